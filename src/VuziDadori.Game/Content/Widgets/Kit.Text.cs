namespace VuziDadori.Game.Content.Widgets;

public static partial class Kit
{
    /// <summary>White text, for dark grounds.</summary>
    public static Label Label(string text = "", float size = 22) => new(text) { FontSize = size };

    /// <summary>Dark text, for cards.</summary>
    public static Label InkLabel(string text = "", float size = 22) => Label(text, size).Tinted(Palette.Ink);

    /// <summary>White text with an ink outline, which reads on any ground.</summary>
    public static Label Heading(string text = "", float size = 28) =>
        Label(text, size).Set(it => it.Outline = Palette.Ink);

    /// <summary>Quiet text that explains, for dark grounds.</summary>
    public static Label Note(string text = "", float size = 18) => Label(text, size).Tinted(Palette.PaleText);

    public static InputField TextField(string name, string placeholder, int maxLength) =>
        new InputField(Label(placeholder, 24).Tinted(Palette.Muted).Literal(), Palette.Ink, Plates.Field)
        {
            MaxLength = maxLength,
        }
            .Named(name)
            .Size(Length.Fill, 56)
            .Pad(16, 0);

    extension(Label label)
    {
        public Label Tinted(Color color) => label.Set(it => it.Color = color);

        /// <summary>Takes the width that there is, and starts at its left.</summary>
        public Label Left() => label.FillWidth().Set(it => it.Align = 0);

        /// <summary>Takes the width that there is, and ends at its right.</summary>
        public Label Right() => label.FillWidth().Set(it => it.Align = 1);

        public Label Wrapping(int lines) => label.FillWidth().Set(it => it.Lines = lines);

        public Label Literal() => label.Set(it => it.IsLiteral = true);
    }
}
