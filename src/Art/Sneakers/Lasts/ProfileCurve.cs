/*
 * Evaluates a cubic Hermite curve through keys parsed from a string. The constructor takes each
 * key's slope from its neighbours; the indexer blends the two keys around the input, or runs on in
 * a straight line past either end. Keys must rise in x without repeats, because the lookup scans
 * forward and gaps are divided by.
 */
using System.Globalization;

namespace Palvane.Art.Shoemaking;

/// <summary>A smooth curve through a few keys, written "0:13 15:13.6". A lone number is a constant.</summary>
internal sealed class ProfileCurve
{
    private readonly Vector2[] keys;
    private readonly float[] slopes;

    private ProfileCurve(Vector2[] keys)
    {
        this.keys = keys;
        slopes = new float[keys.Length];
        for (int i = 0; i < keys.Length && keys.Length > 1; i++)
        {
            // An end key stands in for its missing neighbour. In "0:13 15:13.6 35:14" the slope at
            // 15 is (14 - 13) / 35, about 0.029.
            Vector2 span = keys[Math.Min(i + 1, keys.Length - 1)] - keys[Math.Max(i - 1, 0)];
            slopes[i] = span.Y / span.X;
        }
    }

    public float this[float at]
    {
        get
        {
            int next = 0;
            while (next < keys.Length && keys[next].X < at)
            {
                next++;
            }

            if (next > 0 && next < keys.Length)
            {
                return Between(next - 1, next, at);
            }

            int end = Math.Max(next - 1, 0);
            return keys[end].Y + slopes[end] * (at - keys[end].X);
        }
    }

    public static implicit operator ProfileCurve(string keys) => new([.. keys.Split(' ').Select(ParseKey)]);

    public float SlopeAt(float at) => this[at + 0.5f] - this[at - 0.5f];

    private static Vector2 ParseKey(string key)
    {
        float[] numbers = [.. key.Split(':').Select(number => float.Parse(number, CultureInfo.InvariantCulture))];
        // A lone "5" becomes the key (5, 5); its slope stays zero, so the curve is 5 throughout.
        return new Vector2(numbers[0], numbers[^1]);
    }

    private float Between(int from, int to, float at)
    {
        float width = keys[to].X - keys[from].X;
        float t = (at - keys[from].X) / width;
        float rest = 1f - t;
        float eased = Maths.LerpUnclamped(keys[from].Y, keys[to].Y, t * t * (3f - 2f * t));
        return eased + width * t * rest * (slopes[from] * rest - slopes[to] * t);
    }
}
