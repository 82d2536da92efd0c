using System.Runtime.CompilerServices;
using Quendra.Extensions;

namespace Quendra.UI;

/// <summary>A tween animation that interface events can stagger, and control by id.</summary>
public sealed class TweenAnimationExtended : TweenAnimation
{
    private float _intervalDelay;
    private float? _baseDelay;

    /// <summary>How much later each item of a staggered group starts, unless the event says otherwise.</summary>
    public float IntervalDelay
    {
        get => _intervalDelay;
        set => _intervalDelay = value;
    }

    public void DOPlayWithExtendedData(ExtendedEventData eventData)
    {
        if (eventData.Index is { } index)
        {
            _baseDelay ??= Delay;
            Delay = _baseDelay.Value + (eventData.Interval ?? IntervalDelay) * index;
            CreateTween();
        }

        if (eventData.AnimationId.HasValue())
        {
            PlayById(eventData.AnimationId);
        }
        else
        {
            Play();
        }
    }

    /// <summary>Events of any other kind are ignored.</summary>
    public void DOPlayWithData(EventArgs data)
    {
        if (data is ExtendedEventData extended)
        {
            DOPlayWithExtendedData(extended);
        }
    }

    public void DOPlayWithInternalId(ExtendedEventData data)
    {
        RequireId(data);
        DOPlayWithExtendedData(data);
    }

    public void DORewindWithInternalId(ExtendedEventData data) => DORewindWithId(RequireId(data));

    public void DORewindWithId(string testId)
    {
        // Last first: where two tweens move the same thing, the earliest start value is the one that stays.
        foreach (TweenAnimation animation in GetComponents<TweenAnimation>().Where(each => each.Id == testId).Reverse())
        {
            animation.Rewind();
        }
    }

    /// <summary>Completes and kills every tween of this object.</summary>
    public void DOKillWhenCompleted()
    {
        Tween.KillAll(SceneObject, complete: true);
        Tween = null;
    }

    public void SetUniformScale(float value) => Transform.LocalScale = new Vector3(value);

    private static string RequireId(ExtendedEventData data, [CallerMemberName] string operation = "") =>
        data.AnimationId.HasValue()
            ? data.AnimationId
            : throw new ArgumentException($"The animation ID can not be null when using {operation}");
}
