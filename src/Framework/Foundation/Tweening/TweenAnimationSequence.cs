/*
 * Runs its animations side by side after an optional initial delay. Play starts PlayAsync as a
 * routine, which rewinds an earlier run, waits, starts the animations, and waits again for the one
 * that ends last before it reports completion.
 */
namespace Quendra.UI;

/// <summary>Plays a group of tween animations together, and reports when the longest has ended.</summary>
public sealed class TweenAnimationSequence(float initialDelay = 0f, params IEnumerable<TweenAnimation> animations)
    : QuendraBase
{
    private readonly float _initialDelay = initialDelay;
    private List<TweenAnimation> _animations = [.. animations];
    /// <summary>
    /// Set once the animations have started, so that the next run knows to rewind first.
    /// </summary>
    private bool _isPlayed;

    /// <summary>
    /// Leaves out the initial delay, and is 0 when there are no animations.
    /// </summary>
    public float Duration => LongestRunningAnimation is { } longest ? EndOf(longest) : 0f;
    public TweenAnimation? LongestRunningAnimation => _animations.MaxBy(EndOf);

    public void Play(Action? onStart = null, Action? onComplete = null) => StartRoutine(PlayAsync(onStart, onComplete));

    /// <summary>
    /// An iterator: nothing happens, not even the rewind, until a routine steps through it.
    /// </summary>
    public IEnumerator PlayAsync(Action? onStart = null, Action? onComplete = null)
    {
        if (_isPlayed)
        {
            Rewind();
        }

        if (_initialDelay > 0f)
        {
            yield return Wait.Seconds(_initialDelay);
        }

        onStart?.Invoke();
        foreach (TweenAnimation animation in _animations.OrderByDescending(EndOf))
        {
            animation.Play();
        }

        _isPlayed = true;
        yield return Wait.Seconds(Duration);
        onComplete?.Invoke();
    }

    public void Rewind()
    {
        _animations.ForEach(animation => animation.Rewind());
        _isPlayed = false;
    }

    /// <summary>Takes over every animation of this object and its descendants. Call it before they wake.</summary>
    public void Reset()
    {
        _animations = GetComponentsInChildren<TweenAnimation>();
        foreach (TweenAnimation animation in _animations)
        {
            // Starting is left to this sequence, and finished tweens must be kept so that Rewind
            // still has them.
            animation.AutoPlay = false;
            animation.AutoKill = false;
        }
    }

    /// <summary>
    /// A delay of 0.5 with a duration of 1 ends at 1.5, later than 1.2 without delay.
    /// </summary>
    private static float EndOf(TweenAnimation animation) => animation.Delay + animation.Duration;
}
