namespace VuziDadori.Game.Online.EventList;

/// <summary>A card of the ongoing-events pop-up. It only counts down.</summary>
public sealed class NoticeEventBtnData : EventCard
{
    public void SetUp(EventData e)
    {
        Introduce(e);
        ApplyColours(Colours);
        SetUpEventTime();
    }
}
