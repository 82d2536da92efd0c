namespace Palvane.Game.Tests;

/// <summary>
/// A file larger than the game reads back is set aside as damage, so the record of a player who has filled everything
/// must stay far below that size, with room for the record to grow.
/// </summary>
public class RecordSizeTests
{
    /// <summary>How many times over the fullest record must fit in the largest file that is read.</summary>
    private const int Headroom = 16;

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
}
