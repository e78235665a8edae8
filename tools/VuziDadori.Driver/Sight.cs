namespace VuziDadori.Driver;

/// <summary>What a player can see and reach.</summary>
public static class Sight
{
    extension(GameDriver game)
    {
        /// <summary>Whether a person would have seen the control where a tap on it lands, long enough to press it there
        /// and have the press count: a control that has just come up, moved or been uncovered is not seen yet.</summary>
        public bool HasSeen(Control control) =>
            game.PixelOn(control) is { } pixel && game.Runtime.Ui.WouldClick(control, pixel);

        /// <summary>Every element that shows, bottom to top.</summary>
        public IEnumerable<Element> Elements => game.Runtime.Ui.Canvases.SelectMany(Shown);

        /// <summary>The text of every label that shows, without tags.</summary>
        public IReadOnlyList<string> Texts => [.. game.Elements.OfType<Label>().Select(label => label.PlainText)];

        public bool Shows(string text) => game.Texts.Contains(text);

        /// <summary>Whether a control with this name or caption is enabled and nothing covers it.</summary>
        public bool CanTap(string name) => game.FindControl(name) is not null;

        /// <summary>The enabled controls that a press can reach, if need be after scrolling their list.</summary>
        public List<Control> ReachableControls()
        {
            game.Runtime.Ui.Layout();
            return [.. game.Elements.OfType<Control>().Where(control => control.Interactable && game.Reaches(control))];
        }

        /// <summary>The first reachable control of that name or, failing that, with that caption; case does not matter.</summary>
        public Control? FindControl(string name)
        {
            var controls = game.ReachableControls().Where(control => control is Button or InputField).ToList();
            return controls.Find(control => Same(control.Name))
                ?? controls.Find(control => Shown(control).OfType<Label>().Any(label => Same(label.PlainText)));

            bool Same(string text) => text.Equals(name, StringComparison.OrdinalIgnoreCase);
        }

        /// <summary>A window pixel at which a press lands on the control as it lies now.</summary>
        public Vector2? PixelOn(Control control)
        {
            foreach (var anchor in (ReadOnlySpan<Vector2>)[Anchor.Centre, new(0.5f, 0.9f), new(0.1f, 0.5f)])
            {
                var pixel = (control.Bounds.Position + control.Bounds.Size * anchor) * control.Canvas.PixelsPerUnit;
                if (game.Runtime.Ui.HitTest(pixel)?.Enclosing<Control>() == control)
                    return pixel;
            }
            return null;
        }

        bool Reaches(Control control)
        {
            if (game.PixelOn(control) is not null)
                return true;
            return control.Enclosing<ScrollView>() is { } list
                && !list.Bounds.Contains(control.Bounds.Centre)
                && game.Runtime.Ui.HitTest(list.CentrePixel)?.Enclosing<ScrollView>() == list;
        }
    }

    extension(Element element)
    {
        public Vector2 CentrePixel => element.Bounds.Centre * element.Canvas.PixelsPerUnit;
    }

    static IEnumerable<Element> Shown(Element element) =>
        element.Children.OfType<Element>().Where(child => child.Active).SelectMany(Shown).Prepend(element);
}
