namespace Palvane.Engine;

/// <summary>A point of an <see cref="AnimationCurve"/>, with the slopes at which the curve arrives and leaves.</summary>
public readonly record struct Keyframe(float Time, float Value, float InSlope = 0f, float OutSlope = 0f);
