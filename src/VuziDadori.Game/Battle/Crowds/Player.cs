/*
 * Carries the player's leader from the menu into a match and back out. The constructor takes the
 * components from a ready body, and pawns gather round it until AddToListOfPopUICounter turns
 * their number into the opening count. From then on Touch passes contacts to NPC_Manager or starts
 * the routine of a letter or magnet, as long as onPlay is set. LeaveMatch switches off what the
 * match has used.
 */
using System.Diagnostics.CodeAnalysis;
using VuziDadori.Game.Battle.Boards;
using VuziDadori.Game.Battle.Boosters;
using VuziDadori.Game.Battle.Counters;
using VuziDadori.Game.Content.Models;
using VuziDadori.Platform.Navigation;
using VuziDadori.Platform.Physics;

namespace VuziDadori.Game.Battle.Crowds;

/// <summary>A leader's node with all its components but the one that steers it.</summary>
public sealed record PlayerBody(Node Node, VarnLook Look, Node PawnPlaces, float Speed);

/// <summary>The leader that the joystick steers.</summary>
public partial class Player : Leader
{
    /// <summary>The rivals' crowds are numbered on from here.</summary>
    public const int OwnCrowd = 1;

    public required Walker controller;
    public required Node pawnParentPosition;

    /// <summary>The pawns that stand round the leader until a match makes soldiers of them.</summary>
    public readonly List<NPC_Control> startBiggerPawns = [];

    public Joystick? variableJoystick;

    /// <summary>Guards both movement and contacts.</summary>
    public bool onPlay;

    /// <summary>
    /// The attribute lets callers write new Player(body) without an initializer, but it also stops
    /// the compiler checking the required members, so a new one must be assigned here.
    /// </summary>
    [SetsRequiredMembers]
    public Player(PlayerBody body)
    {
        figure = body.Node.Get<FigureRenderer>();
        animator = body.Node.Get<Animator>();
        agent = body.Node.Get<Agent>();
        controller = body.Node.Get<Walker>();
        capsuleCollider = body.Node.Get<Trigger>();
        pawnPrefab = () => CrowdTemplates.Soldier(body.Look);
        pawnModel = body.Look.Soldier;
        pawnParentPosition = body.PawnPlaces;
        speed = body.Speed;
        // Comes after agent and capsuleCollider are set, because the setter writes the group to
        // both.
        Crowd = OwnCrowd;
    }

    public IReadOnlyList<Node> pawnPositions => pawnParentPosition.Children;

    public override bool TakesContacts => onPlay && base.TakesContacts;

    /// <summary>Stands a pawn at one of the leader's places, going round them again when there are too few.</summary>
    public NPC_Control AddPawn(int place)
    {
        var pawn = Node.Spawn(pawnPrefab);
        pawn.figure.Color = color;
        // With 4 places, pawn 5 stands at place 1. There must be at least one place, or the
        // remainder divides by zero.
        pawn.Node.Position = pawnPositions[place % pawnPositions.Count].Position;
        startBiggerPawns.Add(pawn);
        return pawn;
    }

    /// <summary>Changes the colour of the leader and of the pawns round it.</summary>
    public void Recolor(Color newColor)
    {
        // Soldiers already in the crowd keep the colour that Join gave them.
        color = newColor;
        foreach (var pawn in startBiggerPawns)
            pawn.figure.Color = color;
    }

    /// <summary>
    /// The count has to be set before the base call, which copies it into the row and the counter.
    /// It equals the number of pawns, since SpawnStartBigSoldiers enlists one soldier for each.
    /// </summary>
    public override ShortLD_Prefab AddToListOfPopUICounter(
        List<NpcCounterUI> popUI,
        Func<ShortLD_Prefab> shortLdPrefab,
        Node shortLDPrefabTrasform,
        Func<NpcCounterUI> npcCounterPrefab,
        Node npcCounterTrasform
    )
    {
        (popToReach, populationCount, isAlive) = (CameraStepEvery, startBiggerPawns.Count, true);
        figure.HasRing = true;
        var row = base.AddToListOfPopUICounter(
            popUI,
            shortLdPrefab,
            shortLDPrefabTrasform,
            npcCounterPrefab,
            npcCounterTrasform
        );
        // Follows the base call, which has passed the leader's own colour to ApplyColor.
        row.background.Color = color;
        row.ApplyColor(Color.White);
        return row;
    }

    public override void LeaveMatch()
    {
        base.LeaveMatch();
        controller.Enabled = figure.HasRing = false;
    }

    protected override void Touch(Node other)
    {
        switch (other.Tag)
        {
            // The var pattern only names the leader; CanKill decides. A rival that still has
            // soldiers matches no case, so nothing happens here.
            case Tags.Rival when other.Get<Leader>() is var rival && CanKill(rival):
                Kill(rival);
                break;
            case Tags.Neutral:
                Recruit(other.Get<NPC_Control_Default>());
                break;
            case Tags.Letter:
                // Switched off before the routine starts, so that a second contact does not
                // collect the same letter twice.
                other.Get<Trigger>().Enabled = false;
                var letter = other.Get<WordHunt_Ingame_Prefab>();
                Start(InGame_RewardAndBoosterManager.Instance.WordHunt_LetterRecieved(letter));
                break;
            case Tags.Magnet:
                other.Get<Trigger>().Enabled = false;
                Start(other.Get<BoosterMagnet_IngamePlay_Prefab>().SetUpMagnet(this));
                break;
        }
    }

    protected virtual void Kill(Leader rival) => NPC_Manager.Instance.Kill(this, rival, rival.Node.Position);

    protected virtual void Recruit(NPC_Control_Default neutral) => NPC_Manager.Instance.Recruit(this, neutral);
}
