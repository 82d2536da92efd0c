namespace Palvane.Engine;

/// <summary>Where a <see cref="LocalRay"/> meets a shape. The normal may have any length and face either way.</summary>
internal readonly record struct LocalHit(float Distance, Vector3 Normal, Vector2 Uv = default);
