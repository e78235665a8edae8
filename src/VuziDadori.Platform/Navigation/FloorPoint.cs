namespace VuziDadori.Platform.Navigation;

/// <summary>A point of a navigation mesh with the triangle that holds it, so that no query has to search for it.</summary>
readonly record struct FloorPoint(Vector2 Position, int Triangle)
{
    public static FloorPoint Nowhere => new(default, -1);
}
