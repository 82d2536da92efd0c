namespace Palvane.Game.Tests;

/// <summary>
/// A file larger than the game reads back, or one that holds more values, is set aside as damage, so the record of a
/// player who has filled everything must stay far below that size, with room for the record to grow.
/// </summary>
public class RecordSizeTests
{
    /// <summary>How many times over the fullest record must fit in the largest file that is read.</summary>
    private const int Headroom = 16;

    /// <summary>
    /// The designs of fifteen thousand levels played after the shop was full: a slot keeps every design painted on it,
    /// so a record grows with each level, and is never trimmed.
    /// </summary>
    private const int DesignsOfYearsOfPlay = 15_000;

    [Fact]
    public void The_record_of_a_full_shop_and_every_build_slot_is_far_below_the_largest_readable_file()
    {
        using var folder = new TempFolder();
        Sandbox.Run(folder, StockedShop.FillEverySlot);

        long size = new FileInfo(folder.PathOf(Preferences.FileName)).Length;
        Assert.True(
            size * Headroom <= StoredFile.LargestReadable,
            $"The record takes {size:N0} bytes: {Headroom} of it would not fit in {StoredFile.LargestReadable:N0}."
        );
    }

    [Fact]
    public void A_record_grown_long_over_years_of_designs_loads_whole_and_is_not_set_aside()
    {
        using var folder = new TempFolder();
        Sandbox.Run(
            folder,
            host =>
            {
                StockedShop.FillEverySlot(host);
                StockedShop.Repaint(GameManager.Instance.UserData, DesignsOfYearsOfPlay);
                SaveManager.Instance.Save();
            }
        );

        Sandbox.Run(
            folder,
            host =>
            {
                UserData record = Playthrough.Start(host).Record;

                // Every slot started with one design.
                List<UserLevelSaveData> slots = record.GetCompletedLevels();
                Assert.False(Preferences.WasDamaged, "The record was set aside as damage.");
                Assert.Equal(slots.Count + DesignsOfYearsOfPlay, slots.Sum(slot => slot.Designs.Count));
            }
        );
        Assert.Empty(Directory.GetFiles(folder.Path, "*.damaged*"));
    }
}
