namespace Palvane.Engine;

/// <summary>A way from one state to another, taken as soon as all its conditions hold.</summary>
[CopiedWithOwner]
public sealed class AnimatorTransition
{
    private readonly List<Func<Animator, bool>> conditions = [];
    private readonly string? from;
    private float exitTime;

    /// <param name="from">Null for any state.</param>
    internal AnimatorTransition(string? from, string to)
    {
        this.from = from;
        To = to;
    }

    internal string To { get; }
    internal string? Trigger { get; private set; }
    internal float FadeSeconds { get; private set; }
    internal Ease FadeEase { get; private set; }

    public AnimatorTransition When(Func<Animator, bool> condition)
    {
        conditions.Add(condition);
        return this;
    }

    public AnimatorTransition When(string parameter) => When(animator => animator.GetBool(parameter));

    public AnimatorTransition Unless(string parameter) => When(animator => !animator.GetBool(parameter));

    public AnimatorTransition On(string trigger)
    {
        Trigger = trigger;
        return When(trigger);
    }

    /// <summary>Not before that share of the state has played.</summary>
    public AnimatorTransition AtEnd(float share = 1f)
    {
        exitTime = share;
        return this;
    }

    /// <summary>Fades from wherever things stand into the new state, instead of cutting to it.</summary>
    public AnimatorTransition Over(float seconds, Ease ease = Ease.InOutSine)
    {
        (FadeSeconds, FadeEase) = (seconds, ease);
        return this;
    }

    internal bool IsOpen(Animator animator, AnimatorStateInfo state, bool isFading)
    {
        bool startsHere = from is null ? Trigger is not null || To != state.Name : from == state.Name;
        bool isTooEarly = exitTime > 0f && (isFading || state.NormalizedTime < exitTime);
        if (!startsHere || isTooEarly)
        {
            return false;
        }

        foreach (Func<Animator, bool> condition in conditions)
        {
            if (!condition(animator))
            {
                return false;
            }
        }

        return true;
    }
}
