/*
 * Makes one unlit, two-sided material per blend mode on first request and keeps it, so systems
 * with the same blend share an instance and a change to it shows in them all.
 */
namespace Palvane.Engine;

/// <summary>The materials and the default picture that all particle systems share.</summary>
internal static class ParticleLooks
{
    private const int DotTexels = 32;

    private static readonly Dictionary<BlendMode, Material> Materials = [];

    public static Texture2D SoftDot { get; } = PaintDot();

    public static Material MaterialFor(BlendMode blend)
    {
        if (!Materials.TryGetValue(blend, out Material? material))
        {
            Materials[blend] = material = new Material(Material.UnlitShader) { Blend = blend, IsTwoSided = true };
        }

        return material;
    }

    private static Texture2D PaintDot()
    {
        const float Radius = DotTexels / 2f;
        var dot = new Texture2D(DotTexels, DotTexels);
        for (int i = 0; i < dot.Pixels.Length; i++)
        {
            // The middle lies between texels 15 and 16, at 15.5 on both axes, so a corner texel is
            // about 21.9 away.
            float distance = Vector2.Distance(new Vector2(i % DotTexels, i / DotTexels), new Vector2(Radius - 0.5f));
            dot.Pixels[i] = Color.White with { A = Maths.SmoothStep(Radius, Radius / 3f, distance) };
        }

        return dot;
    }
}
