using Palvane.Art.Shoemaking;

namespace Palvane.Art;

/// <summary>The soft shadow under a standing shoe, in the shoe's space.</summary>
public static class ContactShadow
{
    /// <summary>Enough to keep it clear of the floor.</summary>
    private const float Hover = 0.006f;

    private static readonly Vector2 Reach = new Vector2(76f, 42f) * Stance.GameUnitsPerLastUnit;
    private static readonly Color Shade = new(0.16f, 0.14f, 0.26f);

    /// <param name="floor">x and z.</param>
    internal static Color ColourAt(Vector2 floor)
    {
        Vector2 point = floor / Stance.GameUnitsPerLastUnit;
        float outside = float.Hypot(MathF.Max(MathF.Abs(point.X + 3f) - 30f, 0f), point.Y) - 19f;
        float core = 1f - Maths.SmoothStep(-6f, 6f, outside);
        float haze = 1f - Maths.SmoothStep(-14f, 22f, outside);
        return Shade with { A = 0.3f * core + 0.5f * haze * haze };
    }
}
