using VuziDadori.Game.Online.Clock;
using VuziDadori.Game.Online.Protocol;

namespace VuziDadori.Game.Online.EventList;

/// <summary>The parts that every event's card has.</summary>
public sealed record EventFace(
    Label titleText,
    Label subText,
    Label timeText,
    Element timeHolder,
    Image frameImage,
    Image bodyImage,
    Image dividerImage,
    Image eventIcon
);

/// <summary>What the events screen's and the pop-up's cards share: words, icon, colours and a countdown.</summary>
public abstract class EventCard : ParentMono
{
    public required EventFace face;

    public EventData EData { get; private set; } = new();

    protected Countdown Countdown { get; } = new(Countdown.TimeLeft);

    protected EventAsset Colours => EData.Colours;

    static DateTime Now => GameTimeManager.Instance.DateCurrent;

    protected override void OnCreate() => Countdown.ShowOn(face.timeText);

    protected override void OnAfterFrame()
    {
        if (Countdown.Tick(Now))
            OnTimeOut();
    }

    protected virtual void OnTimeOut() { }

    protected void Introduce(EventData e)
    {
        EData = e;
        (face.titleText.Text, face.subText.Text) = (e.eventName, e.info);
        face.eventIcon.Sprite = e.Icon;
    }

    protected virtual void ApplyColours(EventAsset colours) =>
        (face.frameImage.Color, face.bodyImage.Color, face.dividerImage.Color) = (
            colours.frameColor,
            colours.bodyColor,
            colours.dividerColor
        );

    protected void SetUpEventTime()
    {
        var (due, now) = (EData.isUpcoming ? EData.startDate : EData.endDate, Now);
        bool hasEventEnded = !EData.isUpcoming && due < now;
        if (hasEventEnded)
            Log.Info($"hasEventEnded = {hasEventEnded}");
        Log.Info($"{this.Quote(EData.eventName)} daysLeftToEnd.TotalSeconds = {(due - now).TotalSeconds:0}");
        // A moment already past ends the countdown on its first frame, so that the card still asks for its result.
        Countdown.Start(due, now);
    }
}
