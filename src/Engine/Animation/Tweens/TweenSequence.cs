/*
 * Drives child tweens from its own clock. Append and Join take each child off the frame loop and
 * note its start; Apply then turns progress into a time, rewinds the steps that lie after it and
 * seeks those that have started.
 */
namespace Palvane.Engine;

/// <summary>Plays tweens one after another, or side by side, as one tween.</summary>
public sealed class TweenSequence : Tween
{
    private readonly List<(float Start, Tween Tween)> steps = [];
    private float lastStart;
    private int stepsReached;

    public TweenSequence()
        : base(seconds: 0f)
    {
        // Any other ease would bend the time of all the steps together, on top of their own eases.
        SetEase(Ease.Linear);
    }

    /// <summary>The tween starts when everything so far has ended.</summary>
    public TweenSequence Append(Tween tween)
    {
        lastStart = Duration;
        return Join(tween);
    }

    /// <summary>The tween starts together with the one last appended.</summary>
    public TweenSequence Join(Tween tween)
    {
        if (float.IsInfinity(tween.TotalSeconds))
        {
            throw new ArgumentException("An endless tween cannot be part of a sequence.", nameof(tween));
        }

        // Set the child's delay and loops before this point, since Duration takes in its length
        // only now.
        tween.HandOver();
        steps.Add((lastStart, tween));
        Duration = MathF.Max(Duration, lastStart + tween.TotalSeconds);
        return this;
    }

    /// <summary>
    /// Delays the next Append but not a Join, which still uses lastStart.
    /// </summary>
    public TweenSequence AppendInterval(float seconds)
    {
        Duration += seconds;
        return this;
    }

    private protected override void Apply(float progress)
    {
        float now = progress * Duration;
        // Goes backwards, so where two steps change the same value, the earlier one's start value
        // is written last and stays.
        while (stepsReached > 0 && steps[stepsReached - 1].Start > now)
        {
            steps[--stepsReached].Tween.Rewind();
        }

        // A child's callback may kill the sequence, hence the IsAlive test before each step.
        for (int i = 0; i < steps.Count && steps[i].Start <= now && IsAlive; i++)
        {
            (float start, Tween tween) = steps[i];
            stepsReached = i + 1;
            tween.Seek(now >= start + tween.TotalSeconds ? tween.TotalSeconds : now - start);
        }
    }
}
