/*
 * Turns a linear share of time into an eased one. Only the ease-in shapes, the elastic and the
 * bounce have formulas of their own; Apply gets the rest by calling itself, through Reversed and
 * Mirrored, with the matching ease-in. Ease.Curve falls to the linear default, as Tween.Show
 * evaluates the AnimationCurve itself.
 */
namespace Palvane.Engine;

public static class Easing
{
    /// <summary>Overshoots by a tenth.</summary>
    private const float BackPull = 1.70158f;
    private const float ElasticPeriod = 0.3f;

    /// <summary>Exactly 0 at the start and 1 at the end; some eases leave that range in between.</summary>
    public static float Apply(this Ease ease, float t) =>
        t is <= 0f or >= 1f
            ? Maths.Clamp01(t)
            : ease switch
            {
                Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
                Ease.OutSine => Reversed(Ease.InSine, t),
                Ease.InOutSine => Mirrored(Ease.InSine, t),
                Ease.InQuad => t * t,
                Ease.OutQuad => Reversed(Ease.InQuad, t),
                Ease.InOutQuad => Mirrored(Ease.InQuad, t),
                Ease.InCubic => t * t * t,
                Ease.OutCubic => Reversed(Ease.InCubic, t),
                Ease.InOutCubic => Mirrored(Ease.InCubic, t),
                Ease.InBack => t * t * ((BackPull + 1f) * t - BackPull),
                Ease.OutBack => Reversed(Ease.InBack, t),
                Ease.InOutBack => Mirrored(Ease.InBack, t),
                Ease.OutElastic => 1f - MathF.Pow(2f, -10f * t) * MathF.Cos(t * MathF.Tau / ElasticPeriod),
                Ease.OutBounce => Bounce(t),
                _ => t,
            };

    private static float Reversed(Ease easeIn, float t) => 1f - easeIn.Apply(1f - t);

    /// <summary>
    /// Plays the ease-in at double speed up to the middle and its reversal after it: InOutQuad at
    /// 0.75 gives 1 - 0.25 / 2 = 0.875.
    /// </summary>
    private static float Mirrored(Ease easeIn, float t) =>
        t < 0.5f ? easeIn.Apply(2f * t) / 2f : 1f - easeIn.Apply(2f - 2f * t) / 2f;

    /// <summary>A fall and three hops, each half as long as the one before.</summary>
    private static float Bounce(float t)
    {
        const float FallsInAll = 2.75f;
        float time = t * FallsInAll;
        float apex = 0f;
        float halfHop = 1f;
        // Apexes lie at 0, 1.5, 2.25 and 2.625. The limit on halfHop ends the search at 0.125, so
        // rounding in time cannot start another hop.
        while (time > apex + halfHop && halfHop > 0.2f)
        {
            apex += 1.5f * halfHop;
            halfHop /= 2f;
        }

        // Each arc is 1 at its edges and 1 - halfHop² at its apex: t = 0.5 gives time 1.375, apex
        // 1.5 and a result of about 0.766.
        return 1f - halfHop * halfHop + (time - apex) * (time - apex);
    }
}
