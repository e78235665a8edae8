using VuziDadori.Game.Battle.Boosters;
using VuziDadori.Game.Battle.Crowds;

namespace VuziDadori.Game.Events.Tournament;

/// <summary>A magnet that starts the tournament's gauge by itself. One from a pickup leaves that to the match.</summary>
public sealed class MagnetPrefab_effect_CBattle : MagnetPrefab_effect
{
    public override void SetUpMagnet(Player player)
    {
        base.SetUpMagnet(player);
        var match = CB_InGameManager.Instance;
        match.Start(match.SetUpMagnetBoosterUI(this));
    }
}
