/*
 * Tells FinishingTray which boxes to offer, where the chosen id is stored and, through the level's
 * ShoeBox, whether a pick is still taken; the base class does the loading and selecting.
 */
namespace Palvane.UI;

public sealed class BoxTray : FinishingTray<BoxTrayButton, ShoeBoxAccessoryData>
{
    protected override List<ShoeBoxAccessoryData> Choices =>
        ContentManager.Instance.AccessoriesLibrary.ShoeBoxAccessoryData;

    protected override string StoredId
    {
        get => UserData.SelectedShoeBoxId;
        set => UserData.SetSelectedShoeBox(value);
    }

    protected override bool CanChangeMaterial => LevelManager.Instance.ShoeBox.CanChangeMaterial;

    public static BoxTray Build(Component parent) => Build(parent, new BoxTray(), BoxTrayButton.Build());
}
