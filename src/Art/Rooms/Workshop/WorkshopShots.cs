namespace Palvane.Art;

/// <summary>
/// While a shoe is built, painted or laced, the game camera looks straight at it and the environment camera looks
/// down on the mat, so the tilted shoe seems to stand there. For boxing both cameras take the same shot.
/// </summary>
public static class WorkshopShots
{
    private const float LongLens = 32.18f;

    public static readonly CameraShot Painting = OfShoe(lift: 0.56f, distance: 11.8f);

    /// <summary>The environment camera's shot behind <see cref="Painting"/>.</summary>
    public static readonly CameraShot Backdrop = CameraShot.Of(new Vector3(0f, -0.2f, 10.6f), 41f, 11f, 20f);

    public static readonly CameraShot Lacing = OfShoe(lift: 0.56f, distance: 11.6f);
    public static readonly CameraShot LacingBackdrop = CameraShot.Of(new Vector3(0f, -0.2f, 10.6f), 39.5f, 11f, 20f);

    /// <summary>The closed box, above the tray.</summary>
    public static readonly CameraShot Boxing = CameraShot.Of(new Vector3(0f, 0.3f, 4.6f), 20.5f, 38f, LongLens);

    /// <summary>The open box and the waiting pair, with the tray gone.</summary>
    public static readonly CameraShot BoxOpened = CameraShot.Of(new Vector3(0f, 0.6f, 4.5f), 22f, 52f, LongLens);

    public static readonly CameraShot BoxClosed = CameraShot.Of(new Vector3(0f, 0.8f, 5f), 18.5f, 34f, LongLens);

    private static CameraShot OfShoe(float lift, float distance) =>
        CameraShot.Of(WorkshopLayout.ShoeStand + Vector3.Up * lift, distance, pitch: 0f, LongLens);
}
