using VuziDadori.Platform.Scenes;

namespace VuziDadori.Platform.Navigation;

/// <summary>Moves all of a stage's agents, once a frame.</summary>
public sealed class AgentSystem : StageSystem
{
    /// <summary>Comrades leave each other their whole room. Strangers leave only this share of it, so that they can touch.</summary>
    public const float StrangerRoom = 0.62f;

    /// <summary>A longer frame is divided, or pushes would overshoot and crowds would shiver on a slow machine.</summary>
    const float LongestStep = 1 / 55f;

    /// <summary>Agents take turns to check their routes, each once in this many frames.</summary>
    const int ReviewPeriod = 8;

    readonly Roster<Agent> agents = new();
    readonly CrowdGrid crowd = new();

    /// <summary>The ground of the current scene. Without one, agents stand still.</summary>
    public NavigationMesh? Mesh
    {
        get;
        internal set
        {
            field = value;
            foreach (var agent in agents.Members)
                agent.ForgetMesh();
        }
    }

    internal void Add(Agent agent) => agents.Add(agent);

    internal void Remove(Agent agent) => agents.Remove(agent);

    protected internal override void StepMotion()
    {
        float seconds = Stage.Time.Delta;
        if (Mesh is not { } mesh || seconds <= 0)
            return;
        var all = agents.Members;
        for (int i = 0; i < all.Length; i++)
            all[i].BeginFrame(mesh, seconds, isReviewDue: (i + Stage.Time.Frame) % ReviewPeriod == 0);

        int steps = (int)MathF.Ceiling(seconds / LongestStep);
        for (int step = 0; step < steps; step++)
        {
            crowd.Fill(all);
            for (int i = 0; i < all.Length; i++)
                all[i].Step(mesh, crowd, i, seconds / steps);
        }

        foreach (var agent in all)
            agent.EndFrame(seconds);
    }
}
