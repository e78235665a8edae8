using VuziDadori.Game.Battle.Crowds;
using VuziDadori.Platform.Physics;

namespace VuziDadori.Game.Battle.Rivals;

/// <summary>A rival's sight. It remembers one neutral figure, the player and one other rival.</summary>
public sealed class AIPlayerBrain : ParentMono, ITriggerListener
{
    public required Trigger sphereCollider;

    public readonly Sighting player = new(),
        aiPlayer = new();

    /// <summary>The neutral figure being hunted: the first that was seen.</summary>
    public Node? npcPosition;
    public bool canAttack;

    public bool isNPCnearby => npcPosition is not null;
    public bool isPlayernearby => player.IsNearby;
    public bool isAIPlayernearby => aiPlayer.IsNearby;

    AIPlayer parent => Node.Parent!.Get<AIPlayer>();

    /// <summary>Drops one note, and with it the interest in both leaders.</summary>
    public void Forget(Sighting sighting)
    {
        sighting.Clear();
        player.IsNearby = aiPlayer.IsNearby = canAttack = false;
    }

    public Sighting SightingOf(Node leader) => leader.Tag == Tags.Player ? player : aiPlayer;

    public void OnTriggerEnter(Trigger other)
    {
        if (other.Node.Tag == Tags.Neutral)
        {
            npcPosition ??= other.Node;
            return;
        }
        npcPosition = null;
        var sighting = SightingOf(other.Node);
        sighting.Note(other.Node.Get<Leader>());
        if (parent.populationCount < sighting.CrowdAmount)
            return;
        canAttack = true;
        sighting.MarkAsPrey(Vector3.Distance(Node.Position, other.Node.Position));
    }

    // A figure that somebody else has recruited stays the quarry, wherever it turns up again.
    public void OnTriggerVanish(Trigger other)
    {
        if (other.Node.Tag != Tags.Neutral)
            OnTriggerExit(other);
    }

    public void OnTriggerExit(Trigger other)
    {
        switch (other.Node.Tag)
        {
            case Tags.Neutral:
                npcPosition = null;
                break;
            case Tags.Player:
                player.Clear();
                canAttack = false;
                break;
            case Tags.Rival:
                Forget(aiPlayer);
                break;
        }
    }
}
