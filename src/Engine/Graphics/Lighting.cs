namespace Palvane.Engine;

/// <summary>The scene's light: an ambient gradient and one sun.</summary>
public static class Lighting
{
    public static Color SkyColor { get; set; } = new(0.74f, 0.72f, 0.72f);
    public static Color EquatorColor { get; set; } = new(0.68f, 0.64f, 0.64f);
    public static Color GroundColor { get; set; } = new(0.54f, 0.48f, 0.52f);

    public static Color SunColor { get; set; } = new(0.42f, 0.39f, 0.34f);
    public static Vector3 DirectionToSun { get; set; } = new Vector3(0.25f, 0.8f, -0.55f).Normalized();

    /// <summary>The room as a chrome ball in front of the camera shows it, which shiny paint reflects.</summary>
    public static Texture2D? Surroundings { get; set; }
}
