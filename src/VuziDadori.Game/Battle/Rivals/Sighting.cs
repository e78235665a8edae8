using VuziDadori.Game.Battle.Crowds;

namespace VuziDadori.Game.Battle.Rivals;

/// <summary>What a rival noted of another leader as it came into sight. The note is never brought up to date.</summary>
public sealed class Sighting
{
    public bool IsNearby { get; set; }

    public Leader? Seen { get; private set; }

    public int CrowdAmount { get; private set; }

    /// <summary>The leader, if it looked beatable; it is chased for as long as it gets no further than it was.</summary>
    public Leader? Prey { get; private set; }

    public float Distance { get; private set; }

    public void Note(Leader leader) => (IsNearby, Seen, CrowdAmount) = (true, leader, leader.populationCount);

    public void MarkAsPrey(float distance) => (Prey, Distance) = (Seen, distance);

    public void Clear() => (IsNearby, Seen, Prey, Distance) = (false, null, null, 0);
}
