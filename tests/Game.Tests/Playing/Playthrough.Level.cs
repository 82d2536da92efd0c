namespace Palvane.Game.Tests;

// A level as a whole.
public sealed partial class Playthrough
{
    /// <summary>Opens an empty slot, and picks the model from the catalogue.</summary>
    public void StartLevel(string slotId, string levelId)
    {
        OpenSlot(slotId);
        ShoeCatalogueScreen catalogue = WaitFor(Screens.ShoeCatalogueScreen);
        LevelGroup group = GameManager.Instance.LevelLibrary.GetLevelFromId(levelId)!.Group;
        ShoeCatalogueTabItem tab = catalogue.GetComponentInChildren<ShoeCatalogueTabController>()!.TabOf(group);
        Click(tab.Button);
        Host.RunFor(0.3f);
        Click(tab.GridItems.First(item => item.Level.Id == levelId).Button);
        PassAdvertsUntil(Screens.InGameScreen.IsActiveView);
    }

    /// <summary>From the blank shoe to the priced pair on the result screen.</summary>
    /// <returns>The number of stars.</returns>
    public int PlayLevel()
    {
        PaintEverything();
        int stars = FinishDesign();
        BoxPair();
        WaitForPrice();
        return stars;
    }

    /// <summary>Submits the painting, laces the shoe if it has laces, and goes on to boxing.</summary>
    /// <returns>The number of stars.</returns>
    public int FinishDesign()
    {
        Submit();
        PassAdvertsUntil(() => Screens.LaceUpScreen.IsActiveView() || Screens.DesignCompleteScreen.IsActiveView());
        if (Screens.LaceUpScreen.IsActiveView())
        {
            LaceUp();
        }

        return AcceptDesign();
    }
}
