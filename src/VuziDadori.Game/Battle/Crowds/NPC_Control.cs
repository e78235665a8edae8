using VuziDadori.Game.Content.Models;
using VuziDadori.Platform.Navigation;
using VuziDadori.Platform.Physics;

namespace VuziDadori.Game.Battle.Crowds;

/// <summary>A soldier, or without a leader a pawn on show. It has no frame hooks: its leader drives it.</summary>
public sealed partial class NPC_Control : ParentMono
{
    const float AgentRadius = 1.77f,
        GraceSeconds = 1.5f,
        RestWithin = 15;

    public required FigureRenderer figure;
    public required Animator animator;
    public required Agent agent;
    public required Trigger colider;

    public Leader? leader;

    /// <summary>Its place in its leader's list of soldiers.</summary>
    public int index;

    Routine? delayAnimationCo;
    bool isRunning;

    public bool hasLeader => leader is not null;

    /// <summary>Puts the soldier into the arena in the leader's dress. At first it touches nothing.</summary>
    public void Join(Leader newLeader, Vector3 position)
    {
        (figure.Model, figure.Color) = (newLeader.pawnModel, newLeader.color);
        agent.Group = colider.Group = newLeader.Crowd;
        agent.Radius = AgentRadius;
        agent.Enabled = true;
        Node.Position = position;
        Node.Rotation = newLeader.Node.Rotation;
        Node.Show();
        Pace(newLeader.speed);
        EnableCollider();
        newLeader.AssignAgent(this);
    }

    public void Pace(float speed)
    {
        agent.Speed = speed;
        if (isRunning != speed > 0)
            animator.SetBool(FigureMoves.IsRunning, isRunning = speed > 0);
    }

    public void FollowLeader(Vector3 place) => agent.SetDestination(place);

    public void DelayOnPlayerIdle(Player player)
    {
        if (Vector3.DistanceSquared(Node.Position, player.Node.Position) < RestWithin * RestWithin)
            Pace(0);
    }

    public void EnableCollider() => Start(SetColliderTrue());

    /// <summary>Has a pawn on show look round now and then, until it is hidden.</summary>
    public void MenuDelayAnimation()
    {
        if (Runtime.EffectRandom.Range(0, 2) == 0)
            animator.Play(FigureMoves.LookingAround);
        delayAnimationCo?.Stop();
        delayAnimationCo = Start(DelayAnimation());
    }

    IEnumerator<Wait> SetColliderTrue()
    {
        colider.Enabled = false;
        yield return Wait.Seconds(GraceSeconds);
        colider.Enabled = true;
    }

    IEnumerator<Wait> DelayAnimation()
    {
        while (true)
        {
            animator.SetBool(FigureMoves.Look, false);
            int num = Runtime.EffectRandom.Range(5, 20);
            yield return Wait.Seconds(num);
            animator.SetBool(FigureMoves.Look, true);
            yield return Wait.Seconds(1);
        }
    }
}
