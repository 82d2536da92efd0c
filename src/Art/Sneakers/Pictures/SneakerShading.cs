/*
 * Works out the colour of one point of a shoe from its paint, finish, normal and baked light.
 * Shade squares the paint into roughly linear light, lets Lit add up the lamps and reflections,
 * then softens the highlights and takes the square root to return to display values. Lit starts
 * from a matt surface and moves it towards metal, gloss and leather by the red, green and blue of
 * the finish.
 */
using Palvane.Art.Shoemaking;

namespace Palvane.Art;

/// <summary>
/// The sums of the sneaker shader, for pictures made without a renderer. Normals are in view space:
/// x right, y up, z towards the viewer.
/// </summary>
internal static class SneakerShading
{
    private const float Shoulder = 0.75f;
    private const float Reflected = 1.3f;
    private const float Lamps = 1.2f;
    private const float MetalBlur = 1.6f;

    /// <summary>
    /// Used as a direction without being normalized, so its length has to stay at about 1.
    /// </summary>
    private static readonly Vector3 Key = new(0.25f, 0.49f, 0.835f);
    /// <summary>
    /// Must stay below Key, since static fields are set in textual order.
    /// </summary>
    private static readonly Vector3 Halfway = Vector3.Normalize(Key + Vector3.UnitZ);
    private static readonly Vector3 KeyColour = new(0.64f, 0.61f, 0.56f);
    private static readonly Vector3 Ground = new(0.3f, 0.28f, 0.29f);
    private static readonly Vector3 Sky = new(0.52f, 0.55f, 0.63f);

    /// <param name="finish">As in <see cref="PaintFinishes"/>.</param>
    /// <param name="surface">As in a sneaker's <see cref="Mesh.Custom"/>: sky, key light, sheen and colouring.</param>
    public static Color Shade(Color paint, Color finish, Vector3 normal, Vector4 surface, float shade = 1f)
    {
        Vector3 albedo = (paint * paint).ToVector().AsVector3();
        if (surface.W == (float)Fabric.Colouring.Thread)
        {
            // Moves thread away from the paint around it so that stitches show: white drops to
            // 0.45, black rises to 0.25.
            bool isLight = Vector3.Dot(albedo, new Vector3(0.21f, 0.72f, 0.07f)) > 0.4f;
            albedo = isLight ? 0.45f * albedo : Vector3.Lerp(albedo, Vector3.One, 0.25f);
        }

        // Clamped at zero because the square root below would turn a negative channel into NaN.
        Vector3 colour = Vector3.Max(Lit(albedo, finish, normal, surface) * shade, Vector3.Zero);
        // What exceeds the shoulder is squeezed into the last quarter: 1.75 has an excess of 1,
        // which becomes 1 / 5, giving 0.95. However bright the light, the result stays below 1.
        Vector3 excess = Vector3.Max(colour - new Vector3(Shoulder), Vector3.Zero);
        return Color.FromVector(
            new Vector4(Vector3.SquareRoot(colour - excess + excess / (Vector3.One + 4f * excess)), 1f)
        );
    }

    private static Vector3 Lit(Vector3 albedo, Color finish, Vector3 normal, Vector4 surface)
    {
        (float sky, float key, float sheen) = (surface.X, surface.Y, surface.Z);
        float facing = MathF.Max(normal.Z, 0f);
        Vector3 ambient = Vector3.Lerp(Ground, Sky, 0.6f + 0.4f * normal.Y) * Maths.Lerp(0.16f, 1f, sky);
        Vector3 direct = KeyColour * MathF.Max(Vector3.Dot(normal, Key), 0f) * key + new Vector3(0.13f * facing * sky);
        Vector3 diffuse = albedo * (ambient + direct);
        float rim = (1f - facing) * Square(1f - facing);
        // Three squarings make the 8th power, two more the 32nd. A dot product of 0.95 gives about
        // 0.66 for broad but 0.19 for glint.
        float broad = Square(Square(Square(MathF.Max(Vector3.Dot(normal, Halfway), 0f))));
        float glint = Square(Square(broad));
        Vector3 matt = diffuse + new Vector3(sheen * glint * key + (0.04f + 0.6f * sheen) * rim * sky);
        // Saves the reflections, which weights of zero would cancel anyway.
        if (finish == Color.Black)
        {
            return matt;
        }

        Color seen = RoomReflections.SeenInWorkshop(normal, MetalBlur * finish.R);
        Vector3 room = Reflected * Square(seen).ToVector().AsVector3();
        float lamps = Lamps * seen.A * seen.A;
        Vector3 metal =
            (albedo * (new Vector3(0.12f + 0.3f * rim) + 1.1f * room) + 0.3f * lamps * (albedo + new Vector3(0.4f)))
                * sky
            + 0.5f * glint * key * (albedo + new Vector3(0.3f));
        float fresnel = 0.05f + 0.5f * rim;
        Vector3 shine = (fresnel * room + new Vector3(0.5f * lamps)) * sky;
        Vector3 gloss = 0.9f * diffuse + shine + new Vector3(0.7f * Maths.SmoothStep(0.8f, 0.95f, glint) * key);
        Vector3 leather = 0.85f * matt + new Vector3(0.07f * broad * sky);
        // Each finish adds its difference from matt, so a red of 0.8 gives 80% metal and 20% matt.
        // Weights that sum to more than 1 would overshoot.
        return matt + (metal - matt) * finish.R + (gloss - matt) * finish.G + (leather - matt) * finish.B;
    }

    private static float Square(float value) => value * value;

    private static Color Square(Color colour) => colour * colour;
}
