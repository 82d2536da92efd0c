namespace Palvane.Data;

public static class ContentItemLists
{
    /// <summary>The first item with exactly this id. It allocates nothing, as the sales cycle asks all the time.</summary>
    public static T? WithId<T>(this List<T> items, string? id)
        where T : ContentItem
    {
        foreach (T item in items)
        {
            if (item.Id == id)
            {
                return item;
            }
        }

        return null;
    }

    public static List<string> Ids(this IEnumerable<ContentItem> items) => [.. items.Select(item => item.Id)];

    /// <summary>The items that the player can come to own: all but the placeholders.</summary>
    public static List<T> Unlockable<T>(this IEnumerable<T> items)
        where T : AccessoryData => [.. items.Where(item => item.UnlockType != AccessoryUnlockType.Fake)];
}
