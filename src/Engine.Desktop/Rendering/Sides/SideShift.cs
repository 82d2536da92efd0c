namespace Palvane.Engine.Desktop;

/// <summary>
/// How the world at one depth has slid and grown in a camera's picture since an earlier view: from where a point lies
/// in the clip space of the picture now to where it lay then. For a camera that pans and zooms without turning, as
/// the cameras do, that is exact for the world at that depth, and near enough for the rest while the camera moves.
/// </summary>
internal readonly record struct SideShift(Vector2 Scale, Vector2 Offset)
{
    public static readonly SideShift None = new(Vector2.One, Vector2.Zero);

    /// <summary>Between the rows of two views' turns, below which the camera has not turned.</summary>
    private const float TurnTolerance = 1e-4f;

    /// <summary>In clip space, within which two cameras' shifts are one.</summary>
    private const float AgreementTolerance = 1e-3f;

    /// <summary>Of the depth, how far from the view's centre the points lie by which the shift is measured.</summary>
    private const float ReachOfDepth = 0.5f;

    /// <summary>Where the point lay in the earlier view's clip space.</summary>
    public Vector2 Apply(Vector2 clip) => clip * Scale + Offset;

    /// <summary>The shift that every camera agrees on.</summary>
    /// <param name="depth">Along the earlier views, of the world that is to stay in place.</param>
    /// <returns>None if a camera has turned, or if the cameras disagree.</returns>
    public static SideShift? Common(ReadOnlySpan<CameraView> then, ReadOnlySpan<CameraView> now, float depth)
    {
        if (then.Length != now.Length || then.IsEmpty)
        {
            return null;
        }

        SideShift? common = null;
        for (int index = 0; index < then.Length; index++)
        {
            SideShift? shift = Between(then[index], now[index], depth);
            if (shift is null || common is { } first && !first.Agrees(shift.Value))
            {
                return null;
            }

            common ??= shift;
        }

        return common;
    }

    /// <returns>None if the camera has turned or looks away from the depth.</returns>
    public static SideShift? Between(in CameraView then, in CameraView now, float depth)
    {
        if (!HasSameTurn(then.WorldToCamera, now.WorldToCamera))
        {
            return null;
        }

        if (!Matrix4x4.Invert(then.WorldToCamera, out Matrix4x4 cameraToWorld))
        {
            return null;
        }

        // Three points on a plane at the depth, square to both views since the camera has not turned.
        float reach = MathF.Abs(depth) * ReachOfDepth;
        Vector3 centre = Vector3.Transform(new Vector3(0f, 0f, depth), cameraToWorld);
        Vector3 across = Vector3.Transform(new Vector3(reach, 0f, depth), cameraToWorld);
        Vector3 up = Vector3.Transform(new Vector3(0f, reach, depth), cameraToWorld);
        if (
            ClipOf(centre, then) is not { } centreThen
            || ClipOf(across, then) is not { } acrossThen
            || ClipOf(up, then) is not { } upThen
            || ClipOf(centre, now) is not { } centreNow
            || ClipOf(across, now) is not { } acrossNow
            || ClipOf(up, now) is not { } upNow
        )
        {
            return null;
        }

        var spanNow = new Vector2(acrossNow.X - centreNow.X, upNow.Y - centreNow.Y);
        var spanThen = new Vector2(acrossThen.X - centreThen.X, upThen.Y - centreThen.Y);
        if (MathF.Abs(spanNow.X) < float.Epsilon || MathF.Abs(spanNow.Y) < float.Epsilon)
        {
            return null;
        }

        Vector2 scale = spanThen / spanNow;
        return new SideShift(scale, centreThen - centreNow * scale);
    }

    private bool Agrees(SideShift other) =>
        Vector2.Distance(Scale, other.Scale) < AgreementTolerance
        && Vector2.Distance(Offset, other.Offset) < AgreementTolerance;

    private static bool HasSameTurn(in Matrix4x4 then, in Matrix4x4 now) =>
        Vector3.Distance(new(then.M11, then.M12, then.M13), new(now.M11, now.M12, now.M13)) < TurnTolerance
        && Vector3.Distance(new(then.M21, then.M22, then.M23), new(now.M21, now.M22, now.M23)) < TurnTolerance
        && Vector3.Distance(new(then.M31, then.M32, then.M33), new(now.M31, now.M32, now.M33)) < TurnTolerance;

    private static Vector2? ClipOf(Vector3 point, in CameraView view)
    {
        Vector4 clip = Vector4.Transform(new Vector4(point, 1f), view.ViewProjection);
        return clip.W > 0f ? new Vector2(clip.X, clip.Y) / clip.W : null;
    }
}
