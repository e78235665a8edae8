namespace VuziDadori.Platform.Physics;

/// <summary>Layers are bits, which a game names as it likes; a mask is any number of them.</summary>
public static class Layers
{
    public const int Default = 1;
    public const int All = ~0;
}
