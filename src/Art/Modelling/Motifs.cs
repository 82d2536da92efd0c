/*
 * Makes patterns as delegates that paint a unit square on an Easel. Most go through On, which
 * washes the ground before the figure. The caller clips to the tile, so figures may overrun it; to
 * hide the seam, whatever crosses one edge must be met at the opposite edge. Finishes.Tiled paints
 * a motif once into a repeating texture, while Easel.Repeat runs it again for every tile.
 */
namespace Palvane.Art;

/// <summary>Paints one tile, a unit square, of a pattern that repeats without a seam.</summary>
public delegate void Motif(Easel tile);

/// <summary>The patterns of walls, floors, mats and boxes.</summary>
public static class Motifs
{
    public static Motif Plain(Color ground) => tile => tile.Wash(ground);

    /// <summary>
    /// Runs from -1 to 2 in y, so the stripe's soft ends fall outside the tile.
    /// </summary>
    public static Motif Stripes(Color ground, Color stripe) =>
        On(ground, tile => tile.Fill(new Rect(0.25f, -1f, 0.5f, 3f), stripe));

    public static Motif Checks(Color ground, Color check) =>
        On(
            ground,
            tile =>
            {
                tile.Fill(new Rect(0f, 0f, 0.5f, 0.5f), check);
                tile.Fill(new Rect(0.5f, 0.5f, 0.5f, 0.5f), check);
            }
        );

    public static Motif Dots(Color ground, Color first, Color second) =>
        On(
            ground,
            tile =>
            {
                tile.Dot(0.25f, 0.25f, 0.13f, first);
                tile.Dot(0.75f, 0.75f, 0.13f, second);
            }
        );

    /// <summary>
    /// The lighter dot goes first, a little lower and larger. The dark hole covers all but a
    /// crescent along its lower rim, 0.035 deep, which reads as a lit edge.
    /// </summary>
    public static Motif Pegboard(Color ground) =>
        On(
            ground,
            tile =>
            {
                tile.Dot(0.5f, 0.47f, 0.105f, ground.Lit(0.25f));
                tile.Dot(0.5f, 0.5f, 0.1f, ground.Shaded(0.62f));
            }
        );

    /// <summary>
    /// Lines cross in the middle, not along the edges, so their whole width lies in one tile. They
    /// overrun it to keep their round caps out of sight.
    /// </summary>
    public static Motif Grid(Color ground, Color line, float width = 0.05f) =>
        On(
            ground,
            tile =>
            {
                tile.Line(width, line, new(0.5f, -1f), new(0.5f, 2f));
                tile.Line(width, line, new(-1f, 0.5f), new(2f, 0.5f));
            }
        );

    /// <summary>
    /// The shapes stay clear of the edges, so none needs a matching half on the other side.
    /// </summary>
    public static Motif Stars(Color ground, Color star) =>
        On(
            ground,
            tile =>
            {
                tile.Fill(Contours.Star(0.25f, 0.72f, 0.15f), star);
                tile.Fill(Contours.Sparkle(0.74f, 0.26f, 0.13f), Hues.Cream);
                tile.Dot(0.7f, 0.8f, 0.025f, Hues.Cream);
                tile.Dot(0.2f, 0.2f, 0.03f, star);
            }
        );

    public static Motif Waves(Color ground, Color wave) =>
        On(
            ground,
            tile =>
            {
                foreach (float level in (float[])[0.25f, 0.75f])
                {
                    tile.Line(0.14f, wave, Ripple(level, height: 0.1f, phase: 0f));
                }
            }
        );

    public static Motif Bricks(Color brick, Color mortar) =>
        On(
            mortar,
            tile =>
            {
                const int Courses = 4;
                for (int course = 0; course < Courses; course++)
                {
                    // Odd courses shift by a quarter, so column -1 spans -0.25 to 0.25 and column
                    // 1 spans 0.75 to 1.25: the two halves of one brick across the seam.
                    for (int column = -1; column < 2; column++)
                    {
                        var face = new Rect(column * 0.5f + course % 2 * 0.25f, (float)course / Courses, 0.5f, 0.25f);
                        // Columns -1 and 1 both give (column + 2) % 2 = 1, so the halves of a cut
                        // brick share a colour. In course 1 they get (2 + 3) % 5 = 0 and the
                        // middle brick gets 2, a light of 0.05.
                        Color color = brick.Lit((course * 2 + (column + 2) % 2 * 3) % 5 * 0.025f);
                        // The inset on both neighbours leaves a mortar joint 0.028 wide.
                        tile.Fill(
                            Contours.Rounded(Contours.Inset(face, 0.014f), 0.03f),
                            new Fade(color.Lit(0.06f), color)
                        );
                    }
                }
            }
        );

    /// <summary>Boards that run up the tile.</summary>
    public static Motif Planks(Color wood) =>
        tile =>
        {
            float[] joints = [0.15f, 0.62f, 0.38f, 0.85f];
            Color gap = wood.Shaded(0.32f);
            foreach ((int index, float joint) in joints.Index())
            {
                float left = (float)index / joints.Length;
                // Boards and their joints are painted a full unit wide, and the next board covers
                // what lies beyond a quarter, so they must go from left to right. The shades run
                // 0, 0.09, 0.06 and 0.03, so neighbours differ, even across the seam.
                tile.Fill(new Rect(left, -1f, 1f, 3f), wood.Shaded(index * 3 % 4 * 0.03f));
                tile.Fill(new Rect(left, -1f, 0.012f, 3f), gap);
                tile.Fill(new Rect(left, joint, 1f, 0.012f), gap);
            }
        };

    /// <summary>Wood whose grain runs across the tile.</summary>
    public static Motif Grain(Color wood, float contrast) =>
        On(
            wood,
            tile =>
            {
                const int Lines = 12;
                for (int line = 0; line < Lines; line++)
                {
                    bool isJoint = line % 4 == 0;
                    Vector2[] path = Ripple((line + 0.5f) / Lines, isJoint ? 0f : 0.012f, phase: line * 0.37f);
                    tile.Line(isJoint ? 0.012f : 0.02f, wood.Shaded(contrast * (isJoint ? 1f : 0.3f)), path);
                }
            }
        );

    public static Motif Marble(Color stone, Color vein) =>
        On(
            stone,
            tile =>
            {
                // Veins four apart have the same shape one tile higher. Index -1 starts at level
                // -0.07 and climbs to 0.93 at the right edge, where index 3 starts at the left.
                // The negative indices fill the tile's lower right.
                for (int index = -4; index < 4; index++)
                {
                    // Each vein climbs one whole tile, so it carries on in the next.
                    int kind = (index + 4) % 4;
                    Vector2[] path = Ripple(index / 4f + kind * kind * 0.02f, height: 0.07f, phase: kind * 0.31f);
                    path =
                    [
                        .. path.Select(point =>
                            point with
                            {
                                Y = point.Y + point.X + 0.02f * Contours.Around(point.X * 5f + kind).Y,
                            }
                        ),
                    ];
                    // A broad faint stroke under a thin strong one softens the vein.
                    tile.Line(0.05f, vein with { A = 0.12f }, path);
                    tile.Line(kind % 2 == 0 ? 0.012f : 0.006f, vein with { A = 0.7f }, path);
                }
            }
        );

    public static Motif Weave(Color fibre) =>
        tile =>
        {
            tile.Fill(Rect.Unit, new Fade(fibre.Lit(0.08f), fibre));
            var sheen = new Fade(fibre.Lit(0.2f), fibre.Shaded(0.4f));
            // Two opposite quarters get a stronger fade than the ground, so strands seem to pass
            // over and under.
            tile.Fill(new Rect(0f, 0f, 0.5f, 0.5f), sheen);
            tile.Fill(new Rect(0.5f, 0.5f, 0.5f, 0.5f), sheen);
        };

    public static Motif Circuit(Color ground, Color trace) =>
        On(
            ground,
            tile =>
            {
                // Enters and leaves at y = 0.2, so it joins up from tile to tile. The other traces
                // end inside, and the pads sit on their loose ends.
                tile.Line(
                    0.025f,
                    trace,
                    new(0f, 0.2f),
                    new(0.3f, 0.2f),
                    new(0.45f, 0.35f),
                    new(0.7f, 0.35f),
                    new(0.85f, 0.2f),
                    new(1f, 0.2f)
                );
                tile.Line(0.025f, trace, new(0.15f, 0.5f), new(0.15f, 0.65f), new(0.3f, 0.8f), new(0.55f, 0.8f));
                tile.Line(0.025f, trace, new(0.6f, 0.35f), new(0.6f, 0.55f), new(0.82f, 0.77f));
                foreach (Vector2 pad in (Vector2[])[new(0.15f, 0.5f), new(0.55f, 0.8f), new(0.82f, 0.77f)])
                {
                    tile.Dot(pad.X, pad.Y, 0.05f, trace);
                    tile.Dot(pad.X, pad.Y, 0.022f, Hues.Cream);
                }
            }
        );

    public static Motif Terrazzo(Color ground) =>
        On(
            ground,
            tile =>
            {
                // Seeded, and made anew at each painting, so repeated tiles come out alike. Adding
                // or reordering draws from it changes the chips that follow.
                var random = new Random(7);
                for (int chip = 0; chip < 36; chip++)
                {
                    // One chip to each cell of a 6 by 6 grid, which spreads them evenly. Centres
                    // lie between 0.05 and 0.95 and radii stay below 0.05, so no chip crosses an
                    // edge.
                    float x = (chip % 6 + 0.3f + 0.4f * random.NextSingle()) / 6f;
                    float y = (chip / 6 + 0.3f + 0.4f * random.NextSingle()) / 6f;
                    Vector2[] shape = Contours.Disc(x, y, 0.02f + 0.03f * random.NextSingle(), random.Next(4, 7));
                    tile.Fill(shape, Hues.Rainbow[random.Next(Hues.Rainbow.Count)].Lit(0.35f));
                }
            }
        );

    public static Motif Quilt(Color velvet, Color button) =>
        On(
            velvet,
            tile =>
            {
                var cushion = new Fade(velvet.Lit(0.14f), velvet.Shaded(0.2f));
                // Four sides give a diamond that touches the middle of each edge. The bare corners
                // of four tiles meet to form another diamond, and each button is half in this tile
                // and half in the next.
                Vector2[] diamond = Contours.Disc(0.5f, 0.5f, 0.5f, sides: 4);
                tile.Fill(diamond, cushion);
                tile.Outline(diamond, 0.025f, velvet.Shaded(0.6f));
                foreach (Vector2 point in diamond)
                {
                    tile.Dot(point.X, point.Y, 0.055f, button);
                }
            }
        );

    /// <summary>Tongues of fire that rise from the foot of the tile.</summary>
    public static Motif Flames(Color ground, Color outer, Color inner) =>
        On(
            ground,
            tile =>
            {
                // The flames at 0 and 1 are halves of one flame across the seam; the taller one
                // comes last, in front. Its tip reaches 1.55 * 0.6 = 0.93, inside the tile, while
                // its round foot is cut off below.
                foreach ((float x, float size) in ((float, float)[])[(0f, 0.42f), (1f, 0.42f), (0.5f, 0.6f)])
                {
                    tile.Fill(Contours.Drop(x, size * 0.55f, size, sides: 28), outer);
                    tile.Fill(Contours.Drop(x, size * 0.3f, size * 0.55f, sides: 28), inner);
                }
            }
        );

    /// <summary>
    /// Adding delegates calls them in order, so the ground is washed before the figure is painted
    /// over it.
    /// </summary>
    private static Motif On(Color ground, Motif figure) => Plain(ground) + figure;

    /// <summary>One whole wave across the tile.</summary>
    private static Vector2[] Ripple(float level, float height, float phase)
    {
        // Points run from step -1 to 25, one beyond each edge, which keeps line ends out of the
        // tile. Phase is in turns, and heights at x = 0 and x = 1 agree whatever it is.
        const int Steps = 24;
        return
        [
            .. Enumerable
                .Range(-1, Steps + 3)
                .Select(step => (float)step / Steps)
                .Select(x => new Vector2(x, level + height * Contours.Around(x + phase).Y)),
        ];
    }
}
