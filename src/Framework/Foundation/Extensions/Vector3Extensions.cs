/*
 * Gives changed copies of vectors and leaves the one passed in as it was: components swapped,
 * rotations about an axis, and conversions between 3D, ground-plane and screen coordinates. The
 * rotations all end in RotateAbout, which turns the vector by a quaternion. RotateX, RotateY and
 * RotateZ read the angle as radians unless told otherwise, while both Rotate overloads take
 * degrees. OptionalLerp also reads the frame time and FromUISpace the screen size, so their
 * results change with the moment of the call.
 */
namespace Quendra.Extensions;

public static class Vector3Extensions
{
    public static Vector3 Create(float value) => new(value);

    public static Vector3 ReplaceX(this Vector3 vector, float x) => vector with { X = x };

    public static Vector3 ReplaceY(this Vector3 vector, float y) => vector with { Y = y };

    public static Vector3 ReplaceZ(this Vector3 vector, float z) => vector with { Z = z };

    public static Vector2 ReplaceX(this Vector2 vector, float x) => vector with { X = x };

    public static Vector2 ReplaceY(this Vector2 vector, float y) => vector with { Y = y };

    public static Vector3 UseX(this Vector3 vector, float newY, float newZ) => new(vector.X, newY, newZ);

    public static Vector3 UseY(this Vector3 vector, float newX, float newZ) => new(newX, vector.Y, newZ);

    public static Vector3 UseZ(this Vector3 vector, float newX, float newY) => new(newX, newY, vector.Z);

    /// <summary>
    /// The receiver gives only its X and the source the rest, so (1, 2, 3).UseX((7, 8, 9)) is (1,
    /// 8, 9).
    /// </summary>
    public static Vector3 UseX(this Vector3 vector, Vector3 source) => source.ReplaceX(vector.X);

    public static Vector3 UseY(this Vector3 vector, Vector3 source) => source.ReplaceY(vector.Y);

    public static Vector3 UseZ(this Vector3 vector, Vector3 source) => source.ReplaceZ(vector.Z);

    public static Vector3 RotateX(this Vector3 vector, float angle, bool angleIsInDegrees = false) =>
        RotateAbout(vector, Vector3.UnitX, angle, angleIsInDegrees);

    public static Vector3 RotateY(this Vector3 vector, float angle, bool angleIsInDegrees = false) =>
        RotateAbout(vector, Vector3.UnitY, angle, angleIsInDegrees);

    public static Vector3 RotateZ(this Vector3 vector, float angle, bool angleIsInDegrees = false) =>
        RotateAbout(vector, Vector3.UnitZ, angle, angleIsInDegrees);

    /// <summary>
    /// A turn about Z neither changes Z nor lets it affect X and Y, so dropping it afterwards loses
    /// nothing of the turn.
    /// </summary>
    public static Vector2 Rotate(this Vector3 vector, float degrees) =>
        vector.RotateZ(degrees, angleIsInDegrees: true).XY;

    public static Vector2 Rotate(this Vector2 vector, float degrees) => new Vector3(vector, 0f).Rotate(degrees);

    /// <summary>
    /// World Z becomes the second component and the height is lost: (1, 2, 3) gives (1, 3).
    /// FromGroundPlane needs that height passed back as y.
    /// </summary>
    public static Vector2 ToGroundPlane(this Vector3 vector) => new(vector.X, vector.Z);

    public static Vector3 FromGroundPlane(this Vector2 vector, float y) => new(vector.X, y, vector.Y);

    /// <summary>From pixels to shares of the screen.</summary>
    public static Vector3 FromUISpace(this Vector3 vector) => new(vector.XY / Display.Size, 0f);

    /// <summary>One frame's step towards the target; with no speed, the target itself.</summary>
    /// <param name="isMultiplier">Whether the speed is a rate, rather than a time in seconds.</param>
    public static Vector3 OptionalLerp(this Vector3 vector, Vector3 target, float speed, bool isMultiplier) =>
        speed > 0f ? Maths.Lerp(vector, target, isMultiplier ? Time.Delta * speed : Time.Delta / speed) : target;

    public static string ToDetailedString(this Vector3 vector) => $"{vector.X}, {vector.Y}, {vector.Z}";

    /// <summary>
    /// The axis must have a length of 1 for the quaternion to be a pure rotation, as the unit axes
    /// of the callers do.
    /// </summary>
    private static Vector3 RotateAbout(Vector3 vector, Vector3 axis, float angle, bool isInDegrees) =>
        Quaternion.CreateFromAxisAngle(axis, isInDegrees ? angle * Maths.DegreesToRadians : angle).Rotate(vector);
}
