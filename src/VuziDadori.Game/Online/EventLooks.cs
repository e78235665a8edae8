namespace VuziDadori.Game.Online;

/// <summary>How the catalogue dresses an event, on its card and wherever it is played.</summary>
public static class EventLooks
{
    extension(EventData e)
    {
        public Sprite Icon =>
            Asset_Data.Instance.eventAssetsIcon.FindLast(icon => icon.id == e.id)?.Icon ?? Icons.Events;

        /// <summary>A colour that the catalogue does not know takes its first set.</summary>
        public EventAsset Colours =>
            Asset_Data.Instance.eventAssets.FindLast(set => set.colorType == e.color)
            ?? Asset_Data.Instance.eventAssets[0];
    }
}
