namespace Palvane.Engine;

/// <summary>Knocks a scale away from its value and lets it swing back, each swing smaller and slower.</summary>
internal sealed class PunchTween(Transform transform, Vector3 punch, float seconds, int vibrato, float elasticity)
    : Tween(seconds)
{
    private const int FewestSwings = 2;

    private readonly int swings = Math.Max(FewestSwings, (int)(vibrato * seconds));
    private Vector3 rest;

    private protected override void ReadStart() => rest = transform.LocalScale;

    private protected override void Apply(float progress)
    {
        // Swing n (from 1) lasts n beats.
        float beats = Maths.Clamp01(progress) * swings * (swings + 1) / 2f;
        int swing = 1;
        while (swing < swings && beats > swing)
        {
            beats -= swing++;
        }

        float reach = Maths.Lerp(ReachAfter(swing - 1), ReachAfter(swing), Ease.OutQuad.Apply(beats / swing));
        transform.LocalScale = rest + punch * reach;
    }

    private float ReachAfter(int swing)
    {
        if (swing == 0 || swing == swings)
        {
            return 0f;
        }

        float strength = 1f - (swing - 1f) / swings;
        return int.IsOddInteger(swing) ? strength : -strength * elasticity;
    }
}
