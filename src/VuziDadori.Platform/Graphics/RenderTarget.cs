namespace VuziDadori.Platform.Graphics;

/// <summary>An off-screen picture, with eight bits a channel and a 24-bit depth buffer, that a camera draws each frame.</summary>
public sealed class RenderTarget(int width, int height)
{
    public int Width => width;

    public int Height => height;

    /// <summary>The picture last drawn, as a PNG file's bytes; empty before the first.</summary>
    public byte[] Png { get; internal set; } = [];
}
