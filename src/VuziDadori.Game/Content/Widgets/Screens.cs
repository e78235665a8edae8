namespace VuziDadori.Game.Content.Widgets;

/// <summary>What managers do alike with the screens that they are given.</summary>
public static class Screens
{
    /// <summary>Shows one tab's page and gives its button the first colour; the other buttons get the second.</summary>
    public static void OpenTab(
        int open,
        ReadOnlySpan<Color> colors,
        params ReadOnlySpan<(Element Page, Image Button)> tabs
    )
    {
        for (int i = 0; i < tabs.Length; i++)
            (tabs[i].Page.Active, tabs[i].Button.Color) = (i == open, colors[i == open ? 0 : 1]);
    }

    /// <summary>Runs the steps behind the screen, which goes away however they end.</summary>
    public static IEnumerator<Wait> ShownDuring(this Node screen, IEnumerator<Wait> steps)
    {
        screen.Show();
        try
        {
            yield return Wait.For(steps);
        }
        finally
        {
            screen.Hide();
        }
    }
}
