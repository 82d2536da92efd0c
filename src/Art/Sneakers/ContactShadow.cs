using Palvane.Art.Shoemaking;

namespace Palvane.Art;

/// <summary>The soft shadow under a standing shoe, in the shoe's space.</summary>
public static class ContactShadow
{
    /// <summary>Enough to keep it clear of the floor.</summary>
    private const float Hover = 0.006f;

    private static readonly Vector2 Reach = new Vector2(76f, 42f) * Stance.GameUnitsPerLastUnit;
    private static readonly Color Shade = new(0.16f, 0.14f, 0.26f);

    public static Mesh Mesh { get; } =
        new()
        {
            Name = nameof(ContactShadow),
            Positions =
            [
                new(-Reach.X, Hover, -Reach.Y),
                new(-Reach.X, Hover, Reach.Y),
                new(Reach.X, Hover, Reach.Y),
                new(Reach.X, Hover, -Reach.Y),
            ],
            Uvs = [new(0f, 0f), new(0f, 1f), new(1f, 1f), new(1f, 0f)],
            Indices = [0, 1, 2, 0, 2, 3],
        };

    public static Material Material { get; } =
        new(Material.UnlitShader)
        {
            Name = nameof(ContactShadow),
            Blend = BlendMode.Alpha,
            MainTexture = Texels.Paint(
                128,
                64,
                samples: 1,
                at => ColourAt((2f * at - Vector2.One) * Reach),
                repeats: false
            ),
        };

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
