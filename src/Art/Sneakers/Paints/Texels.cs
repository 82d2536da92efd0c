namespace Palvane.Art;

/// <summary>Textures made from, and read as, a colour at each point of the unit square.</summary>
internal static class Texels
{
    /// <summary>A square, repeating texture, worked out when it is first needed.</summary>
    /// <param name="samples">Along each side of a texel; more than 1 smooths hard edges.</param>
    public static Texture2D Paint(int size, int samples, Func<Vector2, Color> colourAt) =>
        Paint(size, size, samples, colourAt, repeats: true);

    public static Texture2D Paint(int width, int height, int samples, Func<Vector2, Color> colourAt, bool repeats) =>
        new(width, height, () => Fill(width, height, samples, colourAt)) { Repeats = repeats, HasMipmaps = true };

    /// <summary>The nearest texel of a repeating texture.</summary>
    public static Color Sample(Texture2D texture, Vector2 at)
    {
        int x = (int)(Maths.Repeat(at.X, 1f) * texture.Width);
        int y = (int)(Maths.Repeat(at.Y, 1f) * texture.Height);
        return texture[Math.Min(x, texture.Width - 1), Math.Min(y, texture.Height - 1)];
    }

    public static Color32[] Fill(int width, int height, int samples, Func<Vector2, Color> colourAt)
    {
        var pixels = new Color32[width * height];
        Vector2 sampleSize = Vector2.One / new Vector2(width * samples, height * samples);
        for (int pixel = 0; pixel < pixels.Length; pixel++)
        {
            Vector2 first = new Vector2(pixel % width, pixel / width) * samples + new Vector2(0.5f);
            Vector4 sum = Vector4.Zero;
            for (int sample = 0; sample < samples * samples; sample++)
            {
                Color colour = colourAt((first + new Vector2(sample % samples, sample / samples)) * sampleSize);
                sum += (colour with { A = 1f }).ToVector() * colour.A;
            }

            // Weighted by alpha, so that clear samples do not darken an edge.
            pixels[pixel] = Color.FromVector(sum / MathF.Max(sum.W, 1e-6f)) with
            {
                A = sum.W / (samples * samples),
            };
        }

        return pixels;
    }
}
