namespace VuziDadori.Platform.Graphics;

/// <summary>The gradient behind the world. Between the two distances, things fade into its horizon's colour.</summary>
public sealed record Sky(Color Zenith, Color Horizon, float HazeStart = 170, float HazeEnd = 620)
{
    /// <summary>The way to the sun: high, and behind the viewer's left shoulder. Baked shadows must agree with it.</summary>
    public static readonly Vector3 ToSun = Vector3.Normalize(new Vector3(-0.44f, 0.74f, -0.51f));

    public static readonly Sky Day = new(Color.Hex("#58B4F8"), Color.Hex("#D2F0FF"));
}
