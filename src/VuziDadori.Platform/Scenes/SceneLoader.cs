namespace VuziDadori.Platform.Scenes;

/// <summary>Replaces the current scene with one built by name. Persistent nodes stay.</summary>
public sealed class SceneLoader(Stage stage, IReadOnlyDictionary<string, Func<Node>> scenes)
{
    SceneLoad? pending;

    public string CurrentName { get; private set; } = "";

    /// <summary>The current scene's root: the parent for whatever has no other and must end with the scene.</summary>
    public Node Root { get; private set; } = new();

    public bool Has(string name) => scenes.ContainsKey(name);

    /// <summary>Begins a load. The scenes change places at the end of the first frame in which it is not held.</summary>
    public SceneLoad Load(string name, bool held = false)
    {
        if (!Has(name))
            throw new ArgumentException($"There is no scene named '{name}'.", nameof(name));
        return pending = new SceneLoad(name) { IsHeld = held };
    }

    internal void Step()
    {
        if (pending is not { } load)
            return;
        load.Progress = SceneLoad.Ready;
        if (load.IsHeld)
            return;
        pending = null;
        Root.DestroyNow();
        CurrentName = load.Name;
        Root = new Node(load.Name).With(scenes[load.Name]());
        stage.Root.Attach(Root);
        stage.RunFirstSteps();
        load.Progress = 1;
    }
}

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad(string name)
{
    /// <summary>The progress at which a held load waits.</summary>
    public const float Ready = 0.9f;

    public string Name => name;

    public bool IsHeld { get; set; }

    public float Progress { get; internal set; }

    public bool IsDone => Progress >= 1;
}
