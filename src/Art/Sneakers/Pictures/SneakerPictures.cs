/*
 * Makes a sprite for each pairing of a look with a shoe, and for each part on each cut it fits.
 * Make splits the id and gives the texture a callback, which leads to DrawShoe or DrawPart. Both
 * collect meshes with their coats and hand them to a Photograph, which frames and shades them.
 * Shoes share one angle and stand on a shadow unless their coat is flat, while parts are white,
 * shadowless and seen from an angle that suits their kind.
 */
namespace Palvane.Art;

/// <summary>
/// Pictures of shoes and parts, drawn from their meshes when first shown. A shoe's id is a look and a model or mix,
/// as in "Design/Skylark" or "Mud/Skylark"; a part's is as in "Part/ToeWave/Low".
/// </summary>
public static class SneakerPictures
{
    private const int ShoeWidth = 512;
    private const int ShoeHeight = 384;
    private const int PartSize = 256;
    private const string PartLook = "Part";

    private static readonly Vector2 ShoeAngles = new(24f, 17f);
    /// <summary>
    /// DrawShoe knows the first four by name and looks up any other as a dirt, so a new look that
    /// is not a dirt needs a case there. This field must stay above Shelf: static initializers run
    /// in textual order, and Shelf enumerates it at once.
    /// </summary>
    private static readonly string[] Looks = ["Design", "Blank", "Silhouette", "Gold", .. ShoeDirts.Shelf.Ids];

    public static ArtShelf<Sprite> Shelf { get; } = new("sneaker picture", [.. ShoeIds(), .. PartIds()], Make);

    private static IEnumerable<string> ShoeIds() =>
        Looks.SelectMany(look => Colourways.Shelf.Ids.Select(shoe => $"{look}/{shoe}"));

    private static IEnumerable<string> PartIds() =>
        SneakerParts.Fittings().Select(fit => $"{PartLook}/{fit.Part.Id}/{fit.Cut}");

    private static Sprite Make(string id)
    {
        string[] words = id.Split('/');
        Texture2D texture =
            words[0] == PartLook
                ? new Texture2D(PartSize, PartSize, () => DrawPart(words[1], Enum.Parse<BodyCut>(words[2])))
                : new Texture2D(ShoeWidth, ShoeHeight, () => DrawShoe(words[0], words[1]));
        texture.HasMipmaps = true;
        return new Sprite(texture) { Name = id };
    }

    private static Color32[] DrawShoe(string look, string shoeId)
    {
        // An id that is no model is taken for a mix. Only the mix's part ids are used here, as the
        // colours come from the colourway of the same id.
        Sneaker shoe = SneakerModels.Shelf.Has(shoeId)
            ? SneakerModels.Shelf[shoeId]
            : SneakerParts.Assemble(SneakerMixes.Shelf[shoeId].Parts.Select(part => part.PartId));
        Coat coat = look switch
        {
            "Design" => Coat.Of(Colourways.Shelf[shoeId]),
            "Blank" => Coat.Unpainted,
            "Silhouette" => Coat.Silhouette,
            "Gold" => Coat.Gold,
            _ => Coat.Of(Colourways.Shelf[shoeId]).Under(ShoeDirts.Shelf[look]),
        };
        List<(Mesh, Coat)> subjects = [.. shoe.Sections.SelectMany(MeshesOf).Select(mesh => (mesh, coat))];
        if (shoe.Laces is SneakerLaces laces)
        {
            // Laces stay white under every look but a flat one, where they have to merge into the
            // silhouette.
            Coat laceCoat = coat.IsFlat ? coat : Coat.White;
            subjects.AddRange((laces.Mesh, laceCoat), (laces.Bow, laceCoat));
        }

        return new Photograph(ShoeWidth, ShoeHeight, ShoeAngles, subjects).Develop(showsFloorShadow: !coat.IsFlat);
    }

    private static Color32[] DrawPart(string partId, BodyCut cut)
    {
        SneakerSection part = SneakerParts.Shelf[partId].On(cut);
        // Only one half of a logo's mesh is drawn, so the other neither shows nor counts in the
        // framing.
        IEnumerable<Mesh> meshes = part.Kind == SectionKind.Logo ? [NearHalf(part.Mesh)] : MeshesOf(part);
        var photograph = new Photograph(
            PartSize,
            PartSize,
            AnglesFor(part.Kind),
            [.. meshes.Select(mesh => (mesh, Coat.White))]
        );
        return photograph.Develop(showsFloorShadow: false);
    }

    private static IEnumerable<Mesh> MeshesOf(SneakerSection section) =>
        section.Inside is null ? [section.Mesh] : [section.Mesh, section.Inside];

    /// <summary>The view that best shows what sets parts of a kind apart.</summary>
    private static Vector2 AnglesFor(SectionKind kind) =>
        kind switch
        {
            SectionKind.Heel or SectionKind.SubHeel or SectionKind.Tab => new Vector2(-22f, 14f),
            SectionKind.Toe => new Vector2(28f, 30f),
            SectionKind.Cage or SectionKind.Tongue => new Vector2(52f, 30f),
            SectionKind.Sole => new Vector2(48f, 20f),
            SectionKind.Logo => new Vector2(0f, 12f),
            _ => new Vector2(32f, 18f),
        };

    /// <summary>
    /// Relies on the first half of the indices using only the first half of the positions. Of 200
    /// positions and 600 indices, 100 and 300 remain. The positions must be cut too, because
    /// Photograph frames all of them, whether a triangle uses them or not. The other arrays are
    /// only read through the indices and can stay whole.
    /// </summary>
    private static Mesh NearHalf(Mesh mesh) =>
        new()
        {
            Positions = mesh.Positions[..(mesh.Positions.Length / 2)],
            Normals = mesh.Normals,
            Uvs = mesh.Uvs,
            Colors = mesh.Colors,
            Custom = mesh.Custom,
            Indices = mesh.Indices[..(mesh.Indices.Length / 2)],
        };
}
