/*
 * Puts rivals into set situations and reads from their brains and agents whether they chase, flee,
 * pause or forget. Such a test places the rival, sets the crowds, enables its agent and then steps
 * the game, because the brain reacts only as frames pass; Meeting and ShowFigure do this for
 * several tests. A speed of 0.1 marks a rival that is pausing. The remaining tests cover what is
 * fixed before play: the number of rivals, their pause, names, places, colours and models, and the
 * spawn points a scene needs.
 */
using VuziDadori.Game.Battle.Crowds;
using VuziDadori.Game.Battle.Rivals;
using VuziDadori.Game.Battle.Setup;
using VuziDadori.Game.Content.Catalogue;
using VuziDadori.Game.Data;
using VuziDadori.Tests.Game.Content;

namespace VuziDadori.Tests.Game.Battle;

public sealed class RivalTests
{
    [Fact]
    public void A_rival_chases_an_equal_crowd_on_what_it_saw_and_gives_up_when_that_gains_ground()
    {
        using var game = Calm.Match();
        var rival = Meeting(game, rivalCrowd: 2, playerCrowd: 2);

        // The player now outnumbers the rival by 3 to 2, yet the chase must go on, since it was
        // decided when both had 2.
        game.Player.WithCrowd(3);
        game.Wait(0.3f);
        Assert.True(rival.brain.canAttack);
        Assert.InRange(Gap(game, rival), 0, 12);

        // The rival saw the player at 14. Set back to 16, it has lost ground, so it must give up
        // and pause.
        rival.Node.Position = game.Player.Node.Position - new Vector3(0, 0, 16);
        game.Step();
        Assert.False(rival.brain.canAttack);
        Assert.Equal(0.1f, rival.agent.Speed);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(11f)]
    [InlineData(12f)]
    public void A_leader_at_full_tilt_gets_away_from_a_rival_that_chases_it(float? pace)
    {
        using var game = Calm.Match();
        var rival = game.Rivals[0];
        // Leaves the pair alone, so that no third leader can turn the rival aside.
        foreach (var other in game.Rivals.Skip(1))
            other.Node.Hide();
        // Until its first pause ends, a rival keeps the pace that its template gave it.
        rival.speed = rival.agent.Speed = pace ?? Asset_Data.Instance.aiPlayerAsset[0].varnLeader().agent.Speed;

        // Down the open road west of the well. The rival sees the player at the edge of its sight, and closes in.
        game.Player.Node.Position = new Vector3(-100, 0, 0);
        // Starts 19 away and lets the rival come within 12 by itself, so the chase begins from its
        // own sighting.
        rival.Node.Position = new Vector3(-119, 0, 0);
        rival.WithCrowd(3).agent.Enabled = true;
        game.Until(() => Gap(game, rival) < 12);
        Assert.True(rival.brain.canAttack);

        // It holds on for as long as it keeps within the distance at which it saw the player.
        game.Steer(Vector2.UnitX).Wait(4);
        Assert.True(game.Player.isAlive);
        Assert.False(rival.brain.canAttack, $"At {rival.speed} the rival keeps within {Gap(game, rival)}.");
    }

    [Fact]
    public void A_rival_flees_from_a_bigger_crowd_to_the_waypoint_farthest_from_it()
    {
        using var game = Calm.Match();
        var rival = Meeting(game, rivalCrowd: 1, playerCrowd: 2);
        var threat = game.Player.Node.Position;
        // The player stands still throughout, so the farthest waypoint can be worked out
        // beforehand.
        var refuge = rival.waypoints.MaxBy(point => Vector3.Distance(point.Position, threat))!.Position;
        foreach (var other in game.Rivals.Skip(1))
            other.Node.Hide();

        Assert.False(rival.brain.canAttack);
        game.Until(() => Vector3.Distance(rival.Node.Position, refuge) < 3, within: 45);
    }

    [Fact]
    public void A_rival_heeds_a_bigger_rival_only_while_it_hunts_a_figure()
    {
        using var game = Calm.Match();
        var (rival, bigger) = (game.Rivals[0], game.Rivals[1]);
        bigger.Node.Position = rival.Node.Position + new Vector3(0, 0, 10);
        bigger.WithCrowd(1);
        rival.agent.Enabled = true;

        game.Step();
        // The rival notices the bigger one 10 away but keeps pausing, since it is not after a
        // figure yet.
        Assert.Equal((true, 0.1f), (rival.brain.isAIPlayernearby, rival.agent.Speed));

        // Drops the old course, so that the distance read below belongs to the one taken after the
        // figure appears.
        rival.agent.ClearDestination();
        ShowFigure(game, to: rival);
        float refuge = rival.waypoints.Max(point => Vector3.Distance(point.Position, bigger.Node.Position));
        // The rival stands 10 from the threat, so its way to the farthest waypoint is at least
        // refuge - 10; one more unit allows for the steps made. With a refuge of 90, the course
        // must be longer than 79.
        Assert.True(rival.agent.RemainingDistance > refuge - 11);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_rival_forgets_a_figure_that_walks_out_of_sight_but_not_one_that_another_recruits(bool isRecruited)
    {
        using var game = Calm.Match();
        var neutral = ShowFigure(game, to: game.Rivals[0]);

        if (isRecruited)
            NPC_Manager.Instance.Recruit(game.Player, neutral);
        else
            neutral.Node.Position += new Vector3(60, 0, 0);

        game.Step();
        // Moving 60 away takes the figure out of sight and clears the flag, while recruitment by
        // another leader leaves it set.
        Assert.Equal(isRecruited, game.Rivals[0].brain.isNPCnearby);
    }

    // Sight that ended inside the crowd would blind a rival to all that it could meet.
    [Theory]
    [InlineData(9)]
    [InlineData(40)]
    [InlineData(100)]
    [InlineData(151)]
    public void A_rivals_sight_reaches_past_its_gathered_crowd(int crowd)
    {
        using var game = Calm.Match();
        var rival = game.Rivals[0];
        rival.Node.Position = new Vector3(-100, 0, 0);
        rival.WithCrowd(crowd);
        // Gives the soldiers time to gather, since their places set the reach measured below.
        game.Wait(4);

        float reach = rival.soldiersHolder.Max(soldier => Vector3.Distance(soldier.Node.Position, rival.Node.Position));
        // The radius is in the brain node's own units, so its scale is needed to compare it with
        // world distances.
        float sight = rival.brain.sphereCollider.Radius * rival.brain.Node.LocalScale.X;
        Assert.True(sight > reach + 3, $"Sight {sight} against a crowd that reaches {reach}.");
    }

    [Fact]
    public void A_rivals_sight_grows_and_shrinks_with_its_crowd()
    {
        using var game = Calm.Match();
        // Pairs such as 9 and 10 or 19 and 20 sit on either side of each threshold. 151 shows that
        // growth ends at 18, and the last 9 that sight shrinks again.
        int[] crowds = [9, 10, 19, 20, 39, 40, 59, 60, 99, 100, 151, 9];
        Assert.Equal(
            [8, 10, 10, 12, 12, 14, 14, 16, 16, 18, 18, 8],
            crowds.Select(crowd => game.Rivals[0].WithCrowd(crowd).brain.sphereCollider.Radius)
        );
    }

    [Fact]
    public void Rivals_stand_and_recruit_nobody_while_play_stops_and_go_on_after_an_extension()
    {
        using var game = TestGame.AtMenu().StartMatch(minutes: 0);
        game.Until(() => !game.Match.OnPlay);
        // Both later checks measure from this snapshot, so it is taken as soon as play stops.
        var halted = game.Rivals.ToDictionary(rival => rival, rival => (rival.Node.Position, rival.populationCount));
        // Puts a visible neutral on each rival's own spot, where it would be recruited if
        // recruiting went on.
        foreach (var (rival, neutral) in game.Rivals.Zip(NPC_Manager.Instance.npcsHolder_Default))
        {
            neutral.Node.Position = rival.Node.Position;
            neutral.Node.Show();
        }

        game.UntilShown("Extra time").Wait(3);
        Assert.All(
            game.Rivals,
            rival => Assert.True(Walked(rival) < 0.1f, $"{rival.Node.Name} walked {Walked(rival)}")
        );
        Assert.Equal(halted.Values.Sum(it => it.populationCount), game.Rivals.Sum(rival => rival.populationCount));

        game.Tap("Extra time").WatchAdvert().Until(() => game.Match.OnPlay, within: 5).Wait(3);
        // Three are enough, as a rival may be pausing or may have come back near its start; Walked
        // measures a straight line, not the path.
        Assert.True(game.Rivals.Count(rival => Walked(rival) > 5) >= 3, string.Join(", ", game.Rivals.Select(Walked)));

        float Walked(AIPlayer rival) => Vector3.Distance(rival.Node.Position, halted[rival].Position);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void A_custom_battles_difficulty_sets_the_pause_and_quick_play_inherits_it(float pause)
    {
        using var game = TestGame.AtMenu(record => (record.customPlayerAmount, record.difficultyLevel) = (5, pause));
        game.Hub.CustomPlayButton();
        // The player counts towards the amount, so 5 makes 4 rivals.
        Assert.Equal(4, game.Rivals.Count);

        game.BeKilledBy(game.Rivals[0]).ContinueToMenu().StartCalmMatch();
        var rival = game.Rivals[0];
        // With everybody else hidden, only the rival's own routine changes its speed.
        foreach (var other in game.Rivals.Skip(1).Select(other => other.Node).Append(game.Player.Node))
            other.Hide();
        rival.agent.Enabled = true;
        // A speed below 1 marks the start of the pause and the return to full speed its end. With
        // a pause of 0, both must fall within 0.2 seconds.
        game.Until(() => rival.agent.Speed < 1);
        double began = game.Runtime.Game.Time.Now;
        game.Until(() => rival.agent.Speed == rival.speed);
        Assert.Equal(pause, game.Runtime.Game.Time.Now - began, 0.2);
    }

    [Fact]
    public void Rivals_differ_in_name_place_and_colour_and_wear_only_looks_that_the_rank_has_opened()
    {
        using var game = TestGame.AtMenu(record => record.selectedColor = 4);
        game.Hub.QuickPlayButton();
        var everyone = game
            .Rivals.Select(rival => (rival.Node, rival.color))
            .Append((game.Player.Node, game.Player.color))
            .ToList();
        var open = Asset_Data
            .Instance.aiPlayerAsset.Where(it => it.rankLevel == 1)
            .Select(it => it.varnLeader().pawnModel);

        Assert.Equal(10, everyone.DistinctBy(leader => leader.Node.Name).Count());
        Assert.Equal(10, everyone.DistinctBy(leader => leader.Node.Position).Count());
        Assert.Equal(10, everyone.DistinctBy(leader => leader.color).Count());
        // The first palette entry is kept from rivals even though the player wears another one
        // here.
        Assert.DoesNotContain(game.Rivals, rival => rival.color == Asset_Data.Instance.colorPalletAsset[0].color);
        Assert.All(game.Rivals, rival => Assert.True(CrowdLooks.ReadApart(game.Player.color, rival.color)));
        Assert.All(game.Rivals, rival => Assert.Contains(rival.pawnModel, open));
    }

    [Fact]
    public void No_rival_looks_like_the_player_in_sun_or_in_shade_whichever_colour_the_player_chose()
    {
        var palette = GameCatalogue.Build().colorPalletAsset;
        foreach (var (chosen, mine) in palette.Index())
        {
            var open = Enumerable.Range(0, palette.Count).Except(CrowdSetup.ClosedToRivals(palette, chosen)).ToList();

            // The full field includes the player, so one colour fewer is enough to give each rival
            // its own.
            Assert.True(open.Count >= CrowdSetup.FullField - 1, $"{mine.colorCode} leaves too few colours to rivals.");
            Assert.DoesNotContain(0, open);
            foreach (var theirs in open.Select(index => palette[index].color))
                Assert.True(
                    CrowdLooks.ReadApart(mine.color, theirs),
                    $"A rival in {theirs.ToHex()} looks like a player in {mine.colorCode}: {CrowdLooks.Describe(mine.color, theirs)}."
                );
        }
    }

    [Fact]
    public void A_scene_with_too_few_spawn_points_is_turned_away_as_it_is_built()
    {
        using var game = TestGame.AtMenu();
        var holder = new Node().With(new Node(), new Node(), new Node());

        // Adding the node builds the setup. The game collects the exception instead of letting it
        // out of Add, so it is taken from there.
        game.Runtime.Scenes.Root.Add(
            new Cramped { playersSpawnPositionHolder = holder, aiPlayerWaypointHolder = holder }
        );

        Assert.Contains("at least 10 leader spawn points, but there are 3", Assert.Single(game.TakeExceptions()));
    }

    /// <summary>Lets the first rival catch sight of the player from the clear ground in front of the menu's camera.</summary>
    static AIPlayer Meeting(TestGame game, int rivalCrowd, int playerCrowd)
    {
        var rival = game.Rivals[0];
        rival.agent.Speed = rival.speed;
        rival.Node.Position = game.Player.WithCrowd(playerCrowd).Node.Position - new Vector3(0, 0, 14);
        rival.WithCrowd(rivalCrowd).agent.Enabled = true;
        // The brain judges the crowds as it sees them in this step, so both sizes must be set
        // before it.
        game.Step();
        return rival;
    }

    static NPC_Control_Default ShowFigure(TestGame game, AIPlayer to)
    {
        var neutral = NPC_Manager.Instance.npcsHolder_Default[0];
        neutral.Node.Position = to.Node.Position - new Vector3(0, 0, 8);
        neutral.Node.Show();
        game.Step();
        return neutral;
    }

    static float Gap(TestGame game, AIPlayer rival) => Vector3.Distance(rival.Node.Position, game.Player.Node.Position);

    /// <summary>
    /// Adds nothing, so the check that fails is CrowdSetup's own.
    /// </summary>
    sealed class Cramped : CrowdSetup;
}
