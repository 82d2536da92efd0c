/*
 * Runs the catalogue while it is open. Load stores the tapped slot's data and opens input; Enter
 * and Exit bracket the listening to sales; StopListening shuts input once a model is picked, after
 * which closing is refused too. The lifetime value is visible only when the slot holds a level,
 * and its text is set when sales are updated.
 */
namespace Palvane.UI;

/// <summary>Every shoe model, by group. Picking one starts its level on the slot that was tapped.</summary>
public sealed partial class ShoeCatalogueScreen : UIScreen<ShoeCatalogueScreenData>
{
    private const string LifetimeValueFormat = "${0:n2}";
    private const string NoLifetimeValue = "$0.00";

    private Label lifetimeValueText = null!;
    private Header header = null!;
    private CanvasGroup input = null!;
    private ShoeCatalogueScreenData _screenData = new();

    public Label? descriptionText;

    public Button CloseButton { get; private set; } = null!;

    private string? levelId => _screenData.LevelId;

    public override void Load(ShoeCatalogueScreenData screenData, bool openOnTop)
    {
        // Stored first, as levelId below is read from it.
        _screenData = screenData;
        // Undoes the StopListening of an earlier visit, without which the screen would open dead
        // to presses.
        input.Interactable = true;
        lifetimeValueText.SceneObject.SetActive(!string.IsNullOrEmpty(levelId));
        header.ToggleHeader(UIManager.Instance.DebugMenuScreen.HideHeader);
        base.Load(screenData, openOnTop);
    }

    public override void Enter()
    {
        base.Enter();
        SoundManager.Instance.PlaySound(SoundEffectIds.SFX.SFX_PopUp_Open);
        SalesManager.OnSalesUpdated += OnSalesUpdated;
    }

    public override void Exit()
    {
        base.Exit();
        // Must match the subscription in Enter: the event belongs to the class SalesManager, so it
        // would go on calling a closed screen, and twice over after the next Enter.
        SalesManager.OnSalesUpdated -= OnSalesUpdated;
    }

    /// <summary>A model has been picked, and nothing else may be pressed while its level comes.</summary>
    public void StopListening() => input.Interactable = false;

    public void OnPressClose()
    {
        if (input.Interactable)
        {
            SoundManager.Instance.PlaySound(SoundEffectIds.SFX.SFX_PopUp_Close);
            CloseSelf();
        }
    }

    /// <summary>
    /// Works from the user's data, not from the ledger passed in. The values of all the level's
    /// designs are summed, so 1200.5 and 34 give 1,234.50; a level without an entry shows zero.
    /// </summary>
    private void OnSalesUpdated(List<SalesLedgerItem> ledger) =>
        lifetimeValueText.Text = GameManager.Instance.UserData.GetCompletedLevel(levelId) is { } entry
            ? string.Format(LifetimeValueFormat, entry.Designs.Sum(design => design.LifetimeValue))
            : NoLifetimeValue;
}
