namespace Palvane.UI;

public sealed class DailyGiftScreenData
{
    public required IReadOnlyList<DailyGiftLibraryData> DailyGifts;

    /// <summary>One more than the number of gifts claimed.</summary>
    public required int CurrentDay;
}
