/*
 * Draws the tray icons in two ways. Paints and patterns become a ball: BallAt runs for each
 * sample, finds a normal and a paint colour, and lights them with SneakerShading as on a shoe.
 * Laces become a bow, stroked in layers on a Skia canvas. Make chooses between them by the first
 * word of the id, and the public Ball gives the same picture for a colour that has no id.
 */
using SkiaSharp;

namespace Palvane.Art;

/// <summary>
/// The icons of the paint and lace trays, by ids such as "Colour/Red", "Gloss/Red", "Pattern/Camo" and "Laces/Candy".
/// </summary>
public static class SwatchIcons
{
    private const int Size = 128;
    private const float BallRadius = 0.46f;
    private const float LaceWidth = 11f;
    private const float StripeLength = 9f;

    /// <summary>
    /// In canvas units, so it fits only a Size of 128. Loops and tails all meet at 64, 56, where
    /// the knot covers the joins.
    /// </summary>
    private const string BowPath =
        "M64 56 C44 18 8 22 12 48 C15 70 46 66 64 56 C84 18 120 22 116 48 C113 70 82 66 64 56 "
        + "M64 56 C52 76 46 96 28 108 M64 56 C76 76 82 96 100 108";

    /// <summary>
    /// Each kind but "Colour" is also passed on as the id of a finish, so the names must match
    /// those in PaintFinishes. Shelf enumerates this field while it is initialized, so it must stay
    /// above it.
    /// </summary>
    private static readonly string[] PaintKinds = ["Colour", "Gloss", "Metallic", "Leather"];
    private static readonly Color Contour = Color.Hex(0x3A2A5C);

    public static ArtShelf<Sprite> Shelf { get; } =
        new(
            "swatch icon",
            [
                .. PaintKinds.SelectMany(kind => PaintPalette.Shelf.Ids.Select(colour => $"{kind}/{colour}")),
                .. PaintPatterns.Shelf.Ids.Select(pattern => $"Pattern/{pattern}"),
                .. LaceMaterials.Shelf.Ids.Select(lace => $"Laces/{lace}"),
            ],
            Make
        );

    /// <summary>A ball of paint in one of the <see cref="PaintFinishes"/>.</summary>
    public static Sprite Ball(Color colour, string finishId)
    {
        Texture2D grain = PaintGrains.Shelf[finishId == "Leather" ? finishId : PaintGrains.DefaultId];
        // The blue of the grain scales the colour: 1 leaves it whole, 0 turns it black.
        Color PaintAt(Vector2 at) => Color.Lerp(Color.Black, colour, Texels.Sample(grain, 0.7f * at).B);
        return Ball(PaintAt, PaintFinishes.Shelf[finishId][0, 0]);
    }

    private static Sprite Make(string id)
    {
        string[] words = id.Split('/');
        (string kind, string name) = (words[0], words[1]);
        Sprite icon = kind switch
        {
            "Laces" => new Sprite(SkiaTexture.Draw(Size, Size, canvas => DrawBow(canvas, name))),
            "Pattern" => Ball(at => Texels.Sample(PaintPatterns.Shelf[name], 0.8f * at), Color.Black),
            "Colour" => Ball(PaintPalette.Shelf[name], PaintFinishes.DefaultId),
            _ => Ball(PaintPalette.Shelf[name], kind),
        };
        icon.Name = id;
        return icon;
    }

    private static Sprite Ball(Func<Vector2, Color> paintAt, Color finish) =>
        new(Texels.Paint(Size, Size, samples: 2, at => BallAt(at, paintAt, finish), repeats: false));

    /// <summary>
    /// The normal's X is negated while the paint keeps its own, so the key light, which comes from
    /// positive X, falls on the side of the ball where X is small.
    /// </summary>
    private static Color BallAt(Vector2 at, Func<Vector2, Color> paintAt, Color finish)
    {
        Vector2 point = (at - new Vector2(0.5f)) / BallRadius;
        float radius = point.Length();
        if (radius > 1f)
        {
            return Color.Clear;
        }

        // Rounder than a disc but flatter than a ball, so that most of it shows the paint's true colour.
        Vector3 normal = new Vector3(
            point with
            {
                X = -point.X,
            },
            0.35f + MathF.Sqrt(1f - radius * radius)
        ).Normalized();
        // Magnifies the middle of the pattern. At radius 0.5 the bulge is 0.8125, so the paint is
        // read 0.203 from the centre instead of 0.25. At the rim it is 1, which keeps the reading
        // within 0..1.
        float bulge = 0.75f + 0.25f * radius * radius;
        Color paint = paintAt(new Vector2(0.5f) + point * bulge / 2f);
        Color lit = SneakerShading.Shade(paint, finish, normal, new Vector4(1f, 1f, 0.1f, 0f));
        return Color.Lerp(lit, Contour, 0.3f * Maths.SmoothStep(0.93f, 0.97f, radius));
    }

    private static void DrawBow(SKCanvas canvas, string laceId)
    {
        using SKPath bow = SKPath.ParseSvgPathData(BowPath);
        Color[] stripes = LaceMaterials.StripesOf(laceId);
        // The first stripe is also the base colour, so a lace needs at least one.
        Color edge = Color.Lerp(stripes[0], Contour, 0.55f);
        // Goes beneath the lace and is 5 wider, which leaves an outline of 2.5 on each side.
        Stroke(canvas, bow, edge, LaceWidth + 5f);
        Stroke(canvas, bow, stripes[0], LaceWidth);
        for (int i = 1; i < stripes.Length; i++)
        {
            // One dash, then a gap for the other colours, shifted by i lengths. With three colours
            // the pattern repeats every 27: the base shows at 0 to 9, stripe 2 at 9 to 18 and
            // stripe 1 at 18 to 27. A single colour never gets here.
            float[] dashes = [StripeLength, StripeLength * (stripes.Length - 1)];
            using SKPathEffect stripe = SKPathEffect.CreateDash(dashes, StripeLength * i);
            Stroke(canvas, bow, stripes[i], LaceWidth, stripe);
        }

        Stroke(canvas, bow, Color.White with { A = LaceMaterials.IsMetallic(laceId) ? 0.8f : 0.18f }, LaceWidth / 3f);
        using SKPath knot = SKPath.ParseSvgPathData("M64 53 V59");
        Stroke(canvas, knot, edge, LaceWidth + 11f);
        Stroke(canvas, knot, stripes[0], LaceWidth + 6f);
    }

    /// <summary>
    /// Dashes get butt caps because round ones would run half the width over the neighbouring
    /// stripes.
    /// </summary>
    private static void Stroke(SKCanvas canvas, SKPath path, Color colour, float width, SKPathEffect? dashes = null)
    {
        using var pen = new SKPaint
        {
            ColorF = new SKColorF(colour.R, colour.G, colour.B, colour.A),
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = width,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeCap = dashes is null ? SKStrokeCap.Round : SKStrokeCap.Butt,
            PathEffect = dashes,
        };
        canvas.DrawPath(path, pen);
    }
}
