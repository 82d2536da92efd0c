namespace Palvane.Art;

/// <summary>The materials of modelled art. All are unlit: the light is in the vertex colours.</summary>
public static class Finishes
{
    private const int TileTexels = 128;

    public static Material Solid { get; } = new(Material.UnlitShader) { Name = "Solid" };

    /// <summary>For shadows and glows, which fade out through their vertex colours.</summary>
    public static Material Haze { get; } = new(Material.UnlitShader) { Name = "Haze", Blend = BlendMode.Alpha };

    public static Material Printed(Texture texture) =>
        new(Material.UnlitShader) { Name = "Print", MainTexture = texture };

    /// <summary>A picture with see-through surroundings, drawn over any haze.</summary>
    public static Material Decal(Texture texture) =>
        new(Material.UnlitShader)
        {
            Name = "Decal",
            MainTexture = texture,
            Blend = BlendMode.Alpha,
            Order = 1,
        };

    public static Material Tiled(Motif motif, int texels = TileTexels)
    {
        Texture2D tile = Easel.Paint(Vector2.One, texels, easel => motif(easel));
        tile.Repeats = true;
        return Printed(tile);
    }
}
