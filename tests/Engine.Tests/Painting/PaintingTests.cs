/*
 * Tests painting on textured panels: even strokes, shared textures, tiled patterns and colour
 * counting. AddTip and AddPanel build the scene, and Stroke moves the pressed tip over the panels
 * while stepping the host. The tests then look up single texels, whose places follow from a
 * panel's area, its texture rectangle and the layer size of 128.
 */
namespace Palvane.Engine.Tests;

public sealed class PaintingTests
{
    private const int Size = 128;

    /// <summary>
    /// The colour of a layer without paint, which is also what Clear brings back.
    /// </summary>
    private static readonly Color32 Bare = Color.White;
    private static readonly Color32 Red = Color.Red;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_stroke_is_the_same_at_any_speed(bool isStamped) =>
        Sandbox.Run(host =>
        {
            Painter painter = isStamped ? new DecalPainter { Shape = Texture2D.White } : new SpherePainter();
            painter.Opacity = 0.6f;
            PaintTip tip = AddTip(painter);
            PaintableLayer layer = AddPanel(new Rect(0f, 0f, 2f, 2f), Rect.Unit);

            Stroke(host, tip, new Vector2(0.31f, 0.4f), new Vector2(1.7f, 1.52f), frames: 1);
            // Copied, because the layer is cleared and painted again before the two results are
            // compared.
            Color32[] flicked = [.. layer.CurrentTexture.Pixels];
            layer.Clear();
            Stroke(host, tip, new Vector2(0.31f, 0.4f), new Vector2(1.7f, 1.52f), frames: 97);

            // On a panel 2 units wide, 128 texels make 64 per unit, so this texel lies on the
            // middle of the stroke. Red at 0.6 over white leaves a green of 255 * 0.4 = 102; dabs
            // that built up where they overlap would push it lower.
            Assert.InRange(layer.CurrentTexture[64, 61].G, 100, 104);
            // The same path in 2 steps and in 98 may differ in at most 4 of the 16384 texels.
            Assert.InRange(flicked.Zip(layer.CurrentTexture.Pixels).Count(pair => pair.First != pair.Second), 0, 4);
        });

    [Fact]
    public void Surfaces_that_share_a_texture_take_and_lose_only_their_own_paint() =>
        Sandbox.Run(host =>
        {
            PaintTip tip = AddTip(new SpherePainter { Hardness = 4f });
            // The panels stand side by side in the world, but each has its own block of 32x32
            // texels: left from (0, 0), middle from (64, 64), right from (64, 0).
            PaintableLayer left = AddPanel(new Rect(0f, 0f, 1f, 1f), new Rect(0f, 0f, 0.25f, 0.25f));
            PaintableLayer middle = AddPanel(new Rect(1f, 0f, 1f, 1f), new Rect(0.5f, 0.5f, 0.25f, 0.25f));
            PaintableLayer right = AddPanel(new Rect(2f, 0f, 1f, 1f), new Rect(0.5f, 0f, 0.25f, 0.25f));
            // All three layers now draw into the texture of the left one.
            Texture2D texture = middle.CurrentTexture = right.CurrentTexture = left.CurrentTexture;
            // The stroke passes over this panel too, but a disabled surface takes no paint, so its
            // block stays bare.
            right.RequireComponent<PaintableSurface>().Enabled = false;

            Stroke(host, tip, new Vector2(0.1f, 0.5f), new Vector2(2.9f, 0.5f), frames: 2);

            Assert.Equal([Red, Red, Bare], (Color32[])[texture[31, 16], texture[64, 80], texture[80, 16]]);
            // The left block ends at texel 31. Paint runs on a few texels past that edge, to 35
            // but not as far as 42, which keeps bare texels from showing along a seam when the
            // texture is filtered.
            Assert.Equal([Red, Bare], (Color32[])[texture[35, 16], texture[42, 16]]);

            left.Clear();
            // Clearing takes away the margin along with the block, and leaves the paint of the
            // middle panel in the same texture.
            Assert.Equal([Bare, Bare, Red], (Color32[])[texture[31, 16], texture[35, 16], texture[64, 80]]);
        });

    [Fact]
    public void A_pattern_stays_in_place_from_one_stroke_to_the_next() =>
        Sandbox.Run(host =>
        {
            var painter = new SpherePainter { Hardness = 4f };
            PaintTip tip = AddTip(painter);
            // Has to follow AddTip, which sets the colour to red; under a red tint the tiles could
            // not be judged by their own colours.
            painter.Color = Color.White;
            painter.TileTexture = new Texture2D(2, 1, [Color.Red, Color.Black]);
            Texture2D texture = AddPanel(new Rect(0f, 0f, 2f, 2f), Rect.Unit).CurrentTexture;

            Stroke(host, tip, new Vector2(0f, 0.5f), new Vector2(2f, 0.5f), frames: 3);
            // Runs the other way and from another starting point, so a pattern laid out from the
            // start of each stroke would be shifted against the first one.
            Stroke(host, tip, new Vector2(1.93f, 1.5f), new Vector2(0f, 1.5f), frames: 3);

            // Makes sure that there is a pattern at all: one of the two texels lies on red and the
            // other on black. Without this, two plain stripes would pass the comparison below.
            Assert.True(Math.Abs(texture[32, 32].R - texture[64, 32].R) > 200);
            Assert.All((int[])[20, 32, 50, 64], x => Assert.InRange(texture[x, 32].R - texture[x, 96].R, -3, 3));
        });

    [Fact]
    public void A_counter_leaves_out_what_another_piece_hides() =>
        Sandbox.Run(host =>
        {
            var model = new SceneObject("Model");
            Scene.Add(model);
            PaintableLayer back = AddPanel(new Rect(0f, 0f, 2f, 2f), Rect.Unit, model.Transform);
            // Stands in front of the back panel, seen along Vector3.Forward, and covers 0.5 of its
            // 2 units of width. A quarter of the texels is hidden, which leaves 128 * 128 * 3 / 4
            // = 12288 to be counted.
            AddPanel(new Rect(0f, 0f, 0.5f, 2f), Rect.Unit, model.Transform, z: -0.1f);
            ColourSwatch white = model.Add(new ColourSwatch());
            Mesh? mesh = back.RequireComponent<PaintableSurface>().Mesh;
            var counter = new ColourCounter
            {
                Layer = back,
                MaskMesh = mesh,
                ViewDirection = Vector3.Forward,
            };
            back.SceneObject.Add(counter);

            host.Step(2);

            Assert.Equal(Size * Size * 3 / 4, counter.Count(white));
        });

    /// <summary>
    /// The painter and the tip sit on the same object and are both in place before it enters the
    /// scene.
    /// </summary>
    private static PaintTip AddTip(Painter painter)
    {
        var tip = new SceneObject("Tip");
        painter.Color = Color.Red;
        tip.Add(painter);
        tip.Add(new PaintTip());
        Scene.Add(tip);
        return tip.RequireComponent<PaintTip>();
    }

    /// <summary>
    /// Builds a flat rectangle from two triangles. The same four unit corners are mapped once into
    /// the area in the world and once into the texture rectangle, so the two match corner for
    /// corner.
    /// </summary>
    private static PaintableLayer AddPanel(Rect area, Rect uvs, Transform? parent = null, float z = 0f)
    {
        Vector2[] corners = [new(0f, 0f), new(0f, 1f), new(1f, 1f), new(1f, 0f)];
        var mesh = new Mesh
        {
            Positions = [.. corners.Select(corner => new Vector3(area.Min + corner * area.Size, z))],
            Uvs = [.. corners.Select(corner => uvs.Min + corner * uvs.Size)],
            Indices = [0, 1, 2, 0, 2, 3],
        };
        var panel = new SceneObject("Panel", parent);
        panel.Add(new MeshFilter { SharedMesh = mesh });
        panel.Add(new PaintableSurface());
        PaintableLayer layer = panel.Add(new PaintableLayer { Size = Size });
        // A panel with a parent comes into the scene through that parent, so only one without is
        // added here.
        if (parent is null)
        {
            Scene.Add(panel);
        }

        // Callers take CurrentTexture before the first step of the host, so the layer is made
        // active here.
        layer.Activate();
        return layer;
    }

    private static void Stroke(HeadlessHost host, PaintTip tip, Vector2 from, Vector2 to, int frames)
    {
        tip.IsPressed = true;
        // Both ends are included, so the host steps frames + 1 times. The count must be above
        // zero, as 0f / 0 would give a position that is not a number.
        for (int frame = 0; frame <= frames; frame++)
        {
            tip.Transform.Position = new Vector3(Vector2.Lerp(from, to, (float)frame / frames), 0f);
            host.Step();
        }

        tip.IsPressed = false;
    }
}
