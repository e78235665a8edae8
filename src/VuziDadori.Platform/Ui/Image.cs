using VuziDadori.Platform.Animation;
using VuziDadori.Platform.Graphics;

namespace VuziDadori.Platform.Ui;

/// <summary>A sprite in a colour, or with no sprite a plain rectangle.</summary>
public class Image(Sprite? sprite = null) : Element
{
    float glideFrom;
    double glideStart = double.NegativeInfinity;

    public Sprite? Sprite { get; set; } = sprite;

    public Color Color { get; set; } = Color.White;

    /// <summary>How much of it shows, from the left, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set
        {
            if (IsLive && FillSeconds > 0)
                (glideFrom, glideStart) = (ShownFill, Stage.Time.RealNow);
            field = Math.Clamp(value, 0, 1);
        }
    } = 1;

    /// <summary>How long what is drawn takes to catch up with a new fill amount.</summary>
    public float FillSeconds { get; set; }

    protected virtual Color ShownColor => Color;

    float ShownFill =>
        float.Lerp(
            glideFrom,
            FillAmount,
            Ease.Out((float)Math.Min(1, (Stage.Time.RealNow - glideStart) / FillSeconds))
        );

    protected override void Paint(Painter painter)
    {
        float fill = ShownFill;
        if (fill <= 0 || ShownColor.A <= 0)
            return;
        if (fill >= 1)
        {
            painter.DrawSprite(Sprite, Bounds, ShownColor);
            return;
        }

        // A plate gets shorter and keeps its round end; only a sliver, or a drawing, is cut off.
        var shown = Bounds with
        {
            Size = Bounds.Size * new Vector2(fill, 1),
        };
        var outer = painter.State;
        bool isCut = Sprite is not Plate || shown.Size.X < shown.Size.Y;
        if (isCut)
            painter.ClipTo(shown);
        painter.DrawSprite(Sprite, isCut ? Bounds : shown, ShownColor);
        painter.State = outer;
    }
}
