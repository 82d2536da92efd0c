/*
 * Tests how a sneaker is put together from a small parts library, and how a blueprint gets its
 * name. Each construction test runs in a sandbox with a library fresh from CreateLibrary, then
 * either attaches parts one at a time through Attach or restores a whole blueprint. The results
 * are read from AllParts and from the objects and renderers that stand in the scene.
 */
namespace Palvane.Game.Tests;

public class SneakerConstructionTests
{
    // One toe cap, which makes it mandatory for the low body, and a choice of soles.
    private const string Parts = """
        { "content": [
          { "id": "Body", "type": "MainBody", "validForModels": "Low" },
          { "id": "Toe", "type": "ToeCap", "validForModels": "Low" },
          { "id": "HighToe", "type": "ToeCap", "validForModels": "High" },
          { "id": "Flat", "type": "Sole", "validForModels": "Low, High" },
          { "id": "Wedge", "type": "Sole", "validForModels": "Low" }
        ] }
        """;

    [Fact]
    public void A_base_model_names_and_dresses_what_can_be_painted_and_holds_one_part_of_a_type() =>
        Sandbox.Run(_ =>
        {
            SneakerPartsLibrary library = CreateLibrary();
            SneakerPart body = library.GetPartById("Body");
            SneakerConstruction sneaker = library.InstantiateBaseModel(ShoeModel.Low, parent: null);
            // The body's panel takes the part's id as its name and the part's material. The lining
            // is tagged unpaintable, so it keeps its own name and its null material.
            Assert.Equal(
                [("Body", body.Material), ("Lining", null)],
                sneaker
                    .RootObject.GetComponentsInChildren<MeshRenderer>()
                    .Select(each => (each.Name, each.SharedMaterial))
            );

            SceneObject flat = Attach(library, sneaker, "Flat", out bool replacedFirst);
            Attach(library, sneaker, "Wedge", out bool replacedSecond);
            // Both parts are soles, so the wedge reports a replacement and the flat sole's
            // instance is gone from the scene, not merely hidden.
            Assert.Equal((false, true, false), (replacedFirst, replacedSecond, flat.Exists()));
            Assert.Equal(["Body", "Toe", "Wedge"], sneaker.AllParts.Select(part => part.Id));

            // Removing the body only deactivates the root object, which is why restoring it can
            // bring the same sneaker back.
            sneaker.RemovePart(body);
            Assert.False(sneaker.RootObject.IsActiveSelf);
            sneaker.RestorePart(body);
            Assert.True(sneaker.RootObject.IsActiveSelf);
        });

    /// <summary>
    /// In the first case the body comes twice and after a sole: Wedge ousts Flat, and Toe is added
    /// unlisted because it is mandatory. In the second, the listed HighToe takes the place of Toe
    /// although it is valid for the high model only.
    /// </summary>
    [Theory]
    [InlineData("Flat Body Wedge Body", "Body Toe Wedge")]
    [InlineData("Body HighToe", "Body HighToe")]
    public void A_restored_blueprint_hangs_under_its_body_and_listed_parts_replace_earlier_ones(
        string listed,
        string expected
    ) =>
        Sandbox.Run(_ =>
        {
            var blueprint = new SneakerBlueprint([.. listed.Split(' ').Select(id => (UsedPartDefinition)id)]);

            SneakerConstruction sneaker = CreateLibrary().RestoreFromBlueprint(blueprint, root: null);

            Assert.Equal(expected.Split(' '), sneaker.AllParts.Select(part => part.Id));
            // The root object must be the one object without a parent, so a part left hanging
            // outside the sneaker fails here, even an inactive one.
            Assert.Equal(
                [sneaker.RootObject],
                Scene
                    .FindAll<Transform>(includeInactive: true)
                    .Where(each => each.Parent is null)
                    .Select(each => each.SceneObject)
            );
            // Each model has a panel and a lining, so three parts make 6 renderers and two make 4.
            // A replaced part that stayed under the root would raise the count by 2.
            Assert.Equal(
                2 * sneaker.AllParts.Count(),
                sneaker.RootObject.GetComponentsInChildren<MeshRenderer>().Count
            );
        });

    /// <summary>
    /// A missing level falls back to "CustomBuild", which marks a regular build. The id is the
    /// level followed by the number, sign included, so -1 gives "CustomBuild-1".
    /// </summary>
    [Theory]
    [InlineData(null, 3, "CustomBuild3", true)]
    [InlineData("CustomBuild", -1, "CustomBuild-1", true)]
    [InlineData("VipAurora", 1, "VipAurora1", false)]
    public void A_blueprint_is_named_after_its_level_and_number(string? level, int number, string id, bool isRegular)
    {
        var blueprint = new SneakerBlueprint { RelatedLevelID = level, DesignNumber = number };

        Assert.Equal((isRegular, id), (blueprint.IsRegularBuild, blueprint.Id));
        Assert.Equal(level ?? "CustomBuild", blueprint.RelatedLevelID);
    }

    private static SneakerPartsLibrary CreateLibrary()
    {
        var library = CatalogueJson.Parse<SneakerPartsLibrary>(Parts);
        foreach (SneakerPart part in library.Content)
        {
            // The parsed JSON holds no art, so each part gets a material of its own, by which the
            // tests can tell whose material a renderer wears.
            part.Material = new Material(Material.LitShader);
            part.Model = new SceneObject("Model");
            MeshRenderer.Create("Panel", mesh: null, material: null, part.Model.Transform);
            MeshRenderer lining = MeshRenderer.Create("Lining", mesh: null, material: null, part.Model.Transform);
            lining.SceneObject.Tag = SneakerPartsLibrary.UnpaintableTag;
        }

        return library;
    }

    private static SceneObject Attach(
        SneakerPartsLibrary library,
        SneakerConstruction sneaker,
        string id,
        out bool replaced
    )
    {
        SneakerPart part = library.GetPartById(id);
        SceneObject instance = library.InstantiatePart(part, parent: null);
        sneaker.AttachPart(part, out replaced, instance);
        return instance;
    }
}
