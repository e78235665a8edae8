/*
 * Checks what happens when bodies touch: soldiers change sides, leaders die, neutral figures are
 * recruited, and when none of this may happen. The theory of the two counts calls the trigger
 * handler directly and so tests the decision alone. The other tests put bodies on one spot and let
 * the game run, which brings in the delay before a new soldier can touch, repeated contacts and
 * the state of the match. Results are read from the leaders' counts and the record.
 */
using VuziDadori.Game.Battle.Crowds;
using VuziDadori.Platform.Physics;

namespace VuziDadori.Tests.Game.Battle;

public sealed class ContactTests
{
    /// <summary>
    /// Kept apart from 0, which is the count of a living leader without soldiers.
    /// </summary>
    const int Dead = -1;

    // A body is its crowd (P for the player's, A and B for rivals') and its kind (leader or soldier).
    [Theory]
    [InlineData("P soldier", 3, "A soldier", 3, 3, 3, 0)]
    [InlineData("P soldier", 4, "A soldier", 3, 5, 2, 1)]
    [InlineData("A soldier", 4, "P soldier", 3, 5, 2, 0)]
    [InlineData("A soldier", 2, "B soldier", 3, 2, 3, 0)]
    [InlineData("P soldier", 3, "A leader", 3, 2, 4, 0)]
    [InlineData("A soldier", 3, "P leader", 3, 2, 4, 1)]
    [InlineData("A soldier", 3, "P leader", 2, 3, 2, 0)]
    [InlineData("A soldier", 3, "B leader", 3, 2, 4, 0)]
    [InlineData("P soldier", 3, "A leader", 0, 8, Dead, 1)]
    [InlineData("A soldier", 1, "B leader", 0, 6, Dead, 0)]
    [InlineData("A soldier", 1, "P leader", 0, 6, Dead, 0)]
    [InlineData("P leader", 1, "A leader", 0, 6, Dead, 0)]
    [InlineData("A leader", 1, "P leader", 0, 6, Dead, 0)]
    [InlineData("A leader", 1, "B leader", 0, 6, Dead, 0)]
    [InlineData("P leader", 0, "A leader", 0, 0, 0, 0)]
    [InlineData("A leader", 9, "B leader", 1, 9, 1, 0)]
    public void A_contact_is_decided_by_the_two_counts(
        string toucher,
        int own,
        string touched,
        int theirs,
        int ownAfter,
        int theirsAfter,
        int allies
    )
    {
        // Between soldiers the larger crowd wins one over and a tie changes nothing: 4 against 3
        // becomes 5 and 2. A leader also wins the soldier on a tie, so 3 against 3 becomes 2 and
        // 4. A leader with no soldiers dies when the other side has at least one, which brings the
        // victor 5: 3 becomes 8.
        using var game = Calm.Match();
        var (first, second) = (LeaderOf(toucher).WithCrowd(own), LeaderOf(touched).WithCrowd(theirs));

        // Only the toucher's handler is called, so each row tests one direction of the contact.
        BodyOf(toucher).Get<ITriggerListener>().OnTriggerEnter(BodyOf(touched).Get<Trigger>());

        Assert.Equal((ownAfter, theirsAfter), (Size(first), Size(second)));
        Assert.Equal(allies, NPC_Manager.Instance.allies);
        // The count and the list of soldiers must agree on both sides, for a dead leader too.
        Assert.All([first, second], leader => Assert.Equal(leader.populationCount, leader.soldiersHolder.Count));
        Assert.All(first.soldiersHolder, soldier => Assert.Equal(first.color, soldier.figure.Color));

        // The letter gives the index: A is rival 0 and B is rival 1. A row that names a soldier
        // needs a count of at least 1, as the crowd's first soldier is taken.
        Leader LeaderOf(string body) => body[0] == 'P' ? game.Player : game.Rivals[body[0] - 'A'];
        Node BodyOf(string body) =>
            body.EndsWith("leader") ? LeaderOf(body).Node : LeaderOf(body).soldiersHolder[0].Node;
        static int Size(Leader leader) => leader.Node.Active ? leader.populationCount : Dead;
    }

    [Fact]
    public void Many_touches_in_one_step_recruit_a_figure_once_and_kill_a_leader_once()
    {
        using var game = Calm.Match();
        var (player, victim) = (game.Player.WithCrowd(12), game.Rivals[0]);
        var neutral = NPC_Manager.Instance.npcsHolder_Default[0].Node;
        // New soldiers touch nothing for about a second and a half, so without this wait only the
        // leader could make contact.
        game.Wait(2);

        foreach (var target in (Node[])[neutral, victim.Node])
        {
            // Twelve soldiers, the player and the target share one spot, so many contacts come at
            // once. Only one may count: 1 for the figure, then 5 for the leader.
            foreach (var node in player.soldiersHolder.Select(soldier => soldier.Node).Append(target))
                node.Position = player.Node.Position;
            target.Show();
            game.Wait(0.5f);
        }

        Assert.Equal(12 + 1 + 5, player.populationCount);
        Assert.Equal((1, 1), (game.Record.kill, game.Device.Vibrations));
    }

    [Fact]
    public void A_new_soldier_touches_nothing_for_a_moment_even_when_its_body_has_served_before()
    {
        using var game = Calm.Match();
        game.Player.WithCrowd(1);
        game.Wait(2);
        // Emptying and refilling the crowd may hand out the body that has already served for two
        // seconds. Its delay must start anew: off at 1.4 seconds, on at 1.6.
        var soldier = game.Player.WithCrowd(0).WithCrowd(1).soldiersHolder[0];

        game.Wait(1.4f);
        Assert.False(soldier.colider.Enabled);
        game.Wait(0.2f);
        Assert.True(soldier.colider.Enabled);
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(2, 3)]
    public void A_soldier_put_on_an_enemy_leader_changes_sides_unless_it_is_new_and_runs_home_first(
        float age,
        int crowd
    )
    {
        using var game = Calm.Match();
        game.Player.WithCrowd(2);
        var soldier = game.Rivals[0].WithCrowd(1).soldiersHolder[0];
        // The player's own soldiers are hidden so that only the leader can win the soldier over.
        // They still count, so the crowd of 2 beats the rival's 1.
        game.Player.soldiersHolder.ForEach(own => own.Node.Hide());

        game.Wait(age);
        soldier.Node.Position = game.Player.Node.Position;

        Assert.Equal(crowd, game.Wait(3).Player.populationCount);
    }

    [Fact]
    public void While_play_is_stopped_the_player_cannot_be_killed_and_rival_leaders_recruit_nobody()
    {
        using var game = Calm.Match(minutes: 0);
        var (rival, neutral) = (game.Rivals[0].WithCrowd(3), NPC_Manager.Instance.npcsHolder_Default[0].Node);
        game.Until(() => !game.Match.OnPlay);

        // In play, a rival with 3 soldiers would kill a player who has none, and the figure would
        // be recruited.
        rival.Node.Position = neutral.Position = game.Player.Node.Position;
        neutral.Show();
        game.Wait(0.5f);

        Assert.True(game.Player.isAlive);
        Assert.Equal((0, 3), (game.Player.populationCount, rival.populationCount));
    }

    [Fact]
    public void Nobody_recruits_in_the_menu_or_after_the_players_death()
    {
        // Not a calm match: the rivals have to be recruiting on their own for the standstill after
        // the death to mean anything.
        using var game = TestGame.AtMenu().StartMatch().Wait(2);
        game.BeKilledBy(game.Rivals[0]).UntilShown("DEFEATED");
        // Copied at once into an array. A lazy query would be read only after the wait and would
        // match itself.
        int[] counts = [.. game.Rivals.Select(rival => rival.populationCount)];

        game.Wait(15);
        Assert.Equal(counts, game.Rivals.Select(rival => rival.populationCount));

        game.ContinueToMenu();
        NPC_Manager.Instance.npcsHolder_Default[0].Node.Position = game.Player.Node.Position;
        Assert.Empty(game.Wait(1).Player.soldiersHolder);
    }
}
