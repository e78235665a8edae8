using System.Globalization;
using VuziDadori.Platform.Device;
using VuziDadori.Platform.Graphics;
using VuziDadori.Platform.Scenes;

namespace VuziDadori.Platform.Ui;

/// <summary>One line of typed text, with a caret. A line longer than the field slides to keep the caret in view.</summary>
public sealed class InputField : Control
{
    const float CaretWidth = 2,
        BlinkSeconds = 1;
    readonly Label line = new() { IsLiteral = true };
    readonly Image caretMark = new() { Active = false };
    readonly Element window;
    int caret;
    double movedAt;

    public InputField(Label placeholder, Color ink, Sprite? sprite = null)
        : base(sprite)
    {
        Placeholder = placeholder;
        line.FontSize = placeholder.FontSize;
        line.Color = caretMark.Color = ink;
        caretMark.Size(CaretWidth, line.FontSize * 1.1f);
        window = new Element()
            .Fill()
            .Clipping()
            .With(placeholder.At(Ui.Anchor.Left), line.Floating(Ui.Anchor.Left), caretMark.Floating(Ui.Anchor.Left));
        this.With(window).EachFrame(static field => field.PlaceCaret());
    }

    /// <summary>Shows while nothing is typed.</summary>
    public Label Placeholder { get; }

    /// <summary>The most UTF-16 units that typing can put in the field.</summary>
    public int MaxLength { get; set; } = 64;

    /// <summary>The player has finished editing, by pressing Enter.</summary>
    public Action? Submitted { get; set; }

    public string Text
    {
        get => line.Text;
        set => Edit(value, value.Length);
    }

    public bool HasFocus => IsLive && Stage.Runtime.Ui.Focused == this;

    public void Focus() => Stage.Runtime.Ui.Focused = this;

    protected internal override void OnPress(Vector2 point)
    {
        Focus();
        float x = point.X - line.Bounds.Position.X;
        Edit(
            Text,
            StringInfo.ParseCombiningCharacters(Text).Append(Text.Length).MinBy(index => Math.Abs(WidthTo(index) - x))
        );
    }

    /// <summary>Takes as many whole characters as there is room for, and leaves out the rest at once, so that the
    /// field never holds more than whoever reads it will accept.</summary>
    internal void Type(string typed)
    {
        typed = string.Concat(typed.Where(character => !char.IsControl(character)));
        int room = MaxLength - Text.Length;
        typed = typed[
            ..StringInfo.ParseCombiningCharacters(typed).Append(typed.Length).LastOrDefault(end => end <= room)
        ];
        if (typed.Length > 0)
            Edit(Text.Insert(caret, typed), caret + typed.Length);
    }

    internal void Press(Key key)
    {
        int before = StringInfo.ParseCombiningCharacters(Text[..caret]).LastOrDefault();
        int after = caret + StringInfo.GetNextTextElementLength(Text, caret);
        var (text, place) = key switch
        {
            Key.Backspace => (Text[..before] + Text[caret..], before),
            Key.Delete => (Text[..caret] + Text[after..], caret),
            Key.Left => (Text, before),
            Key.Right => (Text, after),
            Key.Home => (Text, 0),
            Key.End => (Text, Text.Length),
            _ => (Text, caret),
        };
        Edit(text, place);
        if (key == Key.Enter)
            Submitted?.Invoke();
    }

    void Edit(string text, int place)
    {
        (line.Text, caret) = (text, place);
        Placeholder.Active = text.Length == 0;
        movedAt = IsLive ? Stage.Time.RealNow : 0;
    }

    void PlaceCaret()
    {
        caretMark.Active = HasFocus && (Stage.Time.RealNow - movedAt) % BlinkSeconds < BlinkSeconds / 2;
        float x = WidthTo(caret);
        float slide = HasFocus ? Math.Max(0, x + CaretWidth - window.Bounds.Size.X) : 0;
        line.Offset = new Vector2(-slide, 0);
        caretMark.Offset = new Vector2(x - slide, 0);
    }

    float WidthTo(int index) => Stage.Runtime.Host.Typeface.Measure(Text.AsSpan(0, index)) * line.FontSize;
}
