using VuziDadori.Game.Online;

namespace VuziDadori.Game.Flow;

/// <summary>What crosses a scene change, apart from the player's record.</summary>
public sealed class SceneManager : Behaviour
{
    /// <summary>Set on leaving an event's scene and never cleared: a run has only one cold start.</summary>
    public bool returningToMenu;

    /// <summary>The event whose scene was loaded last.</summary>
    public EventData? eventData;

    public static SceneManager Instance => Runtime.Current.Instance<SceneManager>();

    protected override void OnCreate() => RegisterPersistent(this);
}
