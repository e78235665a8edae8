using VuziDadori.Game.Battle.Crowds;
using VuziDadori.Game.Battle.Match;
using VuziDadori.Game.Battle.Rivals;

namespace VuziDadori.Game.Battle.Setup;

// The draw of a match's rivals: a design that the player's rank has opened, a free spawn point, a name and a colour.
public abstract partial class CrowdSetup
{
    const int BigStartOneIn = 5,
        VeteranRank = 5;

    readonly List<int> nameTaken = [];

    public bool CheckForValueInPos(int value) => posTaken.Contains(value);

    public bool CheckForValueInPlayerNames(int value) => nameTaken.Contains(value);

    /// <summary>Enters the player and its rivals into the match, each with its counter and its row.</summary>
    /// <param name="pauseSeconds">How long rivals dawdle at each roaming target, if not as their template says.</param>
    protected void SetupAIPlayers(int rivalCount, float? pauseSeconds = null)
    {
        activePlayer!.Node.Show();
        Enter(activePlayer);
        foreach (var rival in DrawRivals(rivalCount))
        {
            rival.difficultDelayLevel = pauseSeconds ?? rival.difficultDelayLevel;
            if (Random.Range(0, BigStartOneIn) == 0)
                rival.StartBig(Record.rankCount < VeteranRank ? Random.Range(2, 11) : Random.Range(5, 21));
            Enter(rival);
        }
        // Drawn last, the player's counter is never hidden by another.
        activePlayer.counterUI!.Node.MoveToLast();
        activePlayer.agent.Enabled = activePlayer.controller.Enabled = true;
    }

    /// <summary>Replaces the rivals with new ones, which stand at their spawn points and do nothing yet.</summary>
    protected List<AIPlayer> DrawRivals(int count)
    {
        ClearAIPlayersAndSoldiers();
        var designs = DesignsOpenAt(Record.rankCount);
        nameTaken.Clear();
        HashSet<int> coloursTaken = [];
        while (AIPlayers.Count < count)
        {
            var rival = Node.Spawn(Random.Pick(designs).varnLeader);
            rival.Node.Position = playersSpawnPositions[Random.Take(playersSpawnPositions.Count, posTaken)].Position;
            rival.Node.Name = Catalogue.aiPlayerNames[Random.Take(Catalogue.aiPlayerNames.Count, nameTaken)];
            rival.color = DrawColour(coloursTaken);
            rival.waypoints = aiPlayerWaypoints;
            AIPlayers.Add(rival);
            rival.Crowd = Player.OwnCrowd + AIPlayers.Count;
        }
        return AIPlayers;
    }

    static List<AIPlayerVarnsAsset> DesignsOpenAt(int rank) =>
        Catalogue.aiPlayerAsset.FindAll(design => design.rankLevel <= rank);

    /// <summary>The colours that no rival of a player in <paramref name="playerColour"/> wears: the first, and the
    /// player's family, whose lighter or darker kin looks like the player's own crowd in sun or shade.</summary>
    public static IEnumerable<int> ClosedToRivals(List<ColorPalletAsset> palette, int playerColour) =>
        palette
            .Index()
            .Where(it => it.Index == 0 || it.Item.family == palette[playerColour].family)
            .Select(it => it.Index);

    // Crowds are told apart by colour alone, so none repeats while the palette lasts.
    Color DrawColour(HashSet<int> taken)
    {
        var palette = Catalogue.colorPalletAsset;
        if (taken.Count == 0 || taken.Count == palette.Count)
        {
            taken.Clear();
            taken.UnionWith(ClosedToRivals(palette, Record.selectedColor));
        }
        return palette[Random.Take(palette.Count, taken)].color;
    }

    void Enter(Leader leader)
    {
        var match = MatchManager.Current;
        var row = leader.AddToListOfPopUICounter(
            populationCounterUI,
            match.hud.shortLdPrefab,
            match.hud.shortLdHolder,
            Catalogue.npcCounterPrefab,
            match.hud.npcCounterHolder
        );
        match.ShortleaderboardItemHolder.Add(row);
    }
}
