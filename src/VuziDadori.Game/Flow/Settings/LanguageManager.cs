namespace VuziDadori.Game.Flow.Settings;

/// <summary>Moves the mark of the language panel. The texts are English only, so the choice is not stored.</summary>
public sealed class LanguageManager : Behaviour
{
    public List<Element> Highlighter { get; } = [];

    public void English() => Highlight(0);

    public void ChineseTribitional() => Highlight(1);

    public void Hindi() => Highlight(2);

    public void Spanish() => Highlight(3);

    public void French() => Highlight(4);

    public void Arabic() => Highlight(5);

    public void Highlight(int value)
    {
        for (int i = 0; i < Highlighter.Count; i++)
            Highlighter[i].Active = i == value;
    }

    protected override void OnCreate() => English();
}
