/*
 * Holds a colour as four floats and does its arithmetic by way of Vector4, so blending and tinting
 * treat alpha like the other channels, and no channel is clamped to 0..1.
 */
namespace Palvane.Engine;

/// <summary>A display (sRGB) colour with straight alpha, each channel nominally 0..1.</summary>
public record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1f, 1f, 1f);
    public static readonly Color Black = new(0f, 0f, 0f);
    public static readonly Color Red = new(1f, 0f, 0f);
    public static readonly Color Clear = new(0f, 0f, 0f, 0f);

    /// <param name="rgb">As in <c>0xFF8A1F</c>.</param>
    public static Color Hex(uint rgb, float alpha = 1f) =>
        new(((rgb >> 16) & 0xFF) / 255f, ((rgb >> 8) & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    public static Color FromVector(Vector4 rgba) => new(rgba.X, rgba.Y, rgba.Z, rgba.W);

    /// <summary>
    /// A t outside 0..1 is clamped, so the result never overshoots: Black to White at t = 1.5 gives
    /// White.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) =>
        FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), Maths.Clamp01(t)));

    public readonly Vector4 ToVector() => new(R, G, B, A);

    public static Color operator *(Color a, Color b) => FromVector(a.ToVector() * b.ToVector());
}
