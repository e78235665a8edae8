using static VuziDadori.Game.Content.Models.Paints;

namespace VuziDadori.Game.Content.Models;

/// <summary>Things to collect in a match. Each node stands on the ground, and its item spins and bobs over a glow.</summary>
public static class Pickups
{
    /// <summary>The item swells and is gone.</summary>
    public const string Taken = "Item 3d Pickup Motion";

    /// <summary>The item flies up, shows itself to the camera and is gone.</summary>
    public const string Collected = "Item Collection Motion";

    static readonly Mesh Item = new(pen => pen.At(0, 4, 0).Sphere(2, Red));
    static readonly MotionSet Motions = new(new Motion(Taken, 0.3f), new Motion(Collected, 1.4f));

    public static Node Magnet() => new Node("Magnet").Showing(Item).Animated(Motions);

    public static Node Letter(char letter) => new Node($"Letter {letter}").Showing(Item).Animated(Motions);

    public static Node MagnetField(float radius) => new("Magnet field") { LocalScale = new Vector3(radius) };
}
