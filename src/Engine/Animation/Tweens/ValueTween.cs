namespace Palvane.Engine;

internal sealed class ValueTween<T>(Func<T> get, Action<T> set, T end, float seconds, Func<T, T, float, T> interpolate)
    : Tween(seconds)
    where T : struct
{
    private T start;

    private protected override void ReadStart() => start = get();

    // Interpolation may miss the end by a rounding error, and callers compare with it.
    private protected override void Apply(float progress) =>
        set(progress == 1f ? end : interpolate(start, end, progress));
}
