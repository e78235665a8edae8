using VuziDadori.Game.Battle.Setup;

namespace VuziDadori.Game.Events.SearchParty;

/// <summary>The Search Party's leaders. They are placed, but get no counters, and nothing drives them.</summary>
public sealed class SearchPartyVarnManager : CrowdSetup
{
    public static SearchPartyVarnManager Instance => Runtime.Current.Instance<SearchPartyVarnManager>();

    public override void SetupPlayerAndOtherPlayersOnLoading()
    {
        base.SetupPlayerAndOtherPlayersOnLoading();
        SetupAIPlayers();
    }

    public void SetupAIPlayers() => DrawRivals(FullField - 1);

    protected override void OnCreate()
    {
        base.OnCreate();
        Register(this);
        Enabled = false;
    }
}
