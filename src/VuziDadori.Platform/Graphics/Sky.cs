namespace VuziDadori.Platform.Graphics;

/// <summary>The gradient behind the world. Between the two distances, things fade into its horizon's colour.</summary>
public sealed record Sky(Color Zenith, Color Horizon, float HazeStart = 170, float HazeEnd = 620)
{
    public static readonly Sky Day = new(Color.Hex("#58B4F8"), Color.Hex("#D2F0FF"));
}
