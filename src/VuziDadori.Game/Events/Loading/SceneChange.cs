namespace VuziDadori.Game.Events.Loading;

/// <summary>The pace of the change into an event's scene, and of the one back.</summary>
public static class SceneChange
{
    /// <summary>However fast the load, its screen stays long enough to be read.</summary>
    const float LingerSeconds = 2;

    public static IEnumerator<Wait> EnterWhenReady(this SceneLoad load)
    {
        yield return Wait.Until(() => load.Progress >= SceneLoad.Ready);
        yield return Wait.Seconds(LingerSeconds);
        load.IsHeld = false;
    }
}
