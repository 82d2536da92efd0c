namespace Palvane.Engine;

/// <summary>A <see cref="Color"/> as it is stored in a texel or a vertex.</summary>
public record struct Color32(byte R, byte G, byte B, byte A = byte.MaxValue)
{
    public static implicit operator Color32(Color color)
    {
        Vector4 bytes = Vector4.Clamp(color.ToVector(), Vector4.Zero, Vector4.One) * 255f + new Vector4(0.5f);
        return new Color32((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z, (byte)bytes.W);
    }

    public static implicit operator Color(Color32 color) =>
        new(color.R / 255f, color.G / 255f, color.B / 255f, color.A / 255f);
}
