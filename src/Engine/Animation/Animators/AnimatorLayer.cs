/*
 * Runs one state machine over the channels its states share, with a Visit recording the stay in
 * the current state. Each frame, Advance takes the first open transition, adds the time, poses and
 * raises events; the animator calls UseUpTrigger only after all its layers have advanced. A pose
 * goes through every channel of the layer, so those the current state leaves alone return to rest.
 */
namespace Palvane.Engine;

/// <summary>One state machine of an <see cref="Animator"/>. It takes at most one transition a frame.</summary>
[CopiedWithOwner]
public sealed class AnimatorLayer
{
    private readonly Animator animator;
    private readonly List<AnimatorState> states = [];
    private readonly List<AnimatorTransition> transitions = [];
    private readonly List<AnimatorChannel> channels = [];
    /// <summary>
    /// The any-state transitions fill this many places at the front of the list.
    /// </summary>
    private int anyStateCount;

    /// <summary>
    /// The default value means state 0 at 0 seconds with no arrival, which is how a layer starts in
    /// its first state.
    /// </summary>
    [NotCopied]
    private Visit visit;

    internal AnimatorLayer(Animator animator)
    {
        this.animator = animator;
    }

    /// <summary>
    /// With no arrival this compares with null and is false; a fade of 0 seconds is over at once,
    /// as 0 &lt; 0 is false.
    /// </summary>
    internal bool IsFading => visit.Seconds < visit.Arrival?.FadeSeconds;

    /// <summary>
    /// The last figure is not capped: 1.25 seconds into a state of 0.5 it is 2.5. A state without
    /// length gives 1.
    /// </summary>
    internal AnimatorStateInfo Info =>
        states.Count == 0
            ? AnimatorStateInfo.None
            : new(Current.Name, Current.Length, Current.Length > 0f ? visit.Seconds / Current.Length : 1f);

    private AnimatorState Current => states[visit.StateIndex];

    /// <summary>Declares a state. The layer starts in the first one.</summary>
    public AnimatorState State(string name, float seconds = 0f)
    {
        states.Add(new AnimatorState(this, name, seconds));
        return states[^1];
    }

    /// <summary>Of several open transitions, the one declared first is taken.</summary>
    public AnimatorTransition Transition(string from, string to)
    {
        transitions.Add(new AnimatorTransition(from, to));
        return transitions[^1];
    }

    /// <summary>Comes before the states' own transitions. Only a trigger makes it restart the state it leads to.</summary>
    public AnimatorTransition FromAnyState(string to)
    {
        var transition = new AnimatorTransition(from: null, to);
        // Declaring A to B, any to C, then any to D gives the order C, D, A to B.
        transitions.Insert(anyStateCount++, transition);
        return transition;
    }

    internal AnimatorChannel ChannelFor(EngineObject target, AnimatedProperty property)
    {
        AnimatorChannel? channel = channels.Find(known => known.Is(target, property));
        if (channel is null)
        {
            channels.Add(channel = new AnimatorChannel(target, property));
        }

        return channel;
    }

    internal void Play(string state, float normalizedTime)
    {
        // An unknown name throws before the visit is replaced. Having no arrival, the new visit
        // poses at full weight on the next Advance.
        visit = new Visit { StateIndex = IndexOf(state) };
        visit.Seconds = normalizedTime * Current.Length;
    }

    internal void Reset()
    {
        visit = default;
        channels.ForEach(static channel => channel.ReturnToRest(weight: 1f));
    }

    internal void Advance(float seconds)
    {
        if (states.Count == 0)
        {
            return;
        }

        // Judged on the time before this frame's seconds are added; those then go to the state
        // just entered.
        if (FindOpenTransition() is { } transition)
        {
            Take(transition);
        }

        // Read after a transition may have replaced the visit, so the new state's events count
        // from its own start.
        float before = visit.Seconds;
        visit.Seconds += seconds;
        if (!visit.IsSettled)
        {
            Pose();
        }

        Current.RaiseEvents(before, visit.Seconds);
    }

    internal void UseUpTrigger()
    {
        // ResetTrigger would carry out a due reset at once, so an animator that was switched off
        // during the frame is left alone.
        if (visit.UsedTrigger is { } trigger && animator.IsActiveAndEnabled)
        {
            visit.UsedTrigger = null;
            animator.ResetTrigger(trigger);
        }
    }

    private AnimatorTransition? FindOpenTransition()
    {
        AnimatorStateInfo info = Info;
        foreach (AnimatorTransition transition in transitions)
        {
            if (transition.IsOpen(animator, info, IsFading))
            {
                return transition;
            }
        }

        return null;
    }

    private void Take(AnimatorTransition transition)
    {
        if (!visit.HasPosed && transition.FadeSeconds > 0f)
        {
            // Left before its first frame: the fade still has to start from this state's pose.
            Pose();
        }

        visit = new Visit
        {
            StateIndex = IndexOf(transition.To),
            Arrival = transition,
            UsedTrigger = transition.Trigger,
        };
        // Taken after the pose above and before the new state writes anything. An interrupted fade
        // therefore carries on from the values reached so far.
        channels.ForEach(static channel => channel.BeginFade());
    }

    private void Pose()
    {
        AnimatorState state = Current;
        // 0.1 seconds into a fade of 0.4 gives 0.25 before easing. Once the fade is over the
        // weight is exactly 1, which the channels test for.
        float weight = IsFading ? visit.Arrival!.FadeEase.Apply(visit.Seconds / visit.Arrival.FadeSeconds) : 1f;
        float clipTime = state.ClipTime(animator, visit.Seconds);
        (visit.HasPosed, visit.IsSettled) = (true, !IsFading && state.IsStillAfter(visit.Seconds));
        foreach (AnimatorChannel channel in channels)
        {
            if (state.Sample(channel, clipTime) is { } value)
            {
                channel.Write(value, weight);
            }
            else
            {
                channel.ReturnToRest(weight);
            }
        }

        // Run after the channels, so a driver can overwrite what the tracks have just set.
        state.RunDrivers(animator, clipTime);
    }

    private int IndexOf(string name)
    {
        // Of several states with the same name, the first declared is found.
        for (int index = 0; index < states.Count; index++)
        {
            if (states[index].Name == name)
            {
                return index;
            }
        }

        throw new InvalidOperationException($"The animator of {animator.Name} has no state \"{name}\".");
    }

    /// <summary>The stay in the current state.</summary>
    private struct Visit
    {
        public int StateIndex;
        public float Seconds;
        public AnimatorTransition? Arrival;
        public string? UsedTrigger;
        public bool HasPosed;
        /// <summary>
        /// Set by a pose at full weight past the end of a clip that can no longer change; from then
        /// on Advance only counts time and raises events.
        /// </summary>
        public bool IsSettled;
    }
}
