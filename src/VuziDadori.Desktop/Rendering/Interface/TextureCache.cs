using Raylib_cs;
using SkiaSharp;

namespace VuziDadori.Desktop.Rendering.Interface;

/// <summary>A rasterised thing on the graphics card.</summary>
sealed class Stamp(uint id, Vector2 size, Vector2 offset)
{
    public uint Id => id;

    /// <summary>In pixels, the margin included.</summary>
    public Vector2 Size => size;

    /// <summary>From the point that it is drawn at to the corner inside its margin.</summary>
    public Vector2 Offset => offset;

    public long LastUsed { get; set; }

    public long Bytes => (long)size.X * (long)size.Y * 4;
}

/// <summary>Textures by what they show. One that has not been drawn for a while is let go.</summary>
sealed class TextureCache<TKey>(Func<TKey, (SKBitmap Bitmap, Vector2 Offset)> rasterise) : IDisposable
    where TKey : notnull
{
    const int KeptFrames = 600;
    const int SweepInterval = 30;

    // Past either of these, as under a racing counter or a window being resized, only what is on screen stays.
    const int RoomyCount = 400;
    const long RoomyBytes = 48 << 20;

    readonly Dictionary<TKey, Stamp> stamps = [];
    long frame;
    long bytes;

    public int Count => stamps.Count;

    public Stamp this[TKey key]
    {
        get
        {
            if (!stamps.TryGetValue(key, out var stamp))
                stamps[key] = stamp = Upload(key);
            stamp.LastUsed = frame;
            return stamp;
        }
    }

    /// <summary>Call this only when nothing waits to be drawn.</summary>
    public void EndFrame()
    {
        if (Count > RoomyCount || bytes > RoomyBytes)
            DropUnusedSince(frame);
        else if (frame % SweepInterval == 0)
            DropUnusedSince(frame - KeptFrames);
        frame++;
    }

    public void Dispose() => DropUnusedSince(long.MaxValue);

    unsafe Stamp Upload(TKey key)
    {
        var (bitmap, offset) = rasterise(key);
        using (bitmap)
        {
            uint id = Rlgl.LoadTexture(
                (void*)bitmap.GetPixels(),
                bitmap.Width,
                bitmap.Height,
                PixelFormat.UncompressedR8G8B8A8,
                1
            );
            var texture = new Texture2D { Id = id, Mipmaps = 1 };
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
            var stamp = new Stamp(id, new Vector2(bitmap.Width, bitmap.Height), offset);
            bytes += stamp.Bytes;
            return stamp;
        }
    }

    void DropUnusedSince(long oldestKept)
    {
        foreach (var (key, stamp) in stamps)
        {
            if (stamp.LastUsed >= oldestKept)
                continue;
            Rlgl.UnloadTexture(stamp.Id);
            bytes -= stamp.Bytes;
            stamps.Remove(key);
        }
    }
}
