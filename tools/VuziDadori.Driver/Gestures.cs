using System.Runtime.CompilerServices;

namespace VuziDadori.Driver;

/// <summary>What a player can do. Each gesture returns the game, so that a script reads as one sentence.</summary>
public static class Gestures
{
    const float Patience = 10;

    /// <summary>How long a quick hand rests between two clicks.</summary>
    const float QuickGap = 0.08f;

    extension<T>(T game)
        where T : GameDriver
    {
        public T Wait(float seconds)
        {
            for (int frames = (int)MathF.Ceiling(seconds / game.FrameSeconds - 0.001f); frames > 0; frames--)
                game.Step();
            return game;
        }

        public T Until(
            Func<bool> condition,
            float within = Patience,
            [CallerArgumentExpression(nameof(condition))] string what = ""
        )
        {
            game.Runtime.MakeCurrent();
            for (float waited = 0; !condition(); waited += game.FrameSeconds)
            {
                if (waited > within)
                    throw new DriverException(
                        $"Waited {within} s in vain for {what}. The screen reads: {string.Join(" | ", game.Texts)}"
                    );
                game.Step();
            }
            return game;
        }

        public T UntilShown(string text, float within = Patience) =>
            game.Until(() => game.Shows(text), within, $"the text '{text}'");

        /// <summary>Waits until a control with this name or caption can be reached, then clicks it.</summary>
        public T Tap(string name, float within = Patience) =>
            game.Until(() => game.CanTap(name), within, $"a control '{name}'").Tap(game.FindControl(name)!);

        /// <summary>Clicks the control, after turning the wheel until it is in view. Like a player, it looks at a
        /// control that has just come up before pressing it, and then the click must count.</summary>
        public T Tap(Control control)
        {
            game.Until(
                () => game.ScrolledTo(control) && game.HasSeen(control),
                what: $"'{control}' to come within reach"
            );
            return game.TapAt(game.PixelOn(control)!.Value);
        }

        /// <summary>Waits until a person would have seen the control, which has just come up.</summary>
        public T See(Control control) => game.Until(() => game.HasSeen(control), what: $"'{control}' to be seen");

        /// <summary>Clicks a window pixel, whatever lies there. A press that the game swallows, as though it came too
        /// soon after what lies there came up, fails the script: a person would have seen it.</summary>
        public T TapAt(Vector2 pixel)
        {
            int swallowed = game.Runtime.Ui.SwallowedPresses;
            game.Act(input =>
            {
                input.Move(pixel);
                input.Press();
                input.Release();
            });
            if (game.Runtime.Ui.SwallowedPresses > swallowed)
                throw new DriverException(
                    $"A tap at {pixel} clicked nothing, since what lies there had only just come up. "
                        + $"The screen reads: {string.Join(" | ", game.Texts)}"
                );
            return game;
        }

        /// <summary>Clicks a window pixel again and again as fast as a quick hand does, some seven times a second, or
        /// with the gap given. Each press bears its own moment, as the window's do, however long the frames.</summary>
        public T TapQuickly(Vector2 pixel, int taps, float gap = QuickGap)
        {
            var (input, device) = (game.Runtime.Input, game.Runtime.Host.Device);
            var start = device.Uptime;
            for (int tap = 0; tap < taps; tap++)
            {
                // A long frame takes every press that came while it ran, each at its own moment.
                var moment = start + TimeSpan.FromSeconds(tap * gap);
                while (device.Uptime < moment)
                    game.Step();
                input.Move(pixel);
                input.Press(moment);
                input.Release();
            }
            game.Step();
            return game;
        }

        /// <summary>Presses at one pixel and moves to another, and keeps holding until <c>LetGo</c>.</summary>
        public T Drag(Vector2 from, Vector2 to) =>
            game.Act(input =>
            {
                input.Move(from);
                input.Press();
                input.Move((from + to) / 2);
                input.Move(to);
            });

        public T LetGo() => game.Act(input => input.Release());

        public T Press(Key key) => game.Hold(key).Lift(key);

        public T Hold(Key key) => game.Act(input => input.KeyDown(key));

        public T Lift(Key key) => game.Act(input => input.KeyUp(key));

        public T Type(string text) => game.Act(input => input.Type(text));

        T Act(Action<Input> gesture)
        {
            gesture(game.Runtime.Input);
            game.Step();
            return game;
        }

        bool ScrolledTo(Control control)
        {
            game.Runtime.Ui.Layout();
            if (!control.IsLive)
                return false;
            if (game.PixelOn(control) is not null)
                return true;
            if (control.Enclosing<ScrollView>() is { } list)
            {
                game.Runtime.Input.Move(list.CentrePixel);
                game.Runtime.Input.Wheel(0.5f * Math.Sign(list.Bounds.Centre.Y - control.Bounds.Centre.Y));
            }
            return false;
        }
    }
}
