namespace Palvane.UI;

// OUTLINE (menus)
public class DailyGiftScreenData
{
    public int CurrentDay { get; set; } = default!;
    public IReadOnlyList<DailyGiftLibraryData> DailyGifts { get; set; } = default!;
}
