namespace VuziDadori.Game.Content.Widgets;

/// <summary>The dimmed ground of a screen opened over the others. A frame on it that would put its title over the
/// title of a screen beneath moves down, or else up, until the two are apart, or else until its title hides the other.</summary>
public sealed class ModalScreen : Image
{
    /// <summary>The name of a frame's title plate, by which the screens find each other's.</summary>
    public const string TitlePlate = "Title plate";

    const float TitleGap = 8;

    /// <summary>A change of the move smaller than this is rounding, and not worth laying the screen out again.</summary>
    const float Unseen = 0.01f;

    // How far the body has been moved from where its view put it.
    float moved;

    // Laid out as it stood last frame; laid out again only when the move has to change.
    protected override void ArrangeContent(Rect inner)
    {
        base.ArrangeContent(inner);
        if (Children is not [Element { Active: true } body, ..] || PlateOf(this) is not { } plate)
            return;
        // Where the title and the body would stand unmoved.
        var mine = plate.Bounds with
        {
            Position = plate.Bounds.Position - new Vector2(0, moved),
        };
        float bodyEnd = body.Bounds.End.Y - moved;
        float wanted = TitleBeneath(mine) is { } theirs ? Clearance(inner, mine, bodyEnd, theirs) : 0;
        if (Math.Abs(wanted - moved) < Unseen)
            return;
        body.Offset += new Vector2(0, wanted - moved);
        moved = wanted;
        base.ArrangeContent(inner);
    }

    /// <summary>How far to move a frame whose title would meet the other's, within the room that the screen has.</summary>
    static float Clearance(Rect inner, Rect mine, float bodyEnd, Rect theirs)
    {
        float down = theirs.End.Y + TitleGap - mine.Position.Y,
            roomBelow = inner.End.Y - bodyEnd,
            up = theirs.Position.Y - TitleGap - mine.End.Y,
            roomAbove = inner.Position.Y - mine.Position.Y;
        // A frame that has room for neither lays its title over the other, which then does not show at all.
        float cover = theirs.Position.Y - mine.Position.Y;
        return down <= roomBelow ? down
            : up >= roomAbove ? up
            : cover >= roomAbove && cover <= roomBelow ? cover
            : 0;
    }

    static Element? PlateOf(ModalScreen screen)
    {
        if (screen.Children is not [Element { Active: true } frame, ..])
            return null;
        for (int i = 0; i < frame.Children.Count; i++)
            if (frame.Children[i] is Element { Name: TitlePlate, Active: true } plate)
                return plate;
        return null;
    }

    // Screens beneath this one were laid out before it, so their places are up to date.
    Rect? TitleBeneath(Rect title)
    {
        var canvases = Stage.Runtime.Ui.Canvases;
        for (int i = 0; i < canvases.Count; i++)
            if (Search(canvases[i], title) is var (found, isOver) && (found is not null || isOver))
                return found;
        return null;
    }

    /// <returns>The first title that meets this one, and whether the search came to this screen.</returns>
    (Rect? Found, bool IsOver) Search(Element element, Rect title)
    {
        if (element == this)
            return (null, true);
        if (element is ModalScreen screen && PlateOf(screen) is { } plate && Meet(plate.Bounds, title))
            return (plate.Bounds, false);
        for (int i = 0; i < element.Children.Count; i++)
            if (element.Children[i] is Element { Active: true } child && Search(child, title) is var found)
                if (found.Found is not null || found.IsOver)
                    return found;
        return (null, false);
    }

    static bool Meet(Rect one, Rect other) =>
        one.Position.X < other.End.X
        && other.Position.X < one.End.X
        && one.Position.Y < other.End.Y + TitleGap
        && other.Position.Y < one.End.Y + TitleGap;
}
