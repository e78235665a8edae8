using VuziDadori.Game.Battle.Boosters;
using VuziDadori.Game.Battle.Crowds;
using VuziDadori.Game.Battle.Hud;
using VuziDadori.Game.Battle.Match;
using VuziDadori.Game.Battle.Obstruction;
using VuziDadori.Game.Content.Arenas;
using VuziDadori.Game.Content.Effects;
using VuziDadori.Game.Flow;
using static VuziDadori.Game.Content.Widgets.Kit;

namespace VuziDadori.Game.Battle.Setup;

/// <summary>What every scene with a match holds: the arena with its neutral figures and pickups, the camera and the HUD.</summary>
public sealed class Battlefield
{
    public Battlefield(ArenaPlan plan)
    {
        Arena = Arena.Build(plan);
        var offers = BoosterView.Build(Arena.MagnetSpawns, out var boosters);
        Screen = Layer(MatchHudView.Build(boosters.wHContainer, out var hud), offers, MatchEndView.Build(out var end));
        (Hud, End) = (hud, end);

        var eye = new Node("Camera");
        Camera = eye.Add(new Camera { IsMain = true });
        eye.Add(new Cam_Obstruction { Leader = () => BattleFlow.Current.m_player?.Node });

        var neutrals = new NPC_Manager
        {
            npc_Prefab = CrowdTemplates.Neutral,
            spawnpointHolder = Arena.NeutralSpawns,
            spawnNpcVfx = Effects.Conversion,
        };
        eye.Add(new ClearForeground { Figures = neutrals.npcsHolder_Default });
        Root = new Node("Battlefield").With(Arena, new Node("Figures").Carrying(neutrals).Carrying(boosters), eye);
    }

    public Arena Arena { get; }
    public Camera Camera { get; }
    public MatchHud Hud { get; }
    public MatchEnd End { get; }

    /// <summary>The whole of the match's interface, for the scene's canvas.</summary>
    public Element Screen { get; }

    Node Root { get; }

    /// <summary>Adds the scene's own two managers, and gives the node that goes into the scene.</summary>
    /// <remarks>The match goes first: it moves the camera, by which the crowds' counters are then placed.</remarks>
    public Node RunBy(MatchManager match, CrowdSetup crowds) =>
        Root.With(new Node("Match").Carrying(match), new Node("Crowds").Carrying(crowds));
}
