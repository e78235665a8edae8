using Raylib_cs;

namespace VuziDadori.Desktop.Rendering.World;

/// <summary>A frame buffer that takes all drawing for as long as it lives.</summary>
sealed class OffScreenPicture : IDisposable
{
    readonly RenderTexture2D buffer;

    public OffScreenPicture(int width, int height)
    {
        buffer = Raylib.LoadRenderTexture(width, height);
        Rlgl.EnableFramebuffer(buffer.Id);
    }

    public byte[] ToPng() => Snapshot.Png(new Vector2(buffer.Texture.Width, buffer.Texture.Height));

    public void Dispose()
    {
        Rlgl.DisableFramebuffer();
        Raylib.UnloadRenderTexture(buffer);
    }
}
