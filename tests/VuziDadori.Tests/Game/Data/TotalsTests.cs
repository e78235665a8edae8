/*
 * Checks that counters already at int.MaxValue stay there when a match adds to them. The record,
 * its quests and the rivals' points are filled before the menu opens, a quiet match with one kill
 * is played, and the same names are then read back by reflection.
 */
using VuziDadori.Game.Data;
using VuziDadori.Tests.Game.Progression;

namespace VuziDadori.Tests.Game.Data;

public sealed class TotalsTests
{
    // The totals that a won match with a kill adds to.
    static readonly string[] RecordTotals =
    [
        "coinAmount",
        "starReward",
        "LDLocalScore",
        "soldierAmount",
        "soldierAmountCurrency",
        "kill",
    ];

    static readonly string[] QuestTotals = ["coinAmount", "playAmount", "winAmount", "totalSoldierAmount", "kill"];

    [Fact]
    public void Totals_that_are_full_stay_full_instead_of_wrapping_round()
    {
        using var game = TestGame.AtMenu(record =>
        {
            var quests = record.SetQuests("Coin", "Play", "Allies", "Kill");
            Fill(record, RecordTotals);
            Fill(quests, QuestTotals);
            record.offLinePlayerSavedDatas.ForEach(rival => rival.points = int.MaxValue);
        });

        game.InQuietMatch(() =>
        {
            game.Kill(game.Crowds.AIPlayers[0]);
            // Filled during the match, unlike the other totals, and checked below through LDScore.
            game.Record.LDScoreUnsent = int.MaxValue;
        });

        var (record, quests) = (game.Record, game.Record.dailyQuestsSavedData!);
        // Collects each total that left the maximum with its name and value, so a failing test
        // says which ones wrapped.
        var wrapped = RecordTotals
            .Select(name => (name, Read(record, name)))
            .Concat(QuestTotals.Select(name => ($"quest {name}", Read(quests, name))))
            .Concat(record.offLinePlayerSavedDatas.Select((rival, index) => ($"rival {index}", rival.points)))
            .Append(("world score", game.Instance<SaveLoadGameData>().LDScore))
            .Where(total => total.Item2 != int.MaxValue);
        Assert.Empty(wrapped);
    }

    static void Fill(object totals, string[] names)
    {
        // GetField finds public fields only; a misspelt or renamed one gives null and stops the
        // test instead of being skipped.
        foreach (string name in names)
            totals.GetType().GetField(name)!.SetValue(totals, int.MaxValue);
    }

    static int Read(object totals, string name) => (int)totals.GetType().GetField(name)!.GetValue(totals)!;
}
