/*
 * Pins down how the content libraries answer lookups: star thresholds, level ids, custom and
 * imported levels, the order of tutorials, accessory ids and parse errors. Most tests query the
 * real catalogue, so a change to its data can break them as well as a change to the code.
 */
namespace Palvane.Game.Tests;

public class LibraryTests
{
    /// <summary>
    /// Shared by the tests of this class, which need no scene to read it.
    /// </summary>
    private static readonly LevelLibrary Levels = ContentManager.GetLibrary<LevelLibrary>()!;

    /// <summary>
    /// Thresholds are inclusive: 0.9 earns five stars for painting, and 0.8999 only four, while
    /// building stays at four. A score of 0 still earns one star for building, but NaN earns none
    /// on either scale.
    /// </summary>
    [Theory]
    [InlineData(1f, 5, 5)]
    [InlineData(0.9f, 5, 4)]
    [InlineData(0.8999f, 4, 4)]
    [InlineData(0.5f, 1, 3)]
    [InlineData(0.4999f, 0, 2)]
    [InlineData(0f, 0, 1)]
    [InlineData(float.NaN, 0, 0)]
    public void Scores_earn_stars(float score, int forPainting, int forBuilding) =>
        Assert.Equal((forPainting, forBuilding), (Levels.GetColourRating(score), Levels.GetVIPRating(score)));

    /// <summary>
    /// An index of 0 does not mean that a level was found: the wrongly cased "cloudhop" and the
    /// unplayable "ComingSoon" both give it. "Sherbet" gives -1 although it is playable. A custom
    /// level's index is the number at the end of its id.
    /// </summary>
    [Theory]
    [InlineData("Cloudhop", true, true, 2)]
    [InlineData("cloudhop", false, false, 0)]
    [InlineData("VipMonarch", true, true, 1)]
    [InlineData("Sherbet", true, true, -1)]
    [InlineData("ComingSoon", false, true, 0)]
    [InlineData("CustomBuild7", true, true, 7)]
    public void Levels_are_found_by_their_exact_id(string id, bool isPlayable, bool isContained, int index)
    {
        Assert.Equal(isPlayable ? id : null, Levels.GetLevelFromId(id)?.Id);
        Assert.Equal(isContained, Levels.ContainsLevel(id));
        Assert.Equal(index, Levels.GetLevelIndex(id));
    }

    [Fact]
    public void Each_custom_level_is_a_fresh_copy_of_the_template()
    {
        var level = Assert.IsType<CustomBuildLevelData>(Levels.GetLevelFromId("CustomBuild7"));
        // Asking for another custom level must not alter the first. If both were the template
        // itself, the name and number checked below would now belong to CustomBuild8.
        Levels.GetLevelFromId("CustomBuild8");

        Assert.Equal(("CustomBuild7", 7, LevelGroup.MyBuilds), (level.Name, level.DesignNumber, level.Group));
        // The copy is shallow: the rating values are the template's own object, so changing them
        // through one custom level would change them for the others.
        Assert.Same(Levels.Constants.CustomLevelReference.RatingValues, level.RatingValues);
        // The prefix alone marks an id as custom, and what follows must be a number. A bad one
        // throws, where an unknown id gives null.
        Assert.Throws<FormatException>(() => Levels.GetLevelFromId("CustomBuildX"));
    }

    [Fact]
    public void An_imported_vip_row_gives_the_level_its_parts_and_both_price_lists()
    {
        // The new level starts from a normal one and keeps what the row does not supply, such as
        // the Designs object compared at the end.
        var level = new VIPLevelData(Levels.NormalLevelData[0]);
        level.Read(
            new RawVipShoeData
            {
                Level = "VipTest",
                DesignsToUnlock = 4,
                Level3 = 30,
                ThreeStar = 300,
                CashFrequency = 5,
                HighPolyFBX = "Runner_HP",
                MainBody = "BodyLow",
                Sole = "SoleCup",
                ToeCap = "ToeGuard",
            }
        );

        Assert.Equal(["BodyLow", "SoleCup", "ToeGuard"], level.Parts.Select(part => part.PartId));
        // The flag picks the price list: three stars are worth 30 from Level3, or 300 from
        // ThreeStar when it is true. Ratings of 0 and 6 lie outside the scale and are worth 0.
        Assert.Equal(
            [30, 300, 0, 0],
            [
                level.GetRatingValue(3, false),
                level.GetRatingValue(3, true),
                level.GetRatingValue(0, true),
                level.GetRatingValue(6, true),
            ]
        );
        // The level is offered at exactly DesignsToUnlock designs, not from there on: of the
        // counts 0 to 8, only 4 qualifies.
        Assert.Equal([4], Enumerable.Range(0, 9).Where(level.ShouldOfferLevel));
        // The low-poly name is derived from the high-poly one, so "Runner_HP" gives "Runner_Low".
        Assert.Equal((1000, "Runner_Low"), (level.SellFrequency, level.MetaData?.LowPolyFbxName));
        Assert.Same(Levels.NormalLevelData[0].Designs, level.Designs);

        SneakerPartsLibrary parts = ContentManager.GetLibrary<SneakerPartsLibrary>()!;
        // Two of these belong to the level and LogoBolt does not, while the level's ToeGuard is
        // missing, which gives 2/3.
        string[] placed = ["BodyLow", "SoleCup", "LogoBolt"];
        Assert.Equal(
            2f / 3f,
            level.CountPlacedParts(placed.Select(id => new SneakerPartInstance(parts.GetPartById(id))))
        );
    }

    /// <summary>
    /// Null stands for a player who has passed nothing yet and gives the first link. ShopUpgrade
    /// and LacingTutorial have no successor.
    /// </summary>
    [Theory]
    [InlineData(null, "BuildFlow")]
    [InlineData("PaintFlow", "MainTutorialCompleted")]
    [InlineData("ShopUpgrade", null)]
    [InlineData("LacingTutorial", null)]
    public void Pop_up_tutorials_form_a_chain(string? passed, string? expected)
    {
        bool found = ContentManager.GetLibrary<TutorialLibrary>()!.TryGetNextTutorial(passed, out TutorialData? next);

        Assert.Equal((expected is not null, expected), (found, next?.Id));
    }

    [Fact]
    public void The_accessory_lookup_is_exact_and_includes_painting_brushes_only() =>
        Sandbox.Run(host =>
        {
            AccessoriesLibrary accessories = DataScene.LoadCatalogue(host).AccessoriesLibrary;
            // The exact lookup logs an error when it misses, so the error is announced before the
            // call.
            host.ExpectError("Could not find accessory with ID brush_gold");

            Assert.Null(accessories.GetAccessoryFromID("brush_gold"));
            // FindItemById ignores case and must return the very object that the exact lookup
            // finds.
            Assert.Same(accessories.GetAccessoryFromID("Brush_Gold"), accessories.FindItemById("brush_gold"));
            Assert.Null(accessories.FindItemById("Cleaning_Scrubber"));
        });

    /// <summary>
    /// The first case has an unknown key, the second a known key with a colour value that cannot be
    /// read. Both must be reported with the file's name and the JSON path.
    /// </summary>
    [Theory]
    [InlineData("""{ "content": [{ "id": "A", "colour": "#FFFFFF" }] }""", "content[0].colour")]
    [InlineData("""{ "content": [{ "id": "A", "color": "#FFF" }] }""", "content[0].color")]
    public void A_mistake_in_a_file_is_reported_with_its_place(string json, string place)
    {
        var error = Assert.Throws<InvalidDataException>(() => CatalogueJson.Parse<ColorLibrary>(json, "Colours.json"));

        Assert.StartsWith("Colours.json", error.Message);
        Assert.Contains(place, error.Message);
    }
}
