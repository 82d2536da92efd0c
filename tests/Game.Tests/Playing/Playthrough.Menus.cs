namespace Palvane.Game.Tests;

// The main menu and what opens from it.
public sealed partial class Playthrough
{
    public MainMenuScreen Menu => Screens.MainMenuScreen;

    /// <summary>Closes the pop-up on top with the back key.</summary>
    public void GoBack()
    {
        UIView top = WaitFor((UIView)Screens.ScreenManager.CurrentView!);
        Player.PressKey(Key.Escape);
        Host.RunUntil(() => top.HasFinishedClosing);
    }

    /// <summary>Picks a model in the open catalogue, and waits for its level.</summary>
    public void PickModel(string levelId)
    {
        Click(ShowInCatalogue(levelId).Button);
        PassAdvertsUntil(() => Screens.InGameScreen.IsActiveView());
    }

    public ShoeCatalogueGridItem ShowInCatalogue(string levelId)
    {
        LevelGroup group = GameManager.Instance.LevelLibrary.GetLevelFromId(levelId)!.Group;
        ShoeCatalogueTabItem tab = WaitFor(Screens.ShoeCatalogueScreen)
            .GetComponentInChildren<ShoeCatalogueTabController>()!
            .TabOf(group);
        Click(tab.Button);
        return tab.GridItems.First(cell => cell.Level.Id == levelId);
    }

    /// <summary>Opens the supplies if need be, and the item's tab.</summary>
    public Button ShowInSupplies(AccessoryData item)
    {
        AccessoriesScreen supplies = OpenFromMenu(Screens.AccessoriesScreen, Menu.SuppliesButton);
        Click(
            supplies
                .GetComponentsInChildren<AccessoriesTabItem>()
                .First(tab => tab.accessoryType == item.AccessoryType)
                .Button
        );
        return supplies.GetComponentsInChildren<AccessoryListItem>().First(cell => cell.accessoryData == item).Button;
    }

    /// <summary>Opens the decor shop if need be, and the room's tab.</summary>
    public Button ShowInDecorShop(EnvironmentUpgradeScene room, string decorId)
    {
        EnvironmentUpgradeScreen shop = OpenFromMenu(Screens.EnvironmentUpgradeScreen, Menu.DecorButton);
        Click(shop.GetComponentsInChildren<EnvironmentUpgradeTabItem>().First(tab => tab.TabType == room).Button);
        return shop.GetComponentsInChildren<EnvironmentUnlockListItem>().First(cell => cell.Name == decorId).Button;
    }

    public SettingsScreen OpenSettings() => OpenFromMenu(Screens.SettingsScreen, Menu.SettingsButton);

    public void OpenOffers()
    {
        WaitForShop();
        Host.RunFor(1f);
        Click(Menu.OffersButton);
        Host.RunUntil(() => Menu.Offers.BackButton.IsInteractable);
    }

    /// <summary>Clicks the active button of that name on the view.</summary>
    public void ClickNamed(Component view, string name) =>
        Click(view.GetComponentsInChildren<Button>().First(button => button.Name == name));

    /// <summary>Waits for the shop, closing the progress pop-up that greets every start.</summary>
    public Playthrough SettleInShop()
    {
        Host.RunUntil(() => !CameraManager.Instance.IsPanningInStore);
        Host.Step(2);
        if (Screens.ShoeProgressScreen.IsActiveView())
        {
            PassShoeProgress();
        }

        WaitForShop();
        return this;
    }

    private T OpenFromMenu<T>(T screen, Button opener)
        where T : UIView
    {
        if (!screen.IsActiveView())
        {
            WaitForShop();
            Click(opener);
        }

        return WaitFor(screen);
    }
}
