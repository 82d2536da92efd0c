namespace Palvane.UI;

/// <summary>A tray of paints that starts with none selected, and gives way whenever a plain colour is picked.</summary>
public abstract class SpecialPaintTray<TItem, TItemData> : ToolTray<TItem, TItemData>
    where TItem : TrayButton<TItem, TItemData>
    where TItemData : AccessoryData
{
    private bool isInit;

    protected abstract List<TItemData> Paints { get; }

    public override void Load()
    {
        base.Load();
        Setup(Paints, selectFirst: false, clearItems: true);
        if (!isInit)
        {
            isInit = true;
            ColorTray.SelectionChanged += ClearSelection;
        }
    }

    protected override void OnDestroy() => ColorTray.SelectionChanged -= ClearSelection;
}
