/*
 * Resolves art addresses from the catalogue to objects. ArtRef calls Has to ask whether an address
 * can be made and Get to make it. Both go through Find, which splits the address and scans the
 * table for a row whose prefix, art type and shelf agree.
 */
using Palvane.Game.ShopUpgrades;
using static Palvane.Data.ArtSource;

namespace Palvane.Data;

/// <summary>Where the catalogue's art comes from. An address is a prefix, a slash and an id on that prefix's shelf.</summary>
public static class ArtSources
{
    /// <summary>
    /// Rows are tried from the top and the first match wins. Prefixes are compared whole and by
    /// case, so "Box" does not catch "BoxIcon/" addresses.
    /// </summary>
    private static readonly ArtSource[] Table =
    [
        // Templates that carry the game's components.
        Row("ShoePainting", ShoeTemplates.Painting),
        Row("ShoeShop", ShoeTemplates.Shop),
        Row("Part", ShoeTemplates.Parts),
        Row("Brush", BrushTemplates.Shelf),
        Row("Widget", OfferItemButton.Templates),
        // Sneakers and what is put on them.
        Row("Sneaker", SneakerPictures.Shelf),
        Row("ShoeMaterial", SneakerMaterials.Shelf),
        Row("Swatch", SwatchIcons.Shelf),
        Row("Pattern", PaintPatterns.Shelf),
        Row("Finish", PaintFinishes.Shelf),
        Row("Grain", PaintGrains.Shelf),
        Row("Dirt", ShoeDirts.Shelf),
        Row("Laces", LaceMaterials.Shelf),
        Row("Sticker", StickerArt.Materials),
        Row("StickerIcon", StickerArt.Icons),
        // Props and rooms.
        Row("BrushMark", ToolArt.Marks),
        Row("ToolIcon", ToolArt.Icons),
        Row("Box", BoxArt.Materials),
        Row("BoxIcon", BoxArt.Icons),
        Row("BoxPicture", BoxArt.Pictures),
        Row("Decor", EnvironmentUpgrade.Templates),
        Row("DecorIcon", DecorArt.Icons),
        Row("DecorHexagon", DecorArt.HexagonIcons),
        // The interface.
        Row("Icon", Icons.Shelf),
        Row("Avatar", Avatars.Shelf),
        Row("Tutorial", TutorialPictures.Shelf),
    ];

    public static bool Has<T>(string address) => Find<T>(address, out _) is not null;

    /// <summary>
    /// The cast holds because Find accepts a row only if its art type is assignable to T.
    /// </summary>
    public static T Get<T>(string address)
        where T : EngineObject =>
        Find<T>(address, out string id) is { } source
            ? (T)source.Get(id)
            : throw new KeyNotFoundException($"There is no {typeof(T).Name} at \"{address}\".");

    private static ArtSource? Find<T>(string address, out string id)
    {
        // "Pattern/Stripes" gives slash 7, prefix "Pattern" and id "Stripes". Without a slash the
        // index is -1, so the prefix is empty and no row matches.
        int slash = address.IndexOf('/');
        ReadOnlySpan<char> prefix = address.AsSpan(0, Math.Max(slash, 0));
        id = address[(slash + 1)..];
        foreach (ArtSource source in Table)
        {
            // The type is part of the match, so an address whose shelf makes another type counts
            // as missing.
            if (prefix.SequenceEqual(source.Prefix) && source.ArtType.IsAssignableTo(typeof(T)) && source.Has(id))
            {
                return source;
            }
        }

        return null;
    }
}
