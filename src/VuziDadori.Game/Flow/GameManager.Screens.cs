namespace VuziDadori.Game.Flow;

// What all screens share: the pause before one opens, and the gate of the online ones.
public sealed partial class GameManager
{
    /// <summary>Long enough for an opening sound to be heard before its screen appears.</summary>
    const float delayInSeconds = 0.2f;

    /// <summary>Everything that <see cref="TurnOffAllScreens"/> hides.</summary>
    public required IReadOnlyList<Node> screens;
    public required Element infoScreen;
    public required Element shopNavPanel;
    public required Element processingDataScreen;

    /// <summary>The colours of an open tab and of a resting one.</summary>
    public readonly Color[] colors = [Palette.Well, Palette.RestingTab];

    Routine? opening;

    /// <summary>A screen is opening or a fade is running. Meanwhile nothing else opens, and Play is ignored.</summary>
    public bool IsChangingScreens => opening is { IsRunning: true } || fader.Active;

    void TurnOffAllScreens()
    {
        foreach (var screen in screens)
            screen.Hide();
    }

    /// <summary>Runs <paramref name="announce"/> (the screen's sound) now, and <paramref name="show"/> a moment later.</summary>
    void Open(Action announce, Action show)
    {
        if (IsChangingScreens)
            return;
        announce();
        opening = After(delayInSeconds, show);
    }

    void OpenOnline(Action announce, Action show)
    {
        if (!IsChangingScreens && HasInternet())
            Open(announce, show);
    }
}
