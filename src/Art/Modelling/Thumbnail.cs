/*
 * Turns the model by the view's angles, scales it to a grid of samples and fills its triangles
 * there with a depth test, after which Resolve averages each block of samples into one texel. An
 * instance serves a single drawing: Draw runs once on empty buffers, and the parts go through
 * FillPart, FillTriangle and Put one after another. The jobs share both buffers without locks,
 * because each sample row belongs to one job. OnPlate works apart from this, on finished pictures,
 * pixel by pixel.
 */
namespace Palvane.Art;

/// <summary>
/// Draws a model into a small picture without a render device, so that icons come from the real meshes and can be
/// made at any moment. Baked light makes that a matter of filling triangles.
/// </summary>
public sealed class Thumbnail
{
    public const int Size = 160;
    /// <summary>
    /// Resolve reads a block of two by two samples and divides by 4, so another value here needs a
    /// change there too.
    /// </summary>
    private const int SamplesPerSide = 2;

    /// <summary>The rows of samples are dealt out in turn to so many jobs, which run side by side.</summary>
    private const int Jobs = 8;

    private readonly int size;
    private readonly int samples;

    // Premultiplied, so that samples can be averaged.
    private readonly Vector4[] colors;
    /// <summary>
    /// The depth of the nearest opaque surface so far at each sample; smaller is nearer. It starts
    /// at the largest float so that the first surface passes.
    /// </summary>
    private readonly float[] depths;

    private Thumbnail(int size)
    {
        this.size = size;
        samples = size * SamplesPerSide;
        colors = new Vector4[samples * samples];
        depths = new float[samples * samples];
        Array.Fill(depths, float.MaxValue);
    }

    /// <summary>A picture that builds and draws its model when it is first shown.</summary>
    public static Texture2D Of(Func<Model> model, ThumbnailView view, int size = Size) =>
        new(size, size, () => new Thumbnail(size).Draw(model(), view));

    /// <summary>The picture laid over a plate of the same size, and cut to the plate's shape.</summary>
    public static Texture2D OnPlate(Texture2D picture, Texture2D plate, Texture2D rim) =>
        new(
            Size,
            Size,
            () => [.. plate.Pixels.Select((ground, i) => Cover(Cover(ground, picture.Pixels[i]), rim.Pixels[i]))]
        );

    /// <summary>
    /// Keeps the alpha of what lies below, so a pixel that is clear on the plate stays clear
    /// whatever is laid over it.
    /// </summary>
    private static Color32 Cover(Color below, Color above) => Color.Lerp(below, above, above.A) with { A = below.A };

    private Color32[] Draw(Model model, ThumbnailView view)
    {
        // The conjugate is the inverse turn: the model is turned against the view's angles, and
        // the view itself stays along z.
        Quaternion turn = Quaternion.Conjugate(Quaternion.Euler(view.Pitch, view.Yaw, 0f));
        Rect window = view.Window ?? WindowAround(model, turn, view.Fill);
        // The order matters: turn, move the window's corner to the origin, then stretch the window
        // to the grid. Depth keeps its scale.
        Matrix4x4 toSamples =
            Matrix4x4.CreateFromQuaternion(turn)
            * Matrix4x4.CreateTranslation(-window.X, -window.Y, 0f)
            * Matrix4x4.CreateScale(samples / window.Width, samples / window.Height, 1f);

        // Blended parts leave no depth behind, so an opaque part drawn after one would paint over
        // it even from further back. Parts that tie keep the model's order.
        foreach (Model.Part part in model.Parts.OrderBy(part => (part.Material.Blend, part.Material.Order)))
        {
            Vector3[] points = [.. part.Mesh.Positions.Select(position => Vector3.Transform(position, toSamples))];
            // Returns only when all jobs are done, so the next part finds finished colours and
            // depths.
            Parallel.For(0, Jobs, job => FillPart(part, points, job));
        }

        return [.. Enumerable.Range(0, size * size).Select(Resolve)];
    }

    /// <summary>
    /// A square about the turned model, so that nothing is stretched. An extent of 3 by 2 with a
    /// fill of 0.94 gives a side of 3 / 0.94, about 3.19. Haze does not count here, though it is
    /// still drawn.
    /// </summary>
    private static Rect WindowAround(Model model, Quaternion turn, float fill)
    {
        Rect extent = Contours.Extent(
            model
                .Parts.Where(part => part.Material != Finishes.Haze)
                .SelectMany(part => part.Mesh.Positions)
                .Select(position => turn.Rotate(position).XY)
        );
        float side = MathF.Max(extent.Width, extent.Height) / fill;
        return Contours.Centred(extent.Center.X, extent.Center.Y, side, side);
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private static Vector4 Sample(Texture2D texture, Vector2 uv)
    {
        uv = texture.Repeats ? new Vector2(Maths.Repeat(uv.X, 1f), Maths.Repeat(uv.Y, 1f)) : uv;
        // Takes the nearest texel without smoothing. At a width of 64, a u of 1.25 gives texel 16
        // if the texture repeats, and otherwise 80, clamped to 63.
        int x = Math.Clamp((int)(uv.X * texture.Width), 0, texture.Width - 1);
        int y = Math.Clamp((int)(uv.Y * texture.Height), 0, texture.Height - 1);
        return ((Color)texture[x, y]).ToVector();
    }

    /// <summary>
    /// Without perspective, plain weights give the exact colour and uv at a point.
    /// </summary>
    private static Vector4 ColorAt(Mesh mesh, Texture2D texture, ReadOnlySpan<int> triangle, Vector3 weights)
    {
        Vector4 color = Vector4.Zero;
        Vector2 uv = Vector2.Zero;
        for (int corner = 0; corner < 3; corner++)
        {
            color += ((Color)mesh.Colors[triangle[corner]]).ToVector() * weights[corner];
            uv += mesh.Uvs[triangle[corner]] * weights[corner];
        }

        return color * Sample(texture, uv);
    }

    private void FillPart(Model.Part part, Vector3[] points, int job)
    {
        for (int first = 0; first < part.Mesh.IndexCount; first += 3)
        {
            FillTriangle(part, points, part.Mesh.Indices.AsSpan(first, 3), job);
        }
    }

    private void FillTriangle(Model.Part part, Vector3[] points, ReadOnlySpan<int> triangle, int job)
    {
        (Vector3 a, Vector3 b, Vector3 c) = (points[triangle[0]], points[triangle[1]], points[triangle[2]]);
        // Twice the signed area. Zero or more means a triangle that faces away or has no surface;
        // leaving here also keeps the division below from meeting zero.
        float area = Cross(b.XY - a.XY, c.XY - a.XY);
        if (area >= 0f)
        {
            return;
        }

        Texture2D texture = part.Material.MainTexture as Texture2D ?? Texture2D.White;
        Vector4 tint = part.Material.Color.ToVector();
        // Clamping the bounds to the grid keeps the sample indices valid for triangles that reach
        // outside the window.
        Vector2 min = Vector2.Max(Vector2.Min(a.XY, Vector2.Min(b.XY, c.XY)), Vector2.Zero);
        Vector2 max = Vector2.Min(Vector2.Max(a.XY, Vector2.Max(b.XY, c.XY)), new Vector2(samples));
        // Starts at this job's row in the group of rows that holds min.Y. With min.Y at 21, job 3
        // starts at 16 + 3 = 19 and goes on to 27; a row below the triangle fails the weight test.
        for (int y = (int)min.Y / Jobs * Jobs + job; y < max.Y; y += Jobs)
        {
            for (int x = (int)min.X; x < max.X; x++)
            {
                var at = new Vector2(x + 0.5f, y + 0.5f);
                Vector3 weights =
                    new Vector3(Cross(b.XY - at, c.XY - at), Cross(c.XY - at, a.XY - at), Cross(a.XY - at, b.XY - at))
                    / area;
                float depth = Vector3.Dot(weights, new Vector3(a.Z, b.Z, c.Z));
                if (weights is { X: >= 0f, Y: >= 0f, Z: >= 0f } && depth <= depths[y * samples + x])
                {
                    Put(
                        y * samples + x,
                        tint * ColorAt(part.Mesh, texture, triangle, weights),
                        depth,
                        part.Material.Blend
                    );
                }
            }
        }
    }

    private void Put(int sample, Vector4 color, float depth, BlendMode blend)
    {
        bool isOpaque = blend == BlendMode.Opaque;
        // Any mode but Opaque is mixed in by its alpha. Setting W to 1 first makes the mix
        // premultiplied: alpha 0.5 over an empty sample stores half the colour and a W of 0.5.
        colors[sample] = Vector4.Lerp(colors[sample], color with { W = 1f }, isOpaque ? 1f : color.W);
        if (isOpaque)
        {
            depths[sample] = depth;
        }
    }

    private Color32 Resolve(int texel)
    {
        // The first sample of the texel's block. At size 160, texel 161 is column 1 of row 1, and
        // (320 + 1) * 2 = 642 is column 2 of sample row 2.
        int first = (texel / size * samples + texel % size) * SamplesPerSide;
        Vector4 sum = colors[first] + colors[first + 1] + colors[first + samples] + colors[first + samples + 1];
        // Dividing by W undoes the premultiplying, so empty samples do not darken an edge. Two
        // opaque samples of four give their mean colour at alpha 0.5.
        return sum.W > 0f ? Color.FromVector(sum / sum.W) with { A = sum.W / 4f } : Color.White with { A = 0f };
    }
}
