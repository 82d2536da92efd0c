/*
 * Tells FinishingTray which laces to offer, where the choice is stored and when a pick is taken.
 */
namespace Palvane.UI;

public sealed class LacesTray : FinishingTray<LacesTrayButton, LacesAccessoryData>
{
    protected override List<LacesAccessoryData> Choices =>
        ContentManager.Instance.AccessoriesLibrary.LacesAccessoryData;
    protected override string StoredId
    {
        get => UserData.SelectedLacesId;
        set => UserData.SetSelectedLaces(value);
    }

    /// <summary>
    /// False while there is no laces controller, so a pick made then is neither stored nor
    /// selected.
    /// </summary>
    protected override bool CanChangeMaterial =>
        LevelManager.Instance.LacesController is { } laces && laces.Exists() && laces.CanChangeMaterial;

    public static LacesTray Build(Component parent) => Build(parent, new LacesTray(), LacesTrayButton.Build());
}
