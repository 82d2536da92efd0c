namespace Palvane.Art;

/// <summary>The shop's measurements. The floor is at y = 0 and the cabinets' fronts at z = 0.</summary>
public static class ShopLayout
{
    public const float SectionWidth = 13f;
    public const int Columns = 3;
    public const float NicheDepth = 2f;
    public const float WallZ = NicheDepth + 0.1f;

    /// <summary>The scale at which a shoe sits comfortably in a niche.</summary>
    public const float ShoeScale = 0.95f;

    /// <summary>How much higher a shelf is at the back, so that a level camera sees the top of every shoe.</summary>
    internal const float ShelfRise = 0.5f;

    private const float TopShelfY = 8.32f;
    private const float ShoeZ = 0.7f;

    public static readonly Vector2 NicheSize = new(3.34f, 3f);
    public static readonly Vector2 NichePitch = new(3.6f, 3.77f);

    /// <summary>Euler angles that stand a shoe on its sloping shelf.</summary>
    public static readonly Vector3 ShoeTilt = new(-MathF.Atan2(ShelfRise, NicheDepth) * Maths.RadiansToDegrees, 0f, 0f);

    /// <summary>From a slot's position to the middle of its opening, where the plus button belongs.</summary>
    public static readonly Vector3 NicheCentreOffset = new(0f, 1.35f, -ShoeZ);

    /// <summary>From a slot's position to just before the middle of its shelf's front, where the crowns belong.</summary>
    public static readonly Vector3 ShelfFrontOffset = new(0f, -0.48f, -ShoeZ - 0.3f);

    internal static readonly Vector3 ShoeOnShelf = new(0f, ShelfRise * ShoeZ / NicheDepth, ShoeZ);

    public static IReadOnlyList<ShopSection> Sections { get; } =
    [
        new(0, [Designs(0), Designs(3), Designs(6)]),
        new(1, [Builds(0), Builds(3), Designs(28)]),
        new(2, [Designs(48), Designs(51), Designs(54)]),
        new(3, [Designs(100), Designs(103), Builds(19)]),
    ];

    /// <summary>Where on the camera's track, from 0 to 1, each section is in the middle of the picture.</summary>
    public static IReadOnlyList<float> TrackStops { get; } = [0f, 0.33f, 0.66f, 1f];

    public static CameraShot ShotAt(float track)
    {
        int next = 1;
        while (next < TrackStops.Count - 1 && track > TrackStops[next])
        {
            next++;
        }

        float progress = Maths.InverseLerp(TrackStops[next - 1], TrackStops[next], track);
        return CameraShot.Lerp(Sections[next - 1].Shot, Sections[next].Shot, progress);
    }

    /// <summary>The front of a niche, from the centre of its section.</summary>
    internal static Rect Opening(int row, int column) =>
        new(new Vector2((column - 1) * NichePitch.X - NicheSize.X / 2f, TopShelfY - row * NichePitch.Y), NicheSize);

    private static ShopSection.Row Designs(int firstNumber) => new(IsForBuilds: false, firstNumber);

    private static ShopSection.Row Builds(int firstNumber) => new(IsForBuilds: true, firstNumber);
}
