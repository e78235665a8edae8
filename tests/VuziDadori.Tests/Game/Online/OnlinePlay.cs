using VuziDadori.Game.Data;
using VuziDadori.Game.Online;
using VuziDadori.Game.Online.Clock;
using VuziDadori.Game.Online.EventList;
using VuziDadori.Game.Online.Leaderboards;
using VuziDadori.Game.Online.Protocol;

namespace VuziDadori.Tests.Game.Online;

/// <summary>What the online tests share. Their clock starts on Wednesday the 10th at ten in the morning.</summary>
static class OnlinePlay
{
    public const string Clash = "Crown Clash",
        NoInternet = "NO INTERNET",
        Processing = "One moment...";

    public static readonly DateTime ClashEnd = new(2027, 3, 12),
        WeekEnd = new(2027, 3, 15);

    /// <summary>A player who is not launched yet, and whom no advert interrupts.</summary>
    public static TestGame Player(string name = "Ada", TestServer? server = null, int seed = 1, int hoursFromUtc = 0) =>
        new TestGame(seed, server)
            .InZone(hoursFromUtc)
            .WithProfile(record => (record.playername, record.removeAds) = (name, true));

    extension(TestGame game)
    {
        public SaveLoadGameData Save => game.Instance<SaveLoadGameData>();

        public GameTimeManager Time => game.Instance<GameTimeManager>();

        public LeaderboardManager Boards => game.Instance<LeaderboardManager>();

        public EventsManager Events => game.Instance<EventsManager>();

        public int ScoreOnServer =>
            Replies.WorldStanding(game.Server.Ask(Requests.World.GetScoreAndPosition(game.Save.playerId)))!.Score;

        public EventBtnData Card(Func<EventData, bool> which) =>
            game.Events.spawnedEvents.Single(card => which(card.EData));

        /// <summary>What Continue does with a match's stars.</summary>
        public TestGame Win(int stars)
        {
            var score = game.Instance<WorldScore>();
            score.Add(stars);
            score.PostSoon();
            return game.Wait(0.5f);
        }

        public TestGame Score(string eventName, int total)
        {
            game.Server.Ask(
                Requests.Event.Update(
                    game.Save.playerId,
                    game.Server.Running(eventName).leaderboardName,
                    game.Record.playername,
                    total
                )
            );
            return game;
        }

        public TestGame SkipTo(DateTime moment)
        {
            game.Clock.SetUtcNow(new DateTimeOffset(moment, TimeSpan.Zero));
            return game;
        }

        /// <summary>The computer sleeps: the calendar moves on, and the device's uptime stands still.</summary>
        public TestGame Sleep(TimeSpan length)
        {
            game.Device.Slept += length;
            game.Clock.Advance(length);
            return game;
        }

        /// <summary>Sets the device's clock so many hours from UTC, as on a machine in another country.</summary>
        public TestGame InZone(int hoursFromUtc)
        {
            var offset = TimeSpan.FromHours(hoursFromUtc);
            game.Device.TimeZone = TimeZoneInfo.CreateCustomTimeZone($"UTC{hoursFromUtc:+0;-0}", offset, null, null);
            return game;
        }

        /// <summary>Minimises and restores the window, which fetches the time and the events again.</summary>
        public TestGame Refetch()
        {
            game.Runtime.Pause();
            game.Runtime.Resume();
            return game.Wait(1);
        }

        public TestGame Open(string screen) => game.Tap(screen).Wait(1);

        public TestGame SitThroughReveal()
        {
            game.Tap("Continue");
            while (game.Hub.unveilScreen.Active)
                game.Tap("Continue reveal");
            return game;
        }
    }
}
