/*
 * Routes the accessories overlay to six trays by accessory type. The constructor wraps each tray
 * in a TrayLink, whose closures hide the tray's own item type, so that one dictionary can hold
 * them together. Picks and unlocks made in the overlay go down to the matching tray, and a tray's
 * change of selection comes back up to be ticked. The constructor also subscribes to static
 * events, which hold on to this object until Dispose is called.
 */
namespace Palvane.UI;

/// <summary>Keeps the accessories overlay and the trays under it in step, until it is disposed of.</summary>
public sealed class AccessoryScreenSelectionHelper : IDisposable
{
    private readonly Dictionary<AccessoryType, TrayLink> links;

    public AccessoryScreenSelectionHelper(
        PremiumPaintTray premiumPaintTray,
        BoxTray boxTray,
        LacesTray lacesTray,
        BrushTray brushTray,
        StickersTray stickersTray,
        PatternPaintTray patternsTray
    )
    {
        links = new()
        {
            [AccessoryType.PremiumPaint] = Link(premiumPaintTray),
            [AccessoryType.ShoeBox] = Link(boxTray),
            [AccessoryType.Laces] = Link(lacesTray),
            [AccessoryType.Brush] = Link(brushTray),
            [AccessoryType.Stickers] = Link(stickersTray),
            [AccessoryType.PatternPaint] = Link(patternsTray),
        };
    }

    private static AccessoriesScreen AccessoriesScreen => UIManager.Instance.AccessoriesScreen;

    public bool IsItemSelected(AccessoryData item)
    {
        TrayLink? tray = TrayOf(item);
        if (tray is null)
        {
            Log.Warning(string.Format("{0} is not supported", item.AccessoryType));
        }

        // Without a tray the left side is null, so the answer is false.
        return tray?.Selection() == item;
    }

    public void AccessoriesScreen_OnAccessorySelected(AccessoryData data)
    {
        // The link casts the data to the tray's own type, so an AccessoryType paired with the
        // wrong data class throws here.
        TrayOf(data)?.Select(data);
        // Closes the overlay even when no tray takes the item.
        AccessoriesScreen.CloseSelf();
    }

    public void AccessoriesScreen_OnAccessoryUnlocked(AccessoryData data) => TrayOf(data)?.Refresh();

    public void Dispose()
    {
        foreach (TrayLink tray in links.Values)
        {
            tray.StopListening();
        }
    }

    private TrayLink? TrayOf(AccessoryData item) => links.GetValueOrDefault(item.AccessoryType);

    private TrayLink Link<TItem, TItemData>(ToolTray<TItem, TItemData> tray)
        where TItem : TrayButton<TItem, TItemData>
        where TItemData : AccessoryData
    {
        // The event is static, with one copy for each pair of type arguments, so it is reached
        // through the type and not through the tray.
        ToolTray<TItem, TItemData>.SelectionChanged += TickInOverlay;
        return new TrayLink(
            Selection: () => tray.SelectedValue,
            Select: item => tray.SelectItemData((TItemData)item),
            Refresh: tray.RefreshButtons,
            StopListening: () => ToolTray<TItem, TItemData>.SelectionChanged -= TickInOverlay
        );
    }

    private void TickInOverlay(AccessoryData item) => AccessoriesScreen.SelectItemWithData(item);

    /// <summary>A tray, whatever its type of item.</summary>
    private sealed record TrayLink(
        Func<AccessoryData?> Selection,
        Action<AccessoryData> Select,
        Action Refresh,
        Action StopListening
    );
}
