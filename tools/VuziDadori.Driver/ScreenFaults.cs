using VuziDadori.Game.Content.Art;
using VuziDadori.Game.Content.Widgets;
using VuziDadori.Platform.Graphics;

namespace VuziDadori.Driver;

/// <summary>What a player would find wrong with the screen: a control, card or text cut off by the window's edge, a
/// control that another takes the taps of, a title half over another, or a text cut short.</summary>
public static class ScreenFaults
{
    // Less than this, in canvas units, is rounding and the lip of a plate, which nobody can aim at.
    const float Slack = 1.5f;

    extension(GameDriver game)
    {
        /// <summary>Each fault in a line, as the screen lies now; empty when there is none.</summary>
        public List<string> FindScreenFaults()
        {
            var ui = game.Runtime.Ui;
            ui.Layout();
            var faults = new List<string>();
            var visible = new HashSet<Control>();
            var outside = new HashSet<Element>();
            foreach (var canvas in ui.Canvases)
            {
                var window = new Rect(Vector2.Zero, canvas.Units);
                foreach (var (element, seen) in Visible(canvas))
                {
                    if (element is Control control)
                        visible.Add(control);
                    // Of a card that reaches past the edge, only the card is named, not all that it holds.
                    if (IsDrawn(element) && !Within(seen, window) && outside.Add(element) && !HasIn(element, outside))
                        faults.Add($"{Describe(element)} lies partly outside the window, which is {Box(window)}.");
                }
            }

            // Topmost first, as a press finds them.
            List<(Element Element, Rect Area)> takers =
            [
                .. ui
                    .Canvases.Reverse()
                    .Where(canvas => canvas.IsOverlay || !game.Runtime.IsPaused)
                    .SelectMany(TapTakers),
            ];
            for (int below = 0; below < takers.Count; below++)
                if (takers[below] is (Control control, var area) && visible.Contains(control))
                    faults.AddRange(Covering(control, area, takers.Take(below)));

            // A title over another can hide it wholly, as a panel of the same size does, but not in part.
            var titles = ui
                .Canvases.SelectMany(canvas => Visible(canvas))
                .Where(it => it.Element.Name == ModalScreen.TitlePlate)
                .ToList();
            foreach (var (index, (under, area)) in titles.Index())
            foreach (var (over, overArea) in titles.Skip(index + 1))
                if (Overlap(area, overArea) && !Within(area, overArea) && !Within(overArea, area))
                    faults.Add($"The title {Describe(over)} lies partly over the title {Describe(under)}.");
            return faults;
        }
    }

    /// <summary>Each text on the screen that had to end in an ellipsis to fit its box; empty when there is none.</summary>
    public static List<string> FindCutTexts(this GameDriver game)
    {
        game.Runtime.Ui.Layout();
        return
        [
            .. from canvas in game.Runtime.Ui.Canvases
            from it in Visible(canvas)
            where it.Element is Label { IsCut: true }
            select $"The text '{((Label)it.Element).PlainText}' at {Box(it.Element.Bounds)} is cut short.",
        ];
    }

    /// <summary>Whatever lies over part of the control and takes the taps there, unless the control is wholly under a screen.</summary>
    static IEnumerable<string> Covering(Control control, Rect area, IEnumerable<(Element Element, Rect Area)> above)
    {
        var over = above
            .Where(it => !IsWithin(it.Element, control) && Overlap(it.Area, area))
            .Where(it => !Within(it.Area, area))
            .ToList();
        return over.Any(it => Within(area, it.Area))
            ? []
            : over.Select(it => $"{Describe(control)} lies partly under {Describe(it.Element)}, which takes its taps.");
    }

    /// <summary>Every element that is drawn, with the part of it that its clipping ancestors let show.</summary>
    static IEnumerable<(Element Element, Rect Seen)> Visible(Element element, Rect? clip = null)
    {
        if (element.Alpha <= 0 || element.Zoom <= 0)
            yield break;
        var seen = clip is { } room ? element.Bounds.Intersect(room) : element.Bounds;
        if (!seen.IsEmpty)
            yield return (element, seen);
        var inner = element.Clips ? seen : clip;
        foreach (var child in Shown(element))
        foreach (var visible in Visible(child, inner))
            yield return visible;
    }

    /// <summary>The elements that stop the pointer, in the order in which a press tries them, with where it reaches each.</summary>
    static IEnumerable<(Element Element, Rect Area)> TapTakers(Element element) => TapTakers(element, null);

    static IEnumerable<(Element Element, Rect Area)> TapTakers(Element element, Rect? clip)
    {
        var area = clip is { } room ? element.Bounds.Intersect(room) : element.Bounds;
        var inner = element.Clips ? area : clip;
        foreach (var child in Shown(element).Reverse())
        foreach (var taker in TapTakers(child, inner))
            yield return taker;
        if (element.BlocksPointer && !area.IsEmpty)
            yield return (element, area);
    }

    // A control, or anything that paints a box, a drawing or text; a bare layout box shows nothing of itself, and
    // light fades out before its edges, so that it may spread past the window's.
    static bool IsDrawn(Element element) =>
        element is Control
        || element is Image { Color.A: > 0 } image && image.Sprite != Icons.Sunburst && image.Sprite != Icons.Glow
        || element is Label label && label.PlainText.Trim() != "";

    static bool HasIn(Element element, HashSet<Element> ancestors) =>
        element.Parent is Element parent && (ancestors.Contains(parent) || HasIn(parent, ancestors));

    static IEnumerable<Element> Shown(Element element) =>
        element.Children.OfType<Element>().Where(child => child.Active);

    static bool IsWithin(Element element, Element ancestor) =>
        element == ancestor || element.Parent is Element parent && IsWithin(parent, ancestor);

    static bool Within(Rect inner, Rect outer) =>
        inner.Position.X >= outer.Position.X - Slack
        && inner.Position.Y >= outer.Position.Y - Slack
        && inner.End.X <= outer.End.X + Slack
        && inner.End.Y <= outer.End.Y + Slack;

    static bool Overlap(Rect one, Rect other) => one.Intersect(other).Size is { X: > Slack, Y: > Slack };

    static string Describe(Element element)
    {
        string caption =
            element.Name.Length > 0 ? element.Name
            : element is Label own ? own.PlainText
            : element is Image { Sprite: VectorSprite drawing } ? drawing.ResourceName.Replace(".svg", "")
            : element.Descendants().OfType<Label>().FirstOrDefault(label => label.PlainText != "") is { } label
                ? label.PlainText
            : "";
        return $"{element.GetType().Name} '{caption}' at {Box(element.Bounds)}";
    }

    /// <summary>A box as the faults name it.</summary>
    public static string Box(Rect box) => $"({box.Position.X:0},{box.Position.Y:0})-({box.End.X:0},{box.End.Y:0})";
}
