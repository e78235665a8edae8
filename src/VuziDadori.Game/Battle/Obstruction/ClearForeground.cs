using VuziDadori.Game.Battle.Crowds;
using VuziDadori.Game.Flow;
using VuziDadori.Platform.Navigation;

namespace VuziDadori.Game.Battle.Obstruction;

/// <summary>Lives on the camera. In a close-up, neutral figures that would hide the leader shrink away as they pass.</summary>
/// <remarks>Only their looks change: they walk, and are recruited, as ever.</remarks>
public sealed class ClearForeground : ParentMono
{
    /// <summary>How far the cleared lane reaches to each side of the line from the camera to the leader.</summary>
    const float LaneReach = 5.5f;
    const float ShrinkSeconds = 0.3f;

    public required List<NPC_Control_Default> Figures { get; init; }

    protected override void OnAfterFrame()
    {
        var subject = BattleFlow.Current is { IsCloseUp: true } flow ? flow.m_player : null;
        float change = Time.Delta / ShrinkSeconds;
        foreach (var neutral in Figures)
            neutral.figure.Presence = subject is null
                ? 1
                : Math.Clamp(neutral.figure.Presence + (Hides(neutral.Node, subject.Node) ? -change : change), 0, 1);
    }

    bool Hides(Node figure, Node subject)
    {
        var lane = (subject.Position - Node.Position).OnGround();
        var place = (figure.Position - Node.Position).OnGround();
        float along = Math.Clamp(Vector2.Dot(place, lane) / lane.LengthSquared(), 0, 1);
        return Vector2.Distance(place, lane * along) < LaneReach;
    }
}
