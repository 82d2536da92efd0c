/*
 * Chooses between cleaning and painting brushes by the level's state at the time of Load, so a
 * change of state shows only after another Load. Cleaning starts on the first brush, painting on
 * the stored one.
 */
namespace Palvane.UI;

/// <summary>The painting brushes or, while a shoe is being cleaned, the cleaning ones.</summary>
public sealed class BrushTray : ToolTray<BrushTrayButton, BrushAccessoryData>
{
    private static UserData UserData => GameManager.Instance.UserData;

    public static BrushTray Build(Component parent) => Build(parent, new BrushTray(), BrushTrayButton.Build());

    public override void Load()
    {
        base.Load();
        BrushLibrary library = ContentManager.Instance.BrushLibrary;
        bool isCleaning = LevelManager.Instance.IsActiveState(LevelManager.GameState.Cleaning);
        Setup(isCleaning ? library.CleaningBrushes : library.Content, selectFirst: false, clearItems: true);
        // A stored brush that is not in the list gives -1, which SelectAtIndex clamps to 0, the
        // first brush.
        SelectAtIndex(isCleaning ? 0 : Items.FindIndex(button => button.BrushId == UserData.SelectedBrushTypeId));
    }

    public override void ItemPicked(BrushTrayButton button, BrushAccessoryData data)
    {
        base.ItemPicked(button, data);
        button.KeepForPainting();
    }
}
