using System.Runtime.CompilerServices;

namespace Palvane.Engine.Desktop;

/// <summary>Between the engine's straight alpha and the premultiplied alpha that the device blends in.</summary>
internal static class Alpha
{
    public static Vector4 Premultiply(Color color) => (color with { A = 1f }).ToVector() * color.A;

    // Millions of texels pass here in the first frame, before the runtime would think of optimising it.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Premultiply(ReadOnlySpan<Color32> source, Span<Color32> destination)
    {
        for (int index = 0; index < source.Length; index++)
        {
            (byte r, byte g, byte b, byte a) = source[index];
            destination[index] = new Color32(Multiply(r, a), Multiply(g, a), Multiply(b, a), a);
        }
    }

    public static Color32 Straighten(Color32 texel)
    {
        (byte r, byte g, byte b, byte a) = texel;
        return a == 0 ? default : new Color32(Divide(r, a), Divide(g, a), Divide(b, a), a);
    }

    private static byte Multiply(byte channel, byte alpha) => (byte)((channel * alpha + 127) / 255);

    private static byte Divide(byte channel, byte alpha) => (byte)Math.Min((channel * 255 + alpha / 2) / alpha, 255);
}
