using VuziDadori.Game.Battle.Rivals;
using VuziDadori.Game.Content.Models;
using VuziDadori.Platform.Navigation;
using VuziDadori.Platform.Physics;

namespace VuziDadori.Game.Battle.Crowds;

/// <summary>The templates of leaders, soldiers and neutral figures. A body takes no part until a match switches it on.</summary>
public static class CrowdTemplates
{
    /// <summary>A quarter above the fastest rival. A bot that reacts in 0.6 s wins 51 of 100 matches at 14 and 69 at 15;
    /// the margin is for players slower than that.</summary>
    const float PlayerSpeed = 15f,
        RivalPauseSeconds = 2.5f;

    /// <summary>A rival's pace until its first pause ends and it takes up its own, which is never slower.</summary>
    const float RivalFirstSpeed = 11;

    /// <summary>A clearing in which a leader can be seen from head to foot, however large its crowd.</summary>
    const float LeaderRoom = 3.8f;

    // Contacts must reach further than strangers keep apart, or crowds would never touch.
    const float LeaderReach = 2.4f,
        SoldierReach = 1.4f,
        NeutralReach = 0.9f,
        NeutralRoom = 1.2f;

    /// <summary>World units to one of a rival's sight radius: enough to see past its own crowd, and little more. A bot
    /// that looks every 1.5 s was killed in 37 of 200 matches at 2.5, and in 24 at 2.25.</summary>
    const float SightScale = 2.25f;

    /// <summary>Where pawns stand: left and right in turn, fanning out behind the leader so that all can be seen.</summary>
    static readonly Vector2[] PawnPlaces = [new(4.2f, -1), new(7.4f, -3), new(2.8f, -5), new(6.6f, -7), new(10.6f, -6)];

    public static Player Player(VarnLook look)
    {
        var body = SteeredBody(look);
        return body.Node.Add(new Player(body));
    }

    /// <summary>A leader's body for any kind of <see cref="Crowds.Player"/>.</summary>
    public static PlayerBody SteeredBody(VarnLook look)
    {
        var node = Figures.Leader(look).With(PawnPlacesHolder().As(out var places));
        node.Tag = Tags.Player;
        node.Add(
            new Agent
            {
                IsLeader = true,
                Radius = LeaderRoom,
                Enabled = false,
            }
        );
        node.Add(new Walker { Enabled = false, GoesRound = true });
        node.Add(LeaderContact(BodyLayers.Pickups));
        return new PlayerBody(node, look, places, PlayerSpeed);
    }

    public static AIPlayer Rival(VarnLook look)
    {
        var sight = new Node("Sight") { LocalScale = new Vector3(SightScale) };
        var sphere = new Trigger
        {
            IsSensor = true,
            Radius = 8,
            Mask = BodyLayers.Leaders | BodyLayers.Neutrals,
        };
        var node = Figures.Leader(look).With(sight);
        node.Tag = Tags.Rival;
        return node.Add(
            new AIPlayer
            {
                figure = node.Get<FigureRenderer>(),
                animator = node.Get<Animator>(),
                agent = node.Add(
                    new Agent
                    {
                        IsLeader = true,
                        Radius = LeaderRoom,
                        Speed = RivalFirstSpeed,
                    }
                ),
                capsuleCollider = node.Add(LeaderContact()),
                brain = sight.Add(new AIPlayerBrain { sphereCollider = sight.Add(sphere) }),
                pawnPrefab = () => Soldier(look),
                pawnModel = look.Soldier,
                difficultDelayLevel = RivalPauseSeconds,
            }
        );
    }

    public static NPC_Control Soldier(VarnLook look)
    {
        var node = Figures.Soldier(look);
        node.Tag = Tags.Soldier;
        var contact = new Trigger
        {
            Radius = SoldierReach,
            Layer = BodyLayers.Soldiers,
            Mask = BodyLayers.Leaders | BodyLayers.Soldiers | BodyLayers.Neutrals,
            Enabled = false,
        };
        return node.Add(
            new NPC_Control
            {
                figure = node.Get<FigureRenderer>(),
                animator = node.Get<Animator>(),
                agent = node.Add(new Agent { Enabled = false }),
                colider = node.Add(contact),
            }
        );
    }

    public static NPC_Control_Default Neutral()
    {
        var node = Figures.Neutral();
        node.Tag = Tags.Neutral;
        node.Get<Animator>().SetBool(FigureMoves.IsRunning, true);
        node.Add(new Trigger { Radius = NeutralReach, Layer = BodyLayers.Neutrals });
        return node.Add(
            new NPC_Control_Default
            {
                figure = node.Get<FigureRenderer>(),
                agent = node.Add(new Agent { Radius = NeutralRoom }),
                controller = node.Add(new Walker()),
            }
        );
    }

    static Trigger LeaderContact(int alsoHears = 0) =>
        new()
        {
            Radius = LeaderReach,
            Layer = BodyLayers.Leaders,
            Mask = BodyLayers.Leaders | BodyLayers.Neutrals | alsoHears,
            Enabled = false,
        };

    static Node PawnPlacesHolder() =>
        new Node("Pawn places").With([
            .. from place in PawnPlaces
            from side in (int[])[1, -1]
            select new Node { LocalPosition = new Vector3(side * place.X, 0, place.Y) },
        ]);
}
