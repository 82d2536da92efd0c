namespace Palvane.Art;

/// <summary>
/// The rooms as a chrome ball held in front of the camera shows them, painted from the rooms' own colours. Metallic and
/// glossy paint reflect them: a texel stands for the view-space normal whose x and y are its place on the ball. Alpha
/// holds how much of a lamp or a window the texel shows, which even a dark paint mirrors bright.
/// </summary>
public static class RoomReflections
{
    private const int Size = 128;

    // Short of 1, where a sample would wrap round to the other edge.
    private const float LastPlace = 0.9999f;

    private static readonly Room WorkshopRoom = new(
        Ceiling: Color.Hex(0xFFF6EE),
        Wall: Color.Hex(0xCDB3A8),
        Floor: Color.Hex(0x4E4352),
        Lamp: Color.Hex(0xFFFBF2),
        Window: Color.Hex(0xF2F8FF)
    );

    private static readonly Room ShopRoom = new(
        Ceiling: Color.Hex(0xFFF0EE),
        Wall: Color.Hex(0xA3CBC4),
        Floor: Color.Hex(0x4F4454),
        Lamp: Color.Hex(0xFFF8EE),
        Window: Color.Hex(0xFFF6E6)
    );

    public static Texture2D Workshop => field ??= Paint(WorkshopRoom);

    public static Texture2D Shop => field ??= Paint(ShopRoom);

    /// <summary>What a mirror with this view-space normal shows, from the workshop's picture.</summary>
    /// <param name="blur">In halvings of the picture's size, as a mipmap level.</param>
    internal static Color SeenInWorkshop(Vector3 normal, float blur)
    {
        // The mean of four texels a blurred texel apart, much as the level of a mipmap would give.
        Vector2 at = new Vector2(normal.X, normal.Y) * 0.5f + new Vector2(0.5f);
        float reach = MathF.Pow(2f, blur) / Size / 2f;
        Vector4 sum = Vector4.Zero;
        foreach (Vector2 offset in (ReadOnlySpan<Vector2>)[new(-1f, -1f), new(1f, -1f), new(-1f, 1f), new(1f, 1f)])
        {
            Vector2 texel = Vector2.Clamp(at + offset * reach, Vector2.Zero, new Vector2(LastPlace));
            sum += Texels.Sample(Workshop, texel).ToVector();
        }

        return Color.FromVector(sum / 4f);
    }

    /// <summary>The direction that the ball reflects at a point of its picture; outside it, as at its rim.</summary>
    internal static Vector3 Reflected(Vector2 at)
    {
        Vector2 across = at * 2f - Vector2.One;
        if (across.LengthSquared() > 1f)
        {
            across = Vector2.Normalize(across);
        }

        var normal = new Vector3(across, MathF.Sqrt(MathF.Max(1f - across.LengthSquared(), 0f)));
        return 2f * normal.Z * normal - Vector3.UnitZ;
    }

    private static Texture2D Paint(Room room) =>
        new(Size, Size, () => Fill(room)) { Repeats = false, HasMipmaps = true };

    private static Color32[] Fill(Room room)
    {
        const int Samples = 2;
        var texels = new Color32[Size * Size];
        for (int texel = 0; texel < texels.Length; texel++)
        {
            Vector4 sum = Vector4.Zero;
            for (int sample = 0; sample < Samples * Samples; sample++)
            {
                var place = new Vector2(texel % Size + (sample % Samples + 0.5f) / Samples, texel / Size);
                place.Y += (sample / Samples + 0.5f) / Samples;
                sum += room.Seen(Reflected(place / Size)).ToVector();
            }

            texels[texel] = Color.FromVector(sum / (Samples * Samples));
        }

        return texels;
    }

    /// <summary>Behind the camera lies the room, with a window; above, a ceiling with a strip light and a lamp.</summary>
    private readonly record struct Room(Color Ceiling, Color Wall, Color Floor, Color Lamp, Color Window)
    {
        // The camera looks down on the shoe a little, so the floor's edge lies below it.
        private const float Horizon = -0.1f;

        private const float PaneWidth = 0.1f;

        // How bright the window shines, where a lamp is 1.
        private const float WindowLight = 0.7f;
        private const float PanePitch = 0.2f;

        // The key light of the shoe's studio, which the lamp over it stands for.
        private static readonly Vector3 KeyLamp = Vector3.Normalize(new Vector3(0.25f, 0.49f, 0.835f));

        public Color Seen(Vector3 direction)
        {
            float up = direction.Y - Horizon;
            Color colour =
                up >= 0f
                    ? Color.Lerp(Wall, Ceiling, Maths.SmoothStep(0.3f, 0.85f, up))
                    : Color.Lerp(Wall.Shaded(0.5f), Floor, Maths.SmoothStep(0f, 0.12f, -up));

            // A dark skirting along the horizon gives chrome its line.
            colour = Color.Lerp(colour, Floor, 0.7f * (1f - Maths.SmoothStep(0.015f, 0.045f, MathF.Abs(up - 0.03f))));
            float window = WindowAt(direction);
            float lamp = MathF.Max(StripAt(direction), GlowAt(direction));
            colour = Color.Lerp(Color.Lerp(colour, Window, window / WindowLight), Lamp, lamp);
            return colour with { A = MathF.Max(window, lamp) };
        }

        private static float StripAt(Vector3 direction)
        {
            float along = 1f - Maths.SmoothStep(0.55f, 0.7f, MathF.Abs(direction.X));
            return along * (1f - Maths.SmoothStep(0.05f, 0.08f, MathF.Abs(direction.Y - 0.72f)));
        }

        private static float GlowAt(Vector3 direction) =>
            Maths.SmoothStep(0.97f, 0.99f, Vector3.Dot(direction, KeyLamp));

        // Three tall panes behind the camera, a little to its right, which the shoe's side panels face.
        private static float WindowAt(Vector3 direction)
        {
            float high =
                Maths.SmoothStep(-0.02f, 0.01f, direction.Y)
                * (1f - Maths.SmoothStep(0.28f, 0.31f, direction.Y))
                * Maths.SmoothStep(0f, 0.1f, direction.Z);
            float pane = MathF.Abs(Maths.Repeat(direction.X - PaneWidth / 2f, PanePitch) - PaneWidth / 2f);
            bool isAcross = direction.X > 0f && direction.X < PanePitch * 3f;
            return isAcross
                ? WindowLight * high * (1f - Maths.SmoothStep(PaneWidth / 2f - 0.015f, PaneWidth / 2f, pane))
                : 0f;
        }
    }
}
