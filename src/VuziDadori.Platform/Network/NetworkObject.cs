using VuziDadori.Platform.Animation;
using VuziDadori.Platform.Scenes;

namespace VuziDadori.Platform.Network;

/// <summary>A node that every peer has. Its owner moves it, and on the others it glides to where it was last said to be.</summary>
public sealed class NetworkObject : Behaviour
{
    const float GlideRate = 16,
        AtRestWithin = 0.1f;

    Vector3 reportedPosition;

    public bool IsOwner { get; private set; }

    public Appearance Appearance { get; private set; }

    /// <summary>Whether another peer's object is on its way somewhere.</summary>
    public bool IsGliding => !IsOwner && Vector3.Distance(Node.Position, reportedPosition) > AtRestWithin;

    internal void Own(Appearance appearance) => (IsOwner, Appearance) = (true, appearance);

    internal void Mirror(Message spawn)
    {
        (Appearance, Node.Position) = (spawn.Appearance, spawn.Position);
        Follow(spawn);
    }

    internal void Follow(Message move) => (reportedPosition, Node.Yaw) = (move.Position, move.Yaw);

    internal Message Describe(MessageKind kind, byte owner) =>
        new(kind, owner, Node.Position, Node.Yaw) { Appearance = Appearance };

    protected internal override void OnFrame()
    {
        if (!IsOwner)
            Node.Position = Vector3.Lerp(Node.Position, reportedPosition, Ease.Follow(GlideRate, Time.Delta));
    }
}
