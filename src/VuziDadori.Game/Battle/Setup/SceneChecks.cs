namespace VuziDadori.Game.Battle.Setup;

/// <summary>Turns away, as it is built, a scene in which one of the match's random draws could never finish.</summary>
public static class SceneChecks
{
    /// <summary>Every point below the holder, in hierarchy order.</summary>
    public static List<Node> Points(this Node holder, int atLeast, string what)
    {
        List<Node> points = [.. holder.Descendants().Where(point => point.Active)];
        Require(points.Count, atLeast, what);
        return points;
    }

    public static void Require(int found, int atLeast, string what)
    {
        if (found < atLeast)
            throw new InvalidOperationException($"A match needs at least {atLeast} {what}, but there are {found}.");
    }
}
