namespace Palvane.Engine;

/// <summary>
/// A change spread over time. It plays from the moment it is made, reads its start value once its delay is over,
/// and is killed when it completes or its target is destroyed. A killed tween ignores every command.
/// </summary>
[NotCopied]
public abstract partial class Tween
{
    public const int Endless = -1;

    private static readonly LiveList<Tween> Alive = new();

    /// <summary>Includes the delay.</summary>
    private float elapsed;
    private bool hasBegun;
    private bool isComplete;

    private protected Tween(float seconds)
    {
        Duration = seconds;
        Alive.Add(this);
    }

    /// <summary>The seconds of one loop.</summary>
    public float Duration { get; private protected set; }

    public bool IsAlive { get; private set; } = true;
    public bool IsPlaying { get; private set; } = true;

    internal float TotalSeconds => loops == Endless ? float.PositiveInfinity : Delay + Duration * loops;

    private bool HasLostTarget => target is { IsDestroyed: true };

    /// <summary>The living tweens with that target or id.</summary>
    public static List<Tween> Matching(object targetOrId)
    {
        List<Tween> found = [];
        foreach (Tween tween in Alive)
        {
            if (tween.target == targetOrId || targetOrId.Equals(tween.Id))
            {
                found.Add(tween);
            }
        }

        return found;
    }

    public static void KillAll(object targetOrId, bool complete = false)
    {
        foreach (Tween tween in Matching(targetOrId))
        {
            tween.Kill(complete);
        }
    }

    public void Play() => IsPlaying = IsAlive && !isComplete;

    public void Pause() => IsPlaying = false;

    /// <summary>Puts the start value back and pauses, with the delay still to come.</summary>
    public void Rewind()
    {
        Pause();
        (elapsed, isComplete) = (0f, false);
        if (IsAlive && hasBegun)
        {
            Show(0f);
        }
    }

    public void Restart()
    {
        Rewind();
        Play();
    }

    /// <summary>Jumps to the end and reports it. An endless tween has no end, and goes on.</summary>
    public void Complete()
    {
        if (loops != Endless && !isComplete)
        {
            Seek(TotalSeconds);
        }
    }

    public void Kill(bool complete = false)
    {
        if (complete)
        {
            Complete();
        }

        (IsAlive, IsPlaying) = (false, false);
        Alive.Remove(this);
    }

    internal static void UpdateAll()
    {
        // A tween that a callback makes must not be given the time of the frame that came before it.
        using var snapshot = ScratchList<Tween>.Borrow();
        foreach (Tween tween in Alive)
        {
            snapshot.Items.Add(tween);
        }

        snapshot.Items.ForEach(static tween => tween.Advance());
    }

    /// <summary>From now on a sequence moves this tween, not the frame loop.</summary>
    internal void HandOver()
    {
        Alive.Remove(this);
        isKeptWhenComplete = true;
    }

    internal void Seek(float seconds)
    {
        if (!IsAlive || HasLostTarget)
        {
            Kill();
            return;
        }

        bool wasComplete = isComplete;
        bool hasMoved = seconds != elapsed;
        (elapsed, isComplete) = (seconds, seconds >= TotalSeconds);
        bool isWaiting = seconds < Delay && !(hasBegun && hasMoved);
        if (isWaiting || (wasComplete && isComplete))
        {
            return;
        }

        Begin();
        Show(MathF.Max(0f, seconds - Delay));
        if (isComplete && IsAlive)
        {
            Finish();
        }
    }

    /// <summary>Called once, before the first <see cref="Apply"/>.</summary>
    private protected virtual void ReadStart() { }

    /// <param name="progress">Already eased: 0 at the start, 1 at the end, and possibly beyond either.</param>
    private protected abstract void Apply(float progress);

    private void Advance()
    {
        try
        {
            if (HasLostTarget)
            {
                Kill();
            }
            else if (IsPlaying)
            {
                Seek(elapsed + (usesRealTime ? Time.RealDelta : Time.Delta));
            }
        }
        catch (Exception exception) when (!DamagedInstallationException.IsCauseOf(exception))
        {
            Kill();
            Log.Exception(exception);
        }
    }

    private void Begin()
    {
        if (!hasBegun)
        {
            hasBegun = true;
            ReadStart();
        }
    }

    private void Show(float seconds)
    {
        float loopsDone = Duration > 0f ? seconds / Duration : 0f;
        int loop = isComplete ? loops - 1 : (int)loopsDone;
        float share = isComplete ? 1f : loopsDone - loop;
        if (loopType == LoopType.Yoyo && int.IsOddInteger(loop))
        {
            share = 1f - share;
        }

        float eased = easeCurve?.Evaluate(share * easeCurve.Duration) ?? ease.Apply(share);
        float progress = loopType == LoopType.Incremental ? loop + eased : eased;
        Apply(isReversed ? 1f - progress : progress);
    }

    private void Finish()
    {
        Pause();
        if (!isKeptWhenComplete)
        {
            Kill();
        }

        onComplete?.Invoke();
    }
}
