namespace Palvane.Art.Shoemaking;

/// <summary>One layer of a sole.</summary>
/// <param name="Top">Its top along x: above the sole's bottom, or for the last band, the lip, above the upper's base.</param>
/// <param name="Offset">How far its wall stands out from the upper.</param>
/// <param name="Radius">Of its edges. Above 1 the whole band bulges.</param>
/// <param name="Groove">The offset of the groove between it and the next band.</param>
/// <param name="Lug">The depth of the notches of its tread.</param>
internal sealed record SoleBand(ProfileCurve Top, float Offset, float Radius, float Groove = 0f, float Lug = 0f)
{
    /// <summary>Its wall from bottom to top: the offset, the height, and the normal's angle from straight down.</summary>
    public Vector3[] Profile(float height, bool isCoarse)
    {
        const float Eighth = MathF.PI / 4f;
        if (Radius > 1f)
        {
            int spans = isCoarse ? 2 : 6;
            return [.. Enumerable.Range(0, spans + 1).Select(row => Bulge(height, MathF.PI * row / spans))];
        }

        if (isCoarse)
        {
            return [new(Offset, 0f, 1.8f * Eighth), new(Offset, height, 2.3f * Eighth)];
        }

        float radius = MathF.Min(Radius, height / 2f);
        Vector3 Edge(float centre, float angle) =>
            new(Offset + radius * (MathF.Sin(angle) - 1f), centre - radius * MathF.Cos(angle), angle);
        return
        [
            Edge(radius, 0f),
            Edge(radius, Eighth),
            Edge(radius, 2f * Eighth),
            Edge(height - radius, 2f * Eighth),
            Edge(height - radius, 3f * Eighth),
            Edge(height - radius, 4f * Eighth),
        ];
    }

    private Vector3 Bulge(float height, float angle)
    {
        float offset = Offset + MathF.Min(Radius, 0.4f * height) * (MathF.Sin(angle) - 1f);
        return new Vector3(offset, height * (1f - MathF.Cos(angle)) / 2f, angle);
    }
}
