/*
 * Tells mirror-like paint from matt paint by reading one column of pixels down a rendered half
 * ball. Ball builds the mesh once, and DownTheMiddle gives it a new material for a finish,
 * captures the display and returns the column's colours. SharpestChange and GreenerBy reduce those
 * columns to single numbers for the test to compare. The room comes from the global
 * Lighting.Surroundings, which must be set before a column is read.
 */
using Palvane.Art;
using static Palvane.Desktop.Tests.Studio;

namespace Palvane.Desktop.Tests;

public sealed class ShinyPaintTests
{
    private const int GridSteps = 32;
    /// <summary>
    /// Brightness is compared across this many rows, so an edge that smoothing spreads over a few
    /// pixels still counts in full.
    /// </summary>
    private const int EdgeRows = 3;
    /// <summary>
    /// Around a centre of 32, the ball spans 4 to 60 and stays inside the picture.
    /// </summary>
    private const float Radius = 28f;
    private static readonly Vector3 Centre = new(32f, 32f, 0f);

    /// <summary>
    /// Down the middle of a ball, chrome shows the room's horizon as a sudden edge, and the shop's green walls where the
    /// workshop has cream ones; matt paint darkens gently.
    /// </summary>
    [Fact]
    public void Chrome_paint_mirrors_the_room_where_matt_paint_only_shades() =>
        Run(host =>
        {
            _ = new Studio();
            Lighting.Surroundings = RoomReflections.Workshop;
            MeshRenderer ball = Ball();

            float matt = SharpestChange(DownTheMiddle(ball, "Matt"));
            Vector3[] inWorkshop = DownTheMiddle(ball, "Metallic");
            float chrome = SharpestChange(inWorkshop);
            // Only the room changes between the two metallic readings, so any difference in colour
            // comes from the reflection.
            Lighting.Surroundings = RoomReflections.Shop;
            Vector3[] inShop = DownTheMiddle(ball, "Metallic");

            Assert.True(
                matt < 0.1f && chrome > 0.25f,
                $"The sharpest change is {matt} on matt paint, {chrome} on chrome."
            );
            Assert.True(GreenerBy(inShop, inWorkshop) > 0.08f, $"{GreenerBy(inShop, inWorkshop)}");
        });

    /// <summary>
    /// Weighs the channels into brightness, then takes the largest step between a row and the one
    /// three below it in the array. A steady ramp of 0.02 a row gives 0.06, under the matt limit of
    /// 0.1. It needs more than three colours, as Max throws on an empty sequence.
    /// </summary>
    private static float SharpestChange(Vector3[] colours)
    {
        float[] brightness = [.. colours.Select(colour => Vector3.Dot(colour, new Vector3(0.21f, 0.72f, 0.07f)))];
        return brightness.Zip(brightness.Skip(EdgeRows), (before, after) => MathF.Abs(after - before)).Max();
    }

    /// <summary>How much greener, against red, the first colours are than the second in the row where they differ most.</summary>
    private static float GreenerBy(Vector3[] colours, Vector3[] others) =>
        colours.Zip(others, (colour, other) => colour.Y - colour.X - (other.Y - other.X)).Max();

    private static Vector3[] DownTheMiddle(MeshRenderer ball, string finishId)
    {
        var paint = new Material(SneakerMaterials.Shader) { Color = Color.Hex(0xB4BAC8) };
        paint.Properties.SetTexture(Material.MetallicTextureProperty, PaintFinishes.Shelf[finishId]);
        // With both sides drawn, the result does not depend on which way the ball's triangles
        // wind.
        paint.IsTwoSided = true;
        ball.SharedMaterial = paint;
        Texture2D picture = Display.Capture();
        // The reach is 22, so rows 10 to 53 are read and the steep rim is left out.
        int reach = (int)(0.8f * Radius);
        return
        [
            .. Enumerable
                .Range((int)Centre.Y - reach, 2 * reach)
                .Select(y => ((Color)picture[(int)Centre.X, y]).ToVector().AsVector3()),
        ];
    }

    /// <summary>A half ball facing the camera, in full light.</summary>
    private static MeshRenderer Ball()
    {
        var positions = new List<Vector3>();
        var normals = new List<Vector3>();
        var indices = new List<int>();
        for (int row = 0; row <= GridSteps; row++)
        {
            for (int column = 0; column <= GridSteps; column++)
            {
                // Maps grid steps 0, 16 and 32 to -1, 0 and 1.
                var across = new Vector2(column, row) / GridSteps * 2f - Vector2.One;
                if (across.LengthSquared() > 1f)
                {
                    // Points outside the unit circle are pulled onto the rim, so the square grid
                    // ends in a round outline: (-1, -1) becomes about (-0.71, -0.71).
                    across = Vector2.Normalize(across);
                }

                // Negative z points towards the camera. Rounding can leave a rim point slightly
                // longer than 1, and without the clamp its square root would be NaN.
                var normal = new Vector3(across, -MathF.Sqrt(MathF.Max(1f - across.LengthSquared(), 0f)));
                positions.Add(Centre + Radius * normal);
                normals.Add(normal);
                if (row < GridSteps && column < GridSteps)
                {
                    // Each row holds 33 vertices, so row 1, column 2 is vertex 35, and its cell
                    // joins 35, 36, 69 and 68.
                    int corner = row * (GridSteps + 1) + column;
                    indices.AddRange([
                        corner,
                        corner + 1,
                        corner + GridSteps + 2,
                        corner,
                        corner + GridSteps + 2,
                        corner + GridSteps + 1,
                    ]);
                }
            }
        }

        var mesh = new Mesh
        {
            Positions = [.. positions],
            Normals = [.. normals],
            Uvs = new Vector2[positions.Count],
            Custom = [.. Enumerable.Repeat(new Vector4(1f, 1f, 0.1f, 0f), positions.Count)],
            Indices = [.. indices],
        };
        // DownTheMiddle replaces this material before a picture is taken.
        MeshRenderer ball = MeshRenderer.Create("Ball", mesh, new Material(SneakerMaterials.Shader));
        Scene.Add(ball.SceneObject);
        return ball;
    }
}
