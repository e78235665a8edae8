using VuziDadori.Game.Events.Tournament;
using VuziDadori.Game.Online.EventList;

namespace VuziDadori.Driver;

/// <summary>The way from the menu into an event's battle, and through a tournament.</summary>
public static class EventPlay
{
    /// <summary>The events screen's card of the event with this id that is on now.</summary>
    public static EventBtnData Card(this GameDriver game, string id) =>
        game.Hub.eventsManagerScript.spawnedEvents.Single(card =>
            card.EData is { isUpcoming: false, hasEnded: false } e && e.id == id
        );

    extension<T>(T game)
        where T : GameDriver
    {
        public T OpenEvents() => game.Tap("Events").Until(() => game.Hub.eventScreen.Active).Wait(0.4f);

        /// <summary>On the events screen: joins the event if need be, and presses its Battle button.</summary>
        public T Battle(string id)
        {
            var card = game.Card(id);
            if (!card.EData.joined)
                game.Tap(card.joinPanel.Descendants().OfType<Button>().Single()).Until(() => card.EData.joined);
            return game.Tap(card.battleBtn);
        }

        /// <summary>Sits out the loading and the count, until the tournament's next match has started.</summary>
        public T UntilTournamentMatch(int minutes = 2)
        {
            game.Until(() => game.Runtime.Find<CB_InGameManager>() is not null).Match.minute = minutes;
            return game.Until(() => game.Match.OnPlay);
        }
    }
}
