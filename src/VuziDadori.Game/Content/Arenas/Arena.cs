using VuziDadori.Platform.Navigation;

namespace VuziDadori.Game.Content.Arenas;

/// <summary>An arena in a scene. Each holder's children are one set of the plan's points, in the plan's order.</summary>
public sealed class Arena : Node
{
    Arena(ArenaPlan plan)
        : base(plan.Name)
    {
        Plan = plan;
        Add(new NavigationFloor(plan.Navigation));
        Add(new Weather(plan.Sky));
        Attach(plan.Scenery.Build());
        LeaderSpawns = Holder("Leader spawns", plan.LeaderSpawns);
        RivalWaypoints = Holder("Rival waypoints", plan.RivalWaypoints);
        NeutralSpawns = Holder("Neutral spawns", plan.NeutralSpawns);
        MagnetSpawns = Holder("Magnet spawns", plan.MagnetSpawns);
        LetterSpawns = Holder("Letter spawns", plan.LetterSpawns);
    }

    public ArenaPlan Plan { get; }

    public Node LeaderSpawns { get; }
    public Node RivalWaypoints { get; }
    public Node NeutralSpawns { get; }
    public Node MagnetSpawns { get; }
    public Node LetterSpawns { get; }

    public static Arena Build(ArenaPlan plan) => new(plan);

    Node Holder(string name, IEnumerable<Vector2> points) =>
        Attach(new Node(name).With([.. points.Select(point => new Node { LocalPosition = point.AtHeight(0) })]));

    /// <summary>Gives the arena's sky to the scene's main camera.</summary>
    sealed class Weather(Sky sky) : Behaviour
    {
        protected override void OnFirstStep() => Runtime.Find<Camera>()?.Sky = sky;
    }
}
