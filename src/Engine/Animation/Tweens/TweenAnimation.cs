namespace Palvane.Engine;

/// <summary>One tween that belongs to an object: it is made when the object wakes, and can be played at will.</summary>
public class TweenAnimation : Component
{
    /// <summary>Makes the bare tween, of <see cref="Duration"/> seconds; the other settings are put on it here.</summary>
    public Func<TweenAnimation, Tween>? Motion { get; set; }

    public string Id { get; set; } = "";
    public float Delay { get; set; }
    public float Duration { get; set; } = 1f;
    public Ease Ease { get; set; } = Ease.OutQuad;
    public int Loops { get; set; } = 1;
    public LoopType LoopType { get; set; }
    public bool AutoPlay { get; set; } = true;
    public bool AutoKill { get; set; } = true;

    /// <summary>Its target is the component's object.</summary>
    public Tween? Tween { get; protected set; }

    /// <summary>Replaces the tween with one that has the present settings.</summary>
    public void CreateTween()
    {
        Kill();
        Tween = Motion
            ?.Invoke(this)
            .SetTarget(SceneObject)
            .SetId(Id)
            .SetDelay(Delay)
            .SetEase(Ease)
            .SetLoops(Loops, LoopType);
        if (!AutoKill)
        {
            Tween?.KeepWhenComplete();
        }

        if (!AutoPlay)
        {
            Pause();
        }
    }

    public void Play() => Tween?.Play();

    /// <summary>Plays the tweens of this object that have the id.</summary>
    public void PlayById(string id) =>
        Tween.Matching(SceneObject).FindAll(tween => tween.Id == id).ForEach(tween => tween.Play());

    public void Pause() => Tween?.Pause();

    public void Rewind() => Tween?.Rewind();

    /// <summary>Plays from the start, with a new tween if the last one was killed.</summary>
    public void Restart()
    {
        if (Tween is not { IsAlive: true })
        {
            CreateTween();
        }

        Tween?.Restart();
    }

    /// <summary>Ends the tween. One cut short is rewound first, so that the next starts from the same value.</summary>
    public void Kill()
    {
        Tween?.Rewind();
        Tween?.Kill();
        Tween = null;
    }

    protected override void Wake() => CreateTween();

    protected override void OnDestroy() => Tween?.Kill();
}
