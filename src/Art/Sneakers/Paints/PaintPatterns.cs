/*
 * Paints repeating textures from functions that turn a point of the unit square into an ink
 * number. Shelf hands an id to Make, which looks up the pattern's colours in PaintPalette and has
 * Texels.Paint ask for the ink at each sample. An ink is an index into the pattern's own colour
 * list, so a function and its list have to change together. Patterns must stay above Shelf, whose
 * initialiser reads its keys.
 */
namespace Palvane.Art;

/// <summary>The tiling patterns that can be painted on a shoe.</summary>
public static class PaintPatterns
{
    private const int Size = 192;

    /// <summary>
    /// Opposite edges of the tile have to match, so x and y are multiplied by factors that add
    /// whole periods across it. Staggered shifts each row by half a cell and so needs an even
    /// number of rows: 4 rows add up to 2 whole cells, but 3 would leave a seam.
    /// </summary>
    private static readonly OrderedDictionary<string, Pattern> Patterns = new()
    {
        ["Stripes"] = new(at => Band(3f * (at.X + at.Y), 2), "Red", "White"),
        ["Dots"] = new(at => Staggered(at, 4).Length() < 0.27f ? 1 : 0, "Pink", "White"),
        ["Checker"] = new(at => Band(3f * at.X, 2) ^ Band(3f * at.Y, 2), "Black", "White"),
        ["Camo"] = new(Camo, "Forest", "Sand", "Brown", "Black"),
        ["Leopard"] = new(Leopard, "Gold", "Tan", "Black"),
        ["Zebra"] = new(at => Band(5f * at.X + at.Y + 1.3f * TileNoise.Smooth(at, 4, seed: 3), 2), "White", "Black"),
        ["Hearts"] = new(at => IsInHeart(Staggered(at, 4) * 3.4f) ? 1 : 0, "Blush", "Red"),
        ["Stars"] = new(at => IsInStar(Staggered(at, 4) * 2.3f) ? 1 : 0, "Navy", "Yellow"),
        ["Waves"] = new(
            at => Band(2f * at.Y + 0.12f * MathF.Sin(3f * MathF.Tau * at.X), 4),
            "Blue",
            "Sky",
            "White",
            "Teal"
        ),
        ["Tartan"] = new(Tartan, "Red", "Maroon", "Black", "Gold"),
        ["Chevron"] = new(
            at => Band(2f * at.Y + 0.7f * MathF.Abs(Within(3f * at.X)), 4),
            "Teal",
            "White",
            "Coral",
            "White"
        ),
        ["Rainbow"] = new(at => Band(at.X + at.Y, 6), "Red", "Orange", "Yellow", "Green", "Sky", "Violet"),
        ["Confetti"] = new(Confetti, "Cream", "Pink", "Teal", "Gold", "Violet"),
        ["Honeycomb"] = new(Honeycomb, "Gold", "Brown", "Yellow"),
    };

    public static ArtShelf<Texture2D> Shelf { get; } = new("pattern", Patterns.Keys, Make);

    /// <summary>Which of a number of equal, repeating bands a value falls in.</summary>
    internal static int Band(float value, int count) => Math.Min((int)(Maths.Repeat(value, 1f) * count), count - 1);

    private static Texture2D Make(string id)
    {
        Pattern pattern = Patterns[id];
        Color[] inks = [.. pattern.ColourIds.Select(colour => PaintPalette.Shelf[colour])];
        return Texels.Paint(Size, samples: 2, at => inks[pattern.InkAt(at)]);
    }

    /// <summary>The offset from the middle of a unit cell.</summary>
    private static float Within(float value) => Maths.Repeat(value, 1f) - 0.5f;

    /// <summary>The offset from the middle of a cell, in a grid whose rows are laid like bricks.</summary>
    private static Vector2 Staggered(Vector2 at, int cells) =>
        new(Within(at.X * cells + 0.5f * MathF.Floor(at.Y * cells)), Within(at.Y * cells));

    private static bool IsInHeart(Vector2 point)
    {
        // The root lowers y least at the middle, which makes the notch: the upper edge lies near
        // 0.57 at x = 0 but near 0.88 at x = 0.5.
        var bent = new Vector2(point.X, 1.15f * point.Y + 0.35f - 0.7f * MathF.Sqrt(MathF.Abs(point.X)));
        return bent.Length() < 1f;
    }

    private static bool IsInStar(Vector2 point)
    {
        const float Arm = MathF.Tau / 5f;
        const float Sharpness = 2.1f;
        // Folds the five arms onto one, as an angle of 0 to 36 degrees from its axis. The test
        // below then reaches 1 at a tip and about 0.49 in a notch.
        float offAxis = MathF.Abs(Within(MathF.Atan2(point.X, point.Y) / Arm + 0.5f)) * Arm;
        return point.Length() * (MathF.Cos(offAxis) + Sharpness * MathF.Sin(offAxis)) < 1f;
    }

    private static int Camo(Vector2 at)
    {
        // Sheared by whole tiles and rippled, to hide the grid of the noise.
        Vector2 warped = new Vector2(at.X + at.Y, at.Y) + new Vector2(0.12f * TileNoise.Smooth(at, 9, seed: 6));
        // The thresholds are 0.49, 0.62 and 0.75 for inks 1 to 3. The highest goes first, or the
        // lower inks would cover much of it.
        for (int ink = 3; ink > 0; ink--)
        {
            if (TileNoise.Smooth(warped, 3 + ink, seed: 11 * ink) > 0.36f + 0.13f * ink)
            {
                return ink;
            }
        }

        return 0;
    }

    private static int Leopard(Vector2 at)
    {
        float radius =
            TileNoise.Nearest(at, 4, seed: 5, jitter: 0.6f).Offset.Length() + 0.14f * TileNoise.Smooth(at, 14, seed: 8);
        bool isBroken = TileNoise.Smooth(at, 13, seed: 2) < 0.3f;
        // The order matters: a radius of 0.2 is the spot's filling even where the ring is broken,
        // and 0.35 is ring or, in a gap, background.
        return radius switch
        {
            < 0.28f => 1,
            < 0.45f when !isBroken => 2,
            _ => 0,
        };
    }

    private static int Tartan(Vector2 at)
    {
        const float Pinstripe = 0.025f;
        // Zero at 0.125 and 0.625, the middles of the bands that Band numbers 0 below.
        bool IsPinstripe(float value) => MathF.Abs(Within(2f * value + 0.25f)) < Pinstripe;
        return IsPinstripe(at.X) || IsPinstripe(at.Y) ? 3 : Band(2f * at.X, 2) + Band(2f * at.Y, 2);
    }

    private static int Confetti(Vector2 at)
    {
        TileNoise.Spot spot = TileNoise.Nearest(at, 6, seed: 12, jitter: 0.5f);
        // Taking absolute values folds the sprinkle onto one quarter. Shortening x by 0.22 then
        // makes the distance test a bar with round ends, 0.35 from middle to tip.
        Vector2 turned = Vector2.Abs(Vector2.Transform(spot.Offset, Matrix3x2.CreateRotation(40f * spot.Lot)));
        bool isOnSprinkle = (turned with { X = MathF.Max(turned.X - 0.22f, 0f) }).Length() < 0.13f;
        return isOnSprinkle ? 1 + Band(spot.Lot, 4) : 0;
    }

    private static int Honeycomb(Vector2 at)
    {
        const float RowHeight = 1.732f;
        float FromCentre(float shift)
        {
            var offset = Vector2.Abs(new Vector2(Within(5f * at.X + shift), Within(3f * at.Y + shift) * RowHeight));
            // Distance measured in hexagons: it is 0.5 on the border between neighbouring cells,
            // so values above 0.44 form the walls.
            return MathF.Max(offset.X, 0.5f * (offset.X + RowHeight * offset.Y));
        }

        return MathF.Min(FromCentre(0f), FromCentre(0.5f)) switch
        {
            > 0.44f => 1,
            < 0.27f => 2,
            _ => 0,
        };
    }

    /// <param name="InkAt">Which of the colours lies at a point of the tile.</param>
    private sealed record Pattern(Func<Vector2, int> InkAt, params string[] ColourIds);
}
