namespace VuziDadori.Platform.Scenes;

/// <summary>An object of the scene. It is inert until its tree is attached to a scene; then its behaviours come to life.</summary>
public partial class Node(string name = "")
{
    readonly List<Node> children = [];
    readonly List<Behaviour> behaviours = [];
    Stage? stage;
    bool isBeingDestroyed;

    public string Name { get; set; } = name;

    /// <summary>What kind of body this is, for whoever touches it.</summary>
    public string Tag { get; set; } = "";

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public Stage Stage => stage ?? throw new InvalidOperationException($"Node '{Name}' is not in a scene.");

    /// <summary>This node's own switch. It shows only if its ancestors' are on as well: see <see cref="IsLive"/>.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshLive();
        }
    } = true;

    /// <summary>In a scene, and active together with all its ancestors.</summary>
    public bool IsLive { get; private set; }

    public bool IsGone { get; private set; }

    public void Show() => Active = true;

    public void Hide() => Active = false;

    /// <summary>Makes the node this one's last child, with its local position unchanged.</summary>
    public T Attach<T>(T child)
        where T : Node
    {
        Node node = child;
        if (IsGone || node.IsGone)
            throw new InvalidOperationException($"Cannot attach '{node.Name}' to '{Name}': one of them is destroyed.");
        node.Parent?.children.Remove(node);
        node.Parent = this;
        children.Add(node);
        node.RefreshWorld();
        if (node.stage is null && stage is not null)
            node.Join(stage);
        else
            node.RefreshLive();
        return child;
    }

    /// <summary>Makes a copy from a template and attaches it.</summary>
    public T Spawn<T>(Func<T> template)
        where T : Behaviour
    {
        var made = template();
        Attach(made.Node);
        return made;
    }

    /// <summary>Moves this node among its siblings; an index past the end makes it the last, which is drawn on top.</summary>
    public void MoveToIndex(int index)
    {
        var siblings = Parent!.children;
        siblings.Remove(this);
        siblings.Insert(Math.Min(index, siblings.Count), this);
    }

    public void MoveToLast() => MoveToIndex(int.MaxValue);

    /// <summary>Every node below this one, depth first.</summary>
    public IEnumerable<Node> Descendants() => children.SelectMany(child => child.Descendants().Prepend(child));

    public T Add<T>(T behaviour)
        where T : Behaviour
    {
        behaviour.PlaceOn(this);
        behaviours.Add(behaviour);
        if (stage is not null)
            behaviour.Create();
        return behaviour;
    }

    public T? Find<T>()
        where T : class
    {
        foreach (var behaviour in behaviours)
            if (behaviour is T found)
                return found;
        return null;
    }

    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"Node '{Name}' has no {typeof(T).Name}.");

    /// <summary>Destroys the node and all below it at the end of the frame.</summary>
    public void Destroy()
    {
        if (stage is null)
            DestroyNow();
        else
            stage.Doom(this);
    }

    public void DestroyNow()
    {
        if (isBeingDestroyed)
            return;
        isBeingDestroyed = true;
        RefreshLive();
        while (children is [.., var last])
        {
            children.RemoveAt(children.Count - 1);
            last.Parent = null;
            last.DestroyNow();
        }
        IsGone = true;
        for (int i = 0; i < behaviours.Count; i++)
            behaviours[i].Release();
        Parent?.children.Remove(this);
        Parent = null;
    }

    public override string ToString() => Name.Length > 0 ? Name : GetType().Name;

    internal static Node RootOf(Stage stage, string name) => new(name) { stage = stage, IsLive = true };

    internal void CollectBehaviours(List<Behaviour> found)
    {
        found.AddRange(behaviours);
        foreach (var child in children)
            child.CollectBehaviours(found);
    }

    /// <summary>Called whenever it comes to show or stops, before its behaviours and children hear of it.</summary>
    private protected virtual void OnLiveChanged() { }

    // The whole tree enters before any hook runs, so that a creation hook finds its neighbours in place.
    void Join(Stage newStage)
    {
        Enter(newStage);
        List<Behaviour> newcomers = [];
        CollectBehaviours(newcomers);
        foreach (var behaviour in newcomers)
            behaviour.Create();
    }

    void Enter(Stage newStage)
    {
        stage = newStage;
        IsLive = Active && Parent!.IsLive;
        foreach (var child in children)
            child.Enter(newStage);
    }

    void RefreshLive()
    {
        bool live = Active && !isBeingDestroyed && Parent is { IsLive: true };
        if (live == IsLive)
            return;
        IsLive = live;
        OnLiveChanged();
        for (int i = 0; i < behaviours.Count; i++)
            behaviours[i].RefreshLive();
        // A hook may add or remove children; start over when it does, since refreshing twice is harmless.
        for (int i = 0; i < children.Count; i++)
        {
            int count = children.Count;
            children[i].RefreshLive();
            if (children.Count != count)
                i = -1;
        }
    }
}
