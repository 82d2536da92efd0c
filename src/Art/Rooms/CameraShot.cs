namespace Palvane.Art;

/// <summary>Where a camera stands in a room, for a 9:16 picture.</summary>
/// <param name="Pitch">Degrees by which it looks down from +z.</param>
/// <param name="FieldOfView">Vertical, in degrees.</param>
public readonly record struct CameraShot(Vector3 Position, float Pitch, float FieldOfView)
{
    public Vector3 EulerAngles => new(Pitch, 0f, 0f);

    /// <summary>The shot that has the target in the middle of its picture.</summary>
    public static CameraShot Of(Vector3 target, float distance, float pitch, float fieldOfView) =>
        new(target - Quaternion.Euler(pitch, 0f, 0f).Rotate(Vector3.Forward) * distance, pitch, fieldOfView);

    public static CameraShot Lerp(CameraShot from, CameraShot to, float t) =>
        new(
            Maths.Lerp(from.Position, to.Position, t),
            Maths.Lerp(from.Pitch, to.Pitch, t),
            Maths.Lerp(from.FieldOfView, to.FieldOfView, t)
        );
}
