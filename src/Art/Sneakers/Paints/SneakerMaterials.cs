namespace Palvane.Art;

/// <summary>The materials of whole sneakers. They are shared: copy one before changing it.</summary>
public static class SneakerMaterials
{
    public const string Shader = "Sneaker";
    public const string GoldProperty = "_isGold";
    public const string DirtProperty = "_DirtTexture";
    public const string DirtLeftProperty = "_SessionDataTexture";

    /// <summary>0..1: how strongly a section glows while the player points at it.</summary>
    public const string HighlightProperty = "_Highlight";

    /// <summary>0..1: how far a section fades while another is selected.</summary>
    public const string DimProperty = "_Dim";

    internal static readonly Color SilhouetteColour = Color.Hex(0xA394CB);

    private static readonly OrderedDictionary<string, Func<Material>> Recipes = new()
    {
        ["Matt"] = () => new Material(Shader),
        ["Gloss"] = () => Finished("Gloss"),
        ["Metallic"] = () => Finished("Metallic"),
        ["Leather"] = Leather,
        ["Gold"] = Gold,
        ["Silhouette"] = () => new Material(Material.UnlitShader) { Color = SilhouetteColour },
        ["Unpainted"] = Unpainted,
        ["Unpaintable"] = Unpainted,
        ["InHand"] = InHand,
    };

    public static ArtShelf<Material> Shelf { get; } = new("sneaker material", Recipes.Keys, Make);

    internal static Material Finished(string finishId)
    {
        var material = new Material(Shader);
        material.Properties.SetTexture(Material.MetallicTextureProperty, PaintFinishes.Shelf[finishId]);
        return material;
    }

    private static Material Make(string id)
    {
        Material material = Recipes[id]();
        material.Name = id;
        return material;
    }

    private static Material Unpainted() => new(Shader) { Color = PaintPalette.Shelf[PaintPalette.UnpaintedId] };

    /// <summary>A loose part glows, so that it stands out against the white shoe behind it.</summary>
    private static Material InHand()
    {
        const float Glow = 0.25f;
        var material = new Material(Shader);
        material.Properties.SetFloat(HighlightProperty, Glow);
        return material;
    }

    private static Material Leather()
    {
        // A material's grain is read through the atlas, so the tile is repeated over it as a brush would.
        const int Tiles = 6;
        Texture2D tile = PaintGrains.Shelf["Leather"];
        Material material = Finished("Leather");
        Texture2D grain = Texels.Paint(SneakerAtlas.Size, samples: 1, at => Texels.Sample(tile, at * Tiles));
        material.Properties.SetTexture(Material.NormalTextureProperty, grain);
        return material;
    }

    private static Material Gold()
    {
        Material material = Finished("Metallic");
        material.Properties.SetFloat(GoldProperty, 1f);
        return material;
    }
}
