using System.Text.Json;

namespace VuziDadori.Desktop.Windowing;

/// <summary>Where the window was and how large, in screen coordinates, kept in the data folder between plays.</summary>
public sealed record WindowPlacement(int X, int Y, int Width, int Height)
{
    const string FileName = "window.json";

    /// <summary>The placement if it lies wholly on one of the screens and is no smaller than the window may be.</summary>
    /// <param name="screens">Each screen's corner and size.</param>
    public static WindowPlacement? Restorable(
        WindowPlacement? last,
        IEnumerable<WindowPlacement> screens,
        Vector2 smallest
    ) =>
        last is not null
        && last.Width >= smallest.X
        && last.Height >= smallest.Y
        && screens.Any(screen =>
            last.X >= screen.X
            && last.Y >= screen.Y
            && last.X + last.Width <= screen.X + screen.Width
            && last.Y + last.Height <= screen.Y + screen.Height
        )
            ? last
            : null;

    /// <summary>
    /// Where a first window goes on its screen: as large to the eye as the usual size on a dense screen, and within a
    /// screen too small for the usual size, but never below the smallest. None where the usual size is right as it is.
    /// </summary>
    public static WindowPlacement? First(WindowPlacement screen, float density, Vector2 usual, Vector2 smallest)
    {
        var room = new Vector2(screen.Width, screen.Height);
        float fits = 0.9f * Math.Min(room.X / usual.X, room.Y / usual.Y);
        bool isTooSmall = room.X < usual.X || room.Y < usual.Y;
        float scale = isTooSmall ? fits : Math.Min(density, fits);
        if (!isTooSmall && scale < 1.1f)
            return null;
        var size = Vector2.Min(Vector2.Max(usual * scale, smallest), Vector2.Max(room, smallest));
        var corner = Vector2.Max((room - size) / 2, Vector2.Zero);
        return new(screen.X + (int)corner.X, screen.Y + (int)corner.Y, (int)size.X, (int)size.Y);
    }

    /// <summary>The last placement stored in the folder; none if there is none that can be read.</summary>
    public static WindowPlacement? Load(string folder)
    {
        try
        {
            return JsonSerializer.Deserialize<WindowPlacement>(File.ReadAllText(Path.Combine(folder, FileName)));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or JsonException)
        {
            return null;
        }
    }

    /// <summary>Writes the placement through a draft, so that a crash leaves the old one whole.</summary>
    public void Save(string folder)
    {
        string path = Path.Combine(folder, FileName),
            draft = path + ".draft";
        File.WriteAllText(draft, JsonSerializer.Serialize(this));
        File.Move(draft, path, overwrite: true);
    }
}
