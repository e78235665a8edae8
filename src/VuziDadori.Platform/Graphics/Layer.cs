namespace VuziDadori.Platform.Graphics;

/// <summary>Which cameras see a node: those whose mask holds its layer.</summary>
[Flags]
public enum Layer
{
    World = 1,

    /// <summary>Models on show in the midst of a screen, which the main camera must not see.</summary>
    Showcase = 2,

    All = World | Showcase,
}
