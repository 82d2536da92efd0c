/*
 * Turns a painter's settings into values that fit byte covers, then blends them into a layer's
 * pixels. MixInto runs after the dab has been added to the coat: it walks the coat's gains, takes
 * the flat colour or asks ColourAt for one, and blends between Unpack and Pack. Paint and pixels
 * stay in 0..255, while sampled textures act as factors of 0..1. The coat must be built on the
 * layer's own TexelMap, since its gains index that map's arrays.
 */
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Palvane.Engine;

/// <summary>A painter's colour and textures, ready to be mixed into a layer.</summary>
internal readonly struct Pigment
{
    private readonly Vector4 colour;
    private readonly float opacityPerCover;
    private readonly Texture2D? tile;
    private readonly Texture2D? print;
    private readonly Matrix4x4 meshToTile;
    private readonly Matrix4x4 meshToDab;

    /// <param name="meshToTip">Lays tiles flat as the tip sees the mesh.</param>
    public Pigment(Painter painter, in Matrix4x4 meshToTip, in Dab dab)
    {
        // Alpha is set to 1 because the painter's alpha already thins the paint through
        // opacityPerCover; kept here too, it would count twice.
        colour = (painter.Color with { A = 1f }).ToVector() * byte.MaxValue;
        opacityPerCover = Maths.Clamp01(painter.Color.A * painter.Opacity) / byte.MaxValue;
        print = painter.Print;
        meshToDab = dab.FromMesh;
        tile = painter.TileTexture;
        // A single texel looks the same everywhere, so it is folded into the colour once and
        // sampling is skipped.
        if (tile is { Width: 1, Height: 1 })
        {
            colour *= Unpack(tile[0, 0]) / byte.MaxValue;
            tile = null;
        }

        Vector3 tileSize = painter.TileTransform?.LocalScale ?? Vector3.One;
        // The translation holds the dab's centre; dropping it keeps the pattern still while the
        // tip moves.
        meshToTile = meshToTip with { Translation = Vector3.Zero };
        meshToTile *= Matrix4x4.CreateScale(Vector3.One / Vector3.Max(tileSize, new Vector3(1e-3f)));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void MixInto(PaintableLayer layer, Coat coat)
    {
        TexelMap map = layer.Texels;
        Color32[] pixels = layer.CurrentTexture.Pixels;
        bool isPlain = tile is null && print is null;
        // At opacity 0.5, a cover rising from 102 to 204 gives a share of 0.2 / 0.8 = 0.25. The
        // old pixel keeps 0.8 * 0.75 = 0.6, just as a single step to 204 would leave it. The
        // divisor stays above zero because a gain's From is below 255.
        foreach (CoverGain gain in coat.Gains)
        {
            // The step that leaves the texel as if it had been given the new cover in one go.
            float share = (gain.To - gain.From) * opacityPerCover / (1f - gain.From * opacityPerCover);
            Vector4 paint = isPlain ? colour : ColourAt(map.Positions[gain.Texel]);
            ref Color32 pixel = ref pixels[map.Addresses[gain.Texel]];
            pixel = Pack(Vector4.Lerp(Unpack(pixel), paint, share));
        }

        layer.MarkChanged(coat.GainedArea);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector4 Unpack(Color32 pixel)
    {
        Vector128<byte> bytes = Vector128.CreateScalar(Unsafe.BitCast<Color32, uint>(pixel)).AsByte();
        return Vector128.ConvertToSingle(Vector128.WidenLower(Vector128.WidenLower(bytes)).AsInt32()).AsVector4();
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Color32 Pack(Vector4 channels)
    {
        // Adding 0.5 makes the truncating conversion round. Narrow drops high bits instead of
        // saturating, so each channel must round to 0..255: 256 would become 0.
        Vector128<uint> whole = Vector128.ConvertToInt32Native((channels + new Vector4(0.5f)).AsVector128()).AsUInt32();
        Vector128<ushort> halves = Vector128.Narrow(whole, whole);
        return Unsafe.BitCast<uint, Color32>(Vector128.Narrow(halves, halves).AsUInt32().ToScalar());
    }

    /// <summary>Filtered, repeating, and scaled to 0..1.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector4 Sample(Texture2D texture, Vector2 uv)
    {
        (int width, int height, Color32[] pixels) = (texture.Width, texture.Height, texture.Pixels);
        // Keeps the fraction, so -0.25 becomes 0.75. A tiny negative can round to exactly 1, hence
        // the caps on the indices below.
        Vector2 wrapped = uv - new Vector2(MathF.Floor(uv.X), MathF.Floor(uv.Y));
        Vector2 at = wrapped * new Vector2(width, height);
        int left = Math.Min(float.ConvertToIntegerNative<int>(at.X), width - 1);
        int bottom = Math.Min(float.ConvertToIntegerNative<int>(at.Y), height - 1);
        // The last column blends into the first: at width 4, u = 0.875 lands on 3.5, half texel 3
        // and half texel 0.
        int right = left + 1 == width ? 0 : left + 1;
        int top = bottom + 1 == height ? 0 : bottom + 1;
        Vector2 shares = at - new Vector2(left, bottom);

        (bottom, top) = (bottom * width, top * width);
        Vector4 lower = Vector4.Lerp(Unpack(pixels[bottom + left]), Unpack(pixels[bottom + right]), shares.X);
        Vector4 upper = Vector4.Lerp(Unpack(pixels[top + left]), Unpack(pixels[top + right]), shares.X);
        return Vector4.Lerp(lower, upper, shares.Y) * (1f / byte.MaxValue);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Vector4 ColourAt(Vector3 position)
    {
        Vector4 paint = colour;
        if (tile is not null)
        {
            paint *= Sample(tile, Vector3.Transform(position, meshToTile).AsVector2());
        }

        if (print is not null)
        {
            // Moves the dab's -1..1 to the picture's 0..1, so the print turns and scales with the
            // dab.
            paint *= Sample(print, (Vector3.Transform(position, meshToDab).AsVector2() + Vector2.One) / 2f);
        }

        return paint;
    }
}
