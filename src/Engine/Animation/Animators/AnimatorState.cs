namespace Palvane.Engine;

/// <summary>
/// A named state and the clip it plays. Whatever the layer's other states animate and this one does not goes back
/// to the value it was laid out with.
/// </summary>
[CopiedWithOwner]
public sealed partial class AnimatorState
{
    private readonly AnimatorLayer layer;
    private readonly List<Track> tracks = [];
    private readonly List<(float Seconds, Action Raise)> events = [];
    private Action<Animator, float>? drivers;
    private (float Start, float End) window;
    private string? scrubParameter;
    private bool loops;

    internal AnimatorState(AnimatorLayer layer, string name, float length)
    {
        this.layer = layer;
        Name = name;
        Length = length;
        window = (0f, length);
    }

    internal string Name { get; }
    internal float Length { get; private set; }

    public AnimatorState Loop()
    {
        loops = Length > 0f;
        return this;
    }

    /// <summary>The parameter, from 0 to 1, takes the place of time. Say this before the tracks.</summary>
    public AnimatorState ScrubbedBy(string parameter)
    {
        scrubParameter = parameter;
        Length = Length > 0f ? Length : 1f;
        return During(0f, Length);
    }

    /// <summary>The seconds of the state over which the tracks declared after this run.</summary>
    public AnimatorState During(float start, float end)
    {
        window = (start, end);
        return this;
    }

    /// <summary>An event, raised each time the clip passes that moment.</summary>
    public AnimatorState At(float seconds, Action raise)
    {
        events.Add((seconds, raise));
        return this;
    }

    /// <summary>Called every frame in this state with the clip's progress, for what tracks cannot say.</summary>
    public AnimatorState Drive(Action<Animator, float> driver)
    {
        drivers += driver;
        return this;
    }

    /// <summary>Goes on to another state when the clip has played.</summary>
    public AnimatorState Then(string next, float fadeSeconds = 0f)
    {
        layer.Transition(Name, next).AtEnd().Over(fadeSeconds);
        return this;
    }

    /// <summary>Several tracks of one property, declared in order of time, each take over when their window starts.</summary>
    public AnimatorState Animate(EngineObject target, AnimatedProperty property, Func<float, Vector4> valueAtProgress)
    {
        tracks.Add(new Track(layer.ChannelFor(target, property), window.Start, window.End, valueAtProgress));
        return this;
    }

    internal bool IsStillAfter(float seconds) =>
        seconds >= Length && !loops && scrubParameter is null && drivers is null;

    internal float ClipTime(Animator animator, float seconds)
    {
        if (scrubParameter is not null)
        {
            return animator.GetFloat(scrubParameter) * Length;
        }

        return loops ? Maths.Repeat(seconds, Length) : MathF.Min(seconds, Length);
    }

    /// <summary>Null when the state leaves the channel alone.</summary>
    internal Vector4? Sample(AnimatorChannel channel, float clipTime)
    {
        Track? chosen = null;
        foreach (Track track in tracks)
        {
            if (track.Channel == channel && (chosen is null || track.Start <= clipTime))
            {
                chosen = track;
            }
        }

        return chosen?.ValueAt(clipTime);
    }

    internal void RunDrivers(Animator animator, float clipTime) =>
        drivers?.Invoke(animator, Length > 0f ? clipTime / Length : 1f);

    /// <summary>Raises the events from the first moment up to, but not including, the second.</summary>
    internal void RaiseEvents(float from, float to)
    {
        foreach ((float seconds, Action raise) in events)
        {
            float laps = loops ? MathF.Max(0f, MathF.Ceiling((from - seconds) / Length)) : 0f;

            // A state may be left the moment it has played, so an event at its very end comes a hair sooner.
            float due = (Length > 0f ? MathF.Min(seconds, MathF.BitDecrement(Length)) : 0f) + laps * Length;
            if (from <= due && due < to)
            {
                raise();
            }
        }
    }

    private readonly record struct Track(
        AnimatorChannel Channel,
        float Start,
        float End,
        Func<float, Vector4> ValueAtProgress
    )
    {
        public Vector4 ValueAt(float clipTime) =>
            ValueAtProgress(clipTime >= End ? 1f : Maths.InverseLerp(Start, End, clipTime));
    }
}
