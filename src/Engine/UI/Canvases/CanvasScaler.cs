namespace Palvane.Engine;

/// <summary>Scales the canvas beside it, so that layouts are written for one size.</summary>
public sealed class CanvasScaler : Component
{
    public static readonly Vector2 DesignSize = new(375f, 667f);

    public Vector2 ReferenceSize { get; set; } = DesignSize;

    /// <summary>0 keeps the reference width, 1 the reference height.</summary>
    public float MatchWidthOrHeight { get; set; }

    internal float ScaleFor(Vector2 pixelSize)
    {
        Vector2 scale = pixelSize / ReferenceSize;
        return scale.X * MathF.Pow(scale.Y / scale.X, MatchWidthOrHeight);
    }
}
