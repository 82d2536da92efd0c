/*
 * Resolves a day's gift into the thing it gives, with the gift type deciding which library is
 * asked. AccessoryData covers brushes and accessories and is null for a shoe; LevelData is the
 * reverse.
 */
namespace Palvane.Data;

/// <summary>The gift of one day. Of its three ids, the one that matches its type is used.</summary>
public sealed class DailyGiftLibraryData : ContentItem
{
    private int dayUnlocked;
    private readonly bool isSpecial = false;
    private readonly DailyGiftType giftType = DailyGiftType.Accessory;
    private readonly string accessoryId = "";
    private readonly string brushId = "";
    private readonly string shoeId = "";

    public int DayUnlocked => dayUnlocked;
    public bool IsSpecial => isSpecial;
    public DailyGiftType GiftType => giftType;
    public string ShoeId => shoeId;

    public AccessoryData? AccessoryData =>
        giftType switch
        {
            DailyGiftType.Brush => ContentManager.Instance.BrushLibrary.FindItemById(brushId),
            DailyGiftType.Accessory => ContentManager.Instance.AccessoriesLibrary.GetAccessoryFromID(accessoryId),
            _ => null,
        };

    public GiftLevelData? LevelData =>
        giftType == DailyGiftType.Shoe ? ContentManager.Instance.LevelLibrary.FindGiftLlevellByid(shoeId) : null;

    /// <summary>
    /// Moves the gift to day 0 in memory, so GetGiftForDay no longer finds it under its former day.
    /// </summary>
    public void UnlockFromDebug() => dayUnlocked = 0;
}
