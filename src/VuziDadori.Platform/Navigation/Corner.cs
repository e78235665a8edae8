namespace VuziDadori.Platform.Navigation;

/// <summary>A tip of an obstacle, where shortest paths bend. The normals are its two walls', facing the open floor.</summary>
/// <param name="Waypoint">A little way off the tip: heading for the tip itself would end in scraping the wall.</param>
readonly record struct Corner(Vector2 Tip, Vector2 FirstNormal, Vector2 SecondNormal, FloorPoint Waypoint)
{
    /// <summary>A path from here can bend round the tip only if one of the two walls is hidden behind it.</summary>
    public bool IsOnSkylineFrom(Vector2 point) =>
        Vector2.Dot(point - Tip, FirstNormal) <= 0 || Vector2.Dot(point - Tip, SecondNormal) <= 0;

    /// <summary>The normal of the wall that comes into view on rounding the tip from here.</summary>
    public Vector2 FarNormalFrom(Vector2 point) =>
        Vector2.Dot(point - Tip, FirstNormal - SecondNormal) < 0 ? FirstNormal : SecondNormal;
}
