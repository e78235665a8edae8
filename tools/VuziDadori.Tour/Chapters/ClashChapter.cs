using VuziDadori.Game.Battle.Crowds;

namespace VuziDadori.Tour.Chapters;

/// <summary>An ordinary match with nothing arranged, which the bot plays until three crowds are about to meet.</summary>
sealed class ClashChapter : Chapter
{
    const int MostMatches = 12;

    public override string[] Stops => ["match"];

    /// <summary>Chosen for its picture. Should a change to the game spoil the first match, two crowds in a later one serve.</summary>
    public override int Seed => 465;

    public override void Play(TourGame game)
    {
        // High enough for every rival look, and for the first place not to bring a rank-up.
        game.WithProfile(record => record.rankCount = 10).LaunchToMenu();
        for (int match = 0; match < MostMatches; match++)
        {
            int rivals = match == 0 ? 2 : 1;
            if (game.StartMatch().BotPlaysUntil(() => IsStandOff(game, rivals)).Match.OnPlay)
            {
                game.Steer(MatchBot.Choose(game)).Wait(0.15f).PhotographHud("match");
                return;
            }
            game.PlayToEnd().ContinueToMenu();
        }
    }

    // The player has a fair crowd, and the nearest of so many rivals' is a second or so from it.
    static bool IsStandOff(TestGame game, int rivals)
    {
        var shown = game.Crowds.AIPlayers.FindAll(rival => rival.populationCount >= 16 && IsWellInView(rival));
        if (game.Player.populationCount is < 30 or >= 90 || shown.Count < rivals)
            return false;
        var gaps =
            from theirs in game.Crowds.AIPlayers.SelectMany(rival => rival.soldiersHolder)
            from ours in game.Player.soldiersHolder
            select Vector3.Distance(theirs.Node.Position, ours.Node.Position);
        return gaps.Min() is > 7 and < 18;

        bool IsWellInView(Leader leader) =>
            game.IsInView(leader.Node, margin: 0.2f)
            && leader.soldiersHolder.Count(soldier => game.IsInView(soldier.Node, margin: 0.08f))
                > 0.85f * leader.populationCount;
    }
}
