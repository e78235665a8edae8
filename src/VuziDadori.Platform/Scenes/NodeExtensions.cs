namespace VuziDadori.Platform.Scenes;

/// <summary>Lets a tree be written as one nested expression, and cleared in one line.</summary>
public static class NodeExtensions
{
    extension<T>(T node)
        where T : Node
    {
        public T With(params ReadOnlySpan<Node> children)
        {
            foreach (var child in children)
                node.Attach(child);
            return node;
        }

        public T Carrying(Behaviour behaviour)
        {
            node.Add(behaviour);
            return node;
        }

        /// <summary>Hands out a node from the middle of a tree.</summary>
        public T As(out T reference) => reference = node;

        public T Named(string name)
        {
            node.Name = name;
            return node;
        }

        public T Hidden()
        {
            node.Hide();
            return node;
        }

        /// <summary>Runs the action after the frame hooks of every frame in which the node shows.</summary>
        public T EachFrame(Action<T> action)
        {
            node.Add(new FrameAction(() => action(node)));
            return node;
        }
    }

    /// <summary>Destroys the nodes at once and empties the list.</summary>
    public static void DestroyAll<T>(this List<T> nodes)
        where T : Node
    {
        foreach (var node in nodes)
            node.DestroyNow();
        nodes.Clear();
    }

    /// <summary>Destroys the behaviours' nodes at once and empties the list.</summary>
    public static void DestroyNodes<T>(this List<T> behaviours)
        where T : Behaviour
    {
        foreach (var behaviour in behaviours)
            behaviour.Node.DestroyNow();
        behaviours.Clear();
    }

    sealed class FrameAction(Action action) : Behaviour
    {
        protected internal override void OnAfterFrame() => action();
    }
}
