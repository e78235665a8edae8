/*
 * Follows the two hints of a new player's first match: one that waits for a move, then one that
 * stops game time until it is closed. FirstMatch launches without a saved profile, which is what
 * makes the tutorial run.
 */
namespace VuziDadori.Tests.Game.Flow;

public sealed class TutorialTests
{
    const string MoveHint = "Drag anywhere to move";

    [Fact]
    public void The_move_hint_waits_for_a_move_and_the_soldier_hint_holds_the_game_but_not_the_clock()
    {
        using var game = FirstMatch().Wait(6);
        Assert.True(game.Shows(MoveHint));

        game.Press(Key.Left).Wait(2.7f);
        Assert.Equal((false, 0f), (game.Shows(MoveHint), game.Runtime.Game.Time.Scale));
        // About 10.7 of the 120 seconds have passed, which shows as 1:50. Had the clock stopped
        // with the game, it would still show about 1:52.
        Assert.True(game.Wait(2).Shows("1:50"));

        game.Tap("Got it").Wait(0.3f);
        Assert.Equal((false, 1f), (game.Shows("Got it"), game.Runtime.Game.Time.Scale));
        Assert.True(game.StoredRecord.firstTimeInitializeGameDone);
    }

    [Fact]
    public void Closing_the_soldier_hint_at_once_cancels_its_pause()
    {
        // The hint is closed before its pause sets in. The two seconds give a pause still pending
        // time to stop the game.
        using var game = FirstMatch().Press(Key.Left).Tap("Got it").Wait(2);

        Assert.Equal(1, game.Runtime.Game.Time.Scale);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_match_that_ends_during_the_tutorial_still_leads_back_to_the_menu(bool moves)
    {
        using var game = FirstMatch(minutes: 1);
        game.FrameSeconds = 0.1f;
        if (moves)
            game.Press(Key.Left);

        // The 62 seconds outlast the one-minute match. The second match must then run without
        // hints and at normal speed.
        game.Wait(62).ContinueToMenu().StartMatch().Press(Key.Left).Wait(5);

        Assert.False(game.Shows(MoveHint) || game.Shows("Got it"));
        Assert.Equal(1, game.Runtime.Game.Time.Scale);
    }

    static TestGame FirstMatch(int minutes = 2) => new TestGame().LaunchToMenu().StartMatch(minutes).Becalmed();
}
