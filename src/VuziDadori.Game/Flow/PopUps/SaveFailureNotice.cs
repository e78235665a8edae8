namespace VuziDadori.Game.Flow.PopUps;

/// <summary>Tells the player when a save has failed.</summary>
public sealed class SaveFailureNotice : Behaviour
{
    SaveLoadGameData? saves;
    bool isDue;

    protected override void OnFirstStep() => (saves = Save).SaveFailed += Note;

    protected override void OnDestroy() => saves?.SaveFailed -= Note;

    // Not at once: the return from a match saves and then turns every screen off, the info screen included.
    protected override void OnAfterFrame()
    {
        if (isDue)
            Info.Instance.ShowInfo("Your progress could not be saved", Icons.Warning);
        isDue = false;
    }

    void Note() => isDue = true;
}
