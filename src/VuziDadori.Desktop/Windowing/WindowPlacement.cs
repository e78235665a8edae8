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
