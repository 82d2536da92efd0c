/*
 * Checks how a level library splits its levels into production and debug sets, with and without
 * sets given to it. Both tests use the same three levels, of which only Sandpit is marked as
 * debug.
 */
using Quendra.Helpers;

namespace Palvane.Framework.Tests;

public class GenericLevelLibraryTests
{
    private readonly List<GenericLevelSetup> levels =
    [
        new() { Name = "Meadow" },
        new() { Name = "Sandpit", LevelType = LevelType.Debug },
        new() { Name = "Summit" },
    ];

    [Fact]
    public void Without_sets_every_level_counts_as_both_production_and_debug()
    {
        var library = new GenericLevelLibrary<GenericLevelSetup>(levels);

        // With no sets given, the whole list appears twice, once for each kind.
        Assert.Equal([.. levels, .. levels], library.DemoLevels);
        Assert.Same(levels[1], library.GetLevelByName("SANDPIT"));
    }

    [Fact]
    public void Arranging_keeps_the_order_of_an_existing_production_set()
    {
        // The set is in reverse order and wrongly includes the debug level. Arranging has to take
        // that level out without sorting the rest back into library order.
        var production = new LevelSet<GenericLevelSetup>(LevelType.Production, [levels[2], levels[1], levels[0]]);
        var library = new GenericLevelLibrary<GenericLevelSetup>(levels, [production]);

        library.ArrangeLevelsIntoSets();

        Assert.Equal(["Summit", "Meadow"], library.Select(level => level.Name));
        Assert.Equal([levels[1]], library.DebugLevels);
    }
}
