namespace Palvane.Engine;

// The settings that are chained onto a new tween.
public abstract partial class Tween
{
    private Ease ease = Ease.OutQuad;
    private AnimationCurve? easeCurve;
    private int loops = 1;
    private LoopType loopType;
    private EngineObject? target;
    private bool usesRealTime;
    private bool isReversed;
    private bool isKeptWhenComplete;
    private Action? onComplete;

    public float Delay { get; private set; }
    public string? Id { get; private set; }

    public Tween SetEase(Ease newEase)
    {
        (ease, easeCurve) = (newEase, null);
        return this;
    }

    /// <summary>The curve's whole length is stretched over one loop.</summary>
    public Tween SetEase(AnimationCurve curve)
    {
        (ease, easeCurve) = (Ease.Curve, curve);
        return this;
    }

    public Tween SetDelay(float seconds)
    {
        Delay = seconds;
        return this;
    }

    /// <param name="count">How often it plays in all, or <see cref="Endless"/>.</param>
    public Tween SetLoops(int count, LoopType type = LoopType.Restart)
    {
        (loops, loopType) = (count < 0 ? Endless : Math.Max(count, 1), type);
        return this;
    }

    public Tween SetId(string? id)
    {
        Id = id;
        return this;
    }

    /// <summary>The tween can be found by its target, and dies with it.</summary>
    public Tween SetTarget(EngineObject newTarget)
    {
        target = newTarget;
        return this;
    }

    public Tween InRealTime()
    {
        usesRealTime = true;
        return this;
    }

    /// <summary>Jumps to the end value now, and moves from there to the present one.</summary>
    public Tween From()
    {
        isReversed = true;
        Begin();
        Show(0f);
        return this;
    }

    /// <summary>The tween outlives its end, so that it can be rewound and played again.</summary>
    public Tween KeepWhenComplete()
    {
        isKeptWhenComplete = true;
        return this;
    }

    public Tween OnComplete(Action? callback)
    {
        onComplete = callback;
        return this;
    }
}
