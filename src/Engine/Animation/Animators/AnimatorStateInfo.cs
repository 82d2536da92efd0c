namespace Palvane.Engine;

/// <param name="Length">In seconds.</param>
/// <param name="NormalizedTime">The time spent in the state, in lengths: it goes on past 1.</param>
public readonly record struct AnimatorStateInfo(string Name, float Length, float NormalizedTime)
{
    public static readonly AnimatorStateInfo None = new("", 0f, 0f);
}
