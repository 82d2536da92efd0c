using System.Runtime.CompilerServices;

namespace Palvane.Engine;

/// <summary>How strongly one dab covers each point of its own space, which runs from -1 to 1 on every axis.</summary>
internal readonly struct Footprint(Texture2D? shape, float hardness)
{
    private readonly Color32[]? stamp = shape?.Pixels;
    private readonly int width = shape?.Width ?? 0;
    private readonly int height = shape?.Height ?? 0;

    /// <summary>How far from its axis a dab can reach: a stamp has corners.</summary>
    public float Reach => stamp is null ? 1f : MathF.Sqrt(2f);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public byte CoverAt(Vector3 point)
    {
        Vector3 distances = Vector3.Abs(point);
        if (distances.X >= 1f || distances.Y >= 1f || distances.Z >= 1f)
        {
            return 0;
        }

        float cover = stamp is null ? RoundCover(point) : StampCover(stamp, point);
        return (byte)float.ConvertToIntegerNative<int>(cover * byte.MaxValue + 0.5f);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private float RoundCover(Vector3 point)
    {
        float inward = float.ClampNative((1f - point.X * point.X - point.Y * point.Y) * hardness, 0f, 1f);
        return inward * inward * (3f - 2f * inward);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private float StampCover(Color32[] pixels, Vector3 point)
    {
        int x = float.ConvertToIntegerNative<int>((point.X + 1f) * 0.5f * (width - 1) + 0.5f);
        int y = float.ConvertToIntegerNative<int>((point.Y + 1f) * 0.5f * (height - 1) + 0.5f);
        return float.MinNative(pixels[y * width + x].A * (hardness / byte.MaxValue), 1f);
    }
}
