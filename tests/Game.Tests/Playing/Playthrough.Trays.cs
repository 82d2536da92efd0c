namespace Palvane.Game.Tests;

// The in-level screen: its tabs, its trays and its buttons.
public sealed partial class Playthrough
{
    public InGameScreen LevelScreen => Screens.InGameScreen;
    public Button SubmitButton => LevelButton("Submit");
    public Button DiscardButton => LevelButton("Discard");
    public Button SeeAllButton => OnLevelScreen<InventoryButton>().Button;

    /// <summary>"Submit", "Discard", "Settings" or "Decor".</summary>
    public Button LevelButton(string name) => OnLevelScreen<Button>(button => button.Name == name);

    public InGameTabItem StageTab(InGameTabType type) => OnLevelScreen<InGameTabItem>(tab => tab.TabType == type);

    public T OnLevelScreen<T>(Func<T, bool>? isWanted = null)
        where T : class => LevelScreen.GetComponentsInChildren<T>(includeInactive: true).First(isWanted ?? (_ => true));

    /// <summary>The cell of a paint, a pattern, a brush, laces or a box.</summary>
    public TrayCell TrayCellOf(string id) =>
        (
            ButtonOf<ColorTrayButton, ColorSetup>(id)
            ?? ButtonOf<PremiumPaintTrayButton, PremiumPaintAccessoryData>(id)
            ?? ButtonOf<PatternPaintTrayButton, PatternPaintAccessoryData>(id)
            ?? ButtonOf<BrushTrayButton, BrushAccessoryData>(id)
            ?? ButtonOf<LacesTrayButton, LacesAccessoryData>(id)
            ?? ButtonOf<BoxTrayButton, ShoeBoxAccessoryData>(id)
            ?? throw new KeyNotFoundException($"No tray holds {id}.")
        ).RequireComponent<TrayCell>();

    /// <summary>Waits until the screen has opened and its tray has slid in.</summary>
    public void WaitForTrays()
    {
        RectTransform trays = OnLevelScreen<RectTransform>(rect => rect.Name == "Trays");
        Host.RunUntil(
            () => LevelScreen.HasFinishedOpening && trays.AnchoredPosition == Vector2.Zero,
            description: "the tray to slide in"
        );
        Host.Step();
    }

    public void PickTab(InGameTabType type)
    {
        WaitForTrays();
        ClickWhenUncovered(StageTab(type).Button);
    }

    public void PickColour(string id) => PickItem(InGameTabType.Colours, id);

    /// <summary>Opens the tab and presses the item, which buys it or starts its video if it is not owned.</summary>
    public void PickItem(InGameTabType tab, string id)
    {
        PickTab(tab);
        Click(TrayCellOf(id));
    }

    /// <summary>Reads both cards. The hint that follows them goes with the next press.</summary>
    public void PassPaintingTutorial()
    {
        var tutorial = OnLevelScreen<PaintingTutorialController>();
        Button confirm = tutorial.GetComponentsInChildren<Button>(includeInactive: true).Single(IsContinue);
        Click(confirm);
        Click(confirm);
        Host.RunUntil(() => !confirm.IsActiveAndEnabled, description: "the tutorial's card to go");
    }

    public void Submit() => ClickWhenUncovered(SubmitButton);

    public void DiscardPaint() => ClickWhenUncovered(DiscardButton);

    private static bool IsContinue(Button button) => button.Name == "Tutorial/Continue";

    private void ClickWhenUncovered(Button button)
    {
        Host.RunUntil(() => Player.CanReach(button), description: $"{button} to be in reach");
        Click(button);
    }

    private Component? ButtonOf<TItem, TItemData>(string id)
        where TItem : TrayButton<TItem, TItemData>
        where TItemData : ContentItem =>
        OnLevelScreen<ToolTray<TItem, TItemData>>().Items.Find(each => each.Value.Id == id);
}
