namespace VuziDadori.Game.Online.EventList;

/// <summary>The pop-up that tells a returning player of the events that are running.</summary>
public sealed class Notification_Event : ParentMono
{
    const int MostCards = 2;

    public required Element spawnedPrefabHolder;
    public required Func<NoticeEventBtnData> template;

    /// <summary>The running events, as of the last list. Closing the pop-up empties it.</summary>
    public readonly List<EventData> eventDatas = [];

    readonly List<NoticeEventBtnData> spawnedEvents = [];

    public static Notification_Event Instance => Runtime.Current.Instance<Notification_Event>();

    public void ShowOnGoingEvents()
    {
        spawnedEvents.DestroyNodes();
        foreach (var e in eventDatas.Take(MostCards))
        {
            var card = spawnedPrefabHolder.Spawn(template);
            card.SetUp(e);
            spawnedEvents.Add(card);
        }
    }

    public void OnCloseBtn()
    {
        spawnedEvents.DestroyNodes();
        eventDatas.Clear();
    }

    protected override void OnCreate() => Register(this);
}
