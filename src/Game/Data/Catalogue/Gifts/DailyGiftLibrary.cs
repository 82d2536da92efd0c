/*
 * Finds the gift that belongs to a day or to a shoe level, and picks a spare accessory for when
 * neither applies. The two lookups return the first match in Content, or null when there is none.
 */
namespace Palvane.Data;

public sealed class DailyGiftLibrary : ContentLibrary<DailyGiftLibraryData, DailyGiftConstants>
{
    public DailyGiftLibraryData? GetGiftForDay(int day) => Content.Find(gift => gift.DayUnlocked == day);

    public DailyGiftLibraryData? FindGiftByLevelId(string levelId) => Content.Find(gift => gift.ShoeId == levelId);

    /// <summary>A gift-only accessory that the player lacks and that no day's gift will bring.</summary>
    public AccessoryData? GetRandomUngiftedAccessory()
    {
        // Holds what the player owns and what some day's gift brings. Shoe gifts have no accessory
        // and add only a null.
        HashSet<string?> taken =
        [
            .. GameManager.Instance.UserData.GetAllUnlockedItemIds(),
            .. Content.Select(gift => gift.AccessoryData?.Id),
        ];
        List<AccessoryData> left = ContentManager
            .Instance.AccessoriesLibrary.GetAllAccessoryData()
            .FindAll(accessory =>
                accessory.UnlockType == AccessoryUnlockType.GiftOnly && !taken.Contains(accessory.Id)
            );
        if (left.Count == 0)
        {
            Log.Error("No GiftOnly Accessories could be found that haven't been unlocked");
            return null;
        }

        return left[Rng.Range(0, left.Count)];
    }
}
