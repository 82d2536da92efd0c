using Quendra.UI;

namespace Quendra.Extensions;

public static partial class UIExtensions
{
    /// <summary>Applies the ease, delay and loops. The duration is the caller's to give when it makes the tween.</summary>
    public static Tween ApplySettings(this Tween tween, TweenSetup setup)
    {
        tween.SetEase(setup.Ease).SetDelay(setup.Delay).SetLoops(setup.LoopCount, setup.Loop);
        return setup.HasEaseCurve ? tween.SetEase(setup.EaseCurve!) : tween;
    }

    public static Tween AddDelay(this Tween tween, float extraDelay) => tween.SetDelay(tween.Delay + extraDelay);

    /// <summary>Fades out, changes the text and fades in again, taking the duration each way.</summary>
    /// <returns>The fade out, or null when the label already shows the text.</returns>
    public static Tween? CrossFadeTo(this Label label, string newText, float duration)
    {
        if (label.Text == newText)
        {
            return null;
        }

        return label
            .TweenFade(0f, duration)
            .OnComplete(() =>
            {
                label.Text = newText;
                label.TweenFade(1f, duration);
            });
    }

    /// <summary>Counts from one number to the other.</summary>
    public static Tween AnimateTowards(this Label label, int value, int target, float duration) =>
        Tween.Between(value, target, duration, number => label.SetText(number)).SetTarget(label);

    /// <summary>Calls each item's action with its delay in the stagger and the index that follows it.</summary>
    /// <param name="invert">Give the first item the longest delay.</param>
    public static void AnimateSequence<T>(
        this ICollection<T> collection,
        Func<T, Action<float, int>> selector,
        float spacing,
        float baseDelay = 0f,
        bool invert = false
    )
    {
        int index = invert ? collection.Count : 0;
        foreach (T item in collection)
        {
            float delay = index * spacing + baseDelay;
            index += invert ? -1 : 1;
            selector(item)(delay, index);
        }
    }
}
