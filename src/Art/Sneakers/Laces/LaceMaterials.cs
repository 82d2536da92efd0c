/*
 * Makes a material for each lace id on the shelf. An id is a plain colour, a metal or a woven
 * pattern, and StripesOf turns it into one or more palette colours. Make picks the finish, then
 * sets a flat colour for one stripe or paints a texture for several.
 */
namespace Palvane.Art;

/// <summary>The laces on offer.</summary>
public static class LaceMaterials
{
    private const int WeaveSize = 64;

    private static readonly string[] PlainColours =
    [
        "White",
        "Black",
        "Red",
        "Orange",
        "Yellow",
        "Green",
        "Sky",
        "Navy",
        "Pink",
        "Violet",
    ];

    private static readonly string[] Metals = ["Gold", "Silver"];

    private static readonly OrderedDictionary<string, string[]> Woven = new()
    {
        ["Candy"] = ["White", "Red", "White", "Red"],
        ["Hiker"] = ["Gold", "Gold", "Brown", "Gold", "Gold", "Brown"],
        ["Rainbow"] = ["Red", "Orange", "Yellow", "Green", "Sky", "Violet"],
    };

    /// <summary>
    /// Stays below the arrays and Woven, because static initialisers run in textual order and this
    /// one reads them.
    /// </summary>
    public static ArtShelf<Material> Shelf { get; } = new("lace", [.. PlainColours, .. Woven.Keys, .. Metals], Make);

    internal static bool IsMetallic(string id) => Metals.Contains(id);

    /// <summary>The colours that follow each other along a lace.</summary>
    internal static Color[] StripesOf(string id) =>
        [.. Woven.GetValueOrDefault(id, [id]).Select(colour => PaintPalette.Shelf[colour])];

    private static Material Make(string id)
    {
        Material material = IsMetallic(id)
            ? SneakerMaterials.Finished("Metallic")
            : new Material(SneakerMaterials.Shader);
        material.Name = $"{id}Laces";
        Color[] stripes = StripesOf(id);
        if (stripes.Length == 1)
        {
            material.Color = stripes[0];
        }
        else
        {
            // The sum of x and y is constant along a diagonal, so the bands run slantwise.
            material.MainTexture = Texels.Paint(
                WeaveSize,
                samples: 2,
                at => stripes[PaintPatterns.Band(at.X + at.Y, stripes.Length)]
            );
        }

        return material;
    }
}
