namespace VuziDadori.Platform.Scenes;

/// <summary>A running sequence of steps with waits between them. Its <c>finally</c> blocks run however it ends.</summary>
public sealed class Routine
{
    // Frame times are floats, so sixty sixtieths can fall a hair short of a second.
    const double Tolerance = 1e-5;

    readonly Stack<IEnumerator<Wait>> steps = new(1);
    readonly Stage stage;
    Wait wait;
    double due;
    long lastFrame;
    bool isStepping;

    internal Routine(Stage stage, IEnumerator<Wait> first)
    {
        this.stage = stage;
        steps.Push(first);
    }

    public bool IsRunning { get; private set; } = true;

    public void Stop()
    {
        IsRunning = false;
        if (!isStepping)
            Unwind();
    }

    internal void Begin() => Step(isFirst: true);

    internal void Resume()
    {
        if (IsRunning && lastFrame != stage.Time.Frame)
            Step(isFirst: false);
    }

    void Step(bool isFirst)
    {
        isStepping = true;
        try
        {
            if (isFirst || IsOver())
                RunToNextWait();
        }
        catch (Exception exception)
        {
            IsRunning = false;
            stage.Runtime.Log.Exception(exception);
        }
        isStepping = false;
        if (!IsRunning)
            Unwind();
    }

    bool IsOver() =>
        wait.Kind switch
        {
            WaitKind.Seconds => stage.Time.Now + Tolerance >= due,
            WaitKind.RealSeconds => stage.Time.RealNow + Tolerance >= due,
            WaitKind.Until => ((Func<bool>)wait.Subject!)(),
            _ => true,
        };

    void RunToNextWait()
    {
        lastFrame = stage.Time.Frame;
        while (IsRunning)
        {
            if (!steps.Peek().MoveNext())
            {
                steps.Pop().Dispose();
                IsRunning &= steps.Count > 0;
                continue;
            }
            var next = steps.Peek().Current;
            if (next.Kind == WaitKind.Steps)
                steps.Push((IEnumerator<Wait>)next.Subject!);
            else if (next.Kind != WaitKind.Until || !((Func<bool>)next.Subject!)())
            {
                Await(next);
                return;
            }
        }
    }

    // A wait counts from when the last one was due, not from the frame that noticed it, so a ticking loop does not drift.
    void Await(Wait next)
    {
        var time = stage.Time;
        var (now, frame) = next.Kind == WaitKind.Seconds ? (time.Now, time.Delta) : (time.RealNow, time.RealDelta);
        due = (next.Kind == wait.Kind ? Math.Max(due, now - frame) : now) + next.Duration;
        wait = next;
    }

    void Unwind()
    {
        while (steps.TryPop(out var unfinished))
            stage.Runtime.Guard(unfinished, static it => it.Dispose());
    }
}
