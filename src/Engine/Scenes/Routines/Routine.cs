namespace Palvane.Engine;

/// <summary>A sequence of steps resumed by the frame loop. Yield one from another routine to wait for its end.</summary>
[NotCopied]
public sealed class Routine
{
    private static readonly LiveList<Routine> Running = new();
    private static long pass;

    private readonly Component owner;
    private readonly Stack<IEnumerator> nesting = [];

    private object? awaited;
    private long yieldedInFrame;
    private long yieldedInPass;
    private double gameDeadline;
    private double realDeadline;

    internal Routine(Component owner, IEnumerator steps, string? methodName = null)
    {
        this.owner = owner;
        MethodName = methodName;
        nesting.Push(steps);
    }

    public bool IsRunning { get; private set; }

    internal string? MethodName { get; }
    internal bool IsTimedCall { get; init; }

    private bool IsWaitOver =>
        awaited switch
        {
            Routine other => !other.IsRunning,
            Wait wait => Time.PreciseNow >= gameDeadline
                && Time.PreciseRealNow >= realDeadline
                && (wait.Condition?.Invoke() ?? true),
            _ => true,
        };

    public void Stop()
    {
        IsRunning = false;
        Running.Remove(this);
        owner.Forget(this);
    }

    internal static void ResumeAfterUpdate()
    {
        foreach (Routine routine in Running)
        {
            if (
                routine.awaited != Wait.EndOfFrame
                && routine.awaited != Wait.PhysicsStep
                && routine.yieldedInFrame < Time.FrameCount
            )
            {
                routine.Resume();
            }
        }
    }

    internal static void ResumeAtEndOfFrame() => ResumeThoseAwaiting(Wait.EndOfFrame);

    internal static void ResumeBeforePhysicsStep() => ResumeThoseAwaiting(Wait.PhysicsStep);

    internal void Begin()
    {
        IsRunning = true;
        Running.Add(this);
        Resume();
    }

    private static void ResumeThoseAwaiting(Wait moment)
    {
        pass++;
        foreach (Routine routine in Running)
        {
            if (routine.awaited == moment && routine.yieldedInPass < pass)
            {
                routine.Resume();
            }
        }
    }

    private void Resume()
    {
        try
        {
            if (IsWaitOver)
            {
                RunToNextWait();
            }
        }
        catch (Exception exception) when (!DamagedInstallationException.IsCauseOf(exception))
        {
            Stop();
            Log.Exception(exception);
        }
    }

    private void RunToNextWait()
    {
        while (IsRunning && nesting.TryPeek(out IEnumerator? steps))
        {
            if (!steps.MoveNext())
            {
                nesting.Pop();
            }
            else if (steps.Current is IEnumerator inner)
            {
                nesting.Push(inner);
            }
            else
            {
                BeginWaiting(steps.Current);
                return;
            }
        }

        Stop();
    }

    private void BeginWaiting(object? yielded)
    {
        awaited = yielded;
        yieldedInFrame = Time.FrameCount;
        yieldedInPass = pass;
        if (yielded is Wait wait)
        {
            gameDeadline = Time.PreciseNow + wait.GameSeconds;
            realDeadline = Time.PreciseRealNow + wait.RealTimeSeconds;
        }
    }
}
