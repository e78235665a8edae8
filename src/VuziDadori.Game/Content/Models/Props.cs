using static VuziDadori.Game.Content.Models.Paints;

namespace VuziDadori.Game.Content.Models;

/// <summary>Prizes for the reveal stage. Each is about five units tall, centred on its node and facing the camera.</summary>
public static class Props
{
    static readonly Mesh Token = new(pen => pen.Pitch(90).At(0, -0.3f, 0).Cylinder(2.5f, 0.6f, Gold));

    public static Node Coin() => new Node("Coin").Showing(Token);

    public static Node Key() => new Node("Key").Showing(Token);

    public static Node Medal() => new Node("Medal").Showing(Token);

    /// <param name="factor">From 2 to 5.</param>
    public static Node Multiplier(int factor) => new Node($"Multiplier x{factor}").Showing(Token);

    public static Node SoldierToken() => new Node("Soldier token").Showing(Token);

    /// <summary>A round stand, four units in radius, whose top is at the node's origin.</summary>
    public static Node Podium() => new Node("Podium").Showing(Token);
}
