/*
 * Plays the guided start by looking at the view in front and making the one move that suits it.
 * FinishOpening repeats this through MakeOpeningMovesUntil until the main menu is active and the
 * pop-up tutorials are all recorded as completed, then clears what still covers the shop.
 */
namespace Palvane.Game.Tests;

// A new player, who does whatever the screen in front asks.
public sealed partial class Playthrough
{
    private const int MostOpeningMoves = 30;

    public bool HasFinishedOpening =>
        Screens.MainMenuScreen.IsActiveView()
        && ContentManager.Instance.TutorialLibrary.PopupTutorials.All(step =>
            Record.GetCompletedTutorialIds().Contains(step.Id)
        );

    /// <summary>From wherever the guided start stands to the free shop floor.</summary>
    public void FinishOpening()
    {
        MakeOpeningMovesUntil(() => HasFinishedOpening);
        PassPopUps();
    }

    /// <summary>Does what the guided start asks until the condition holds.</summary>
    public void MakeOpeningMovesUntil(Func<bool> condition)
    {
        // The condition is checked before each move, so one that already holds costs none. Thirty
        // moves may run; needing a 31st fails the test.
        for (int moves = 0; !condition(); moves++)
        {
            Assert.True(moves < MostOpeningMoves, "The opening goes round in circles.");
            MakeOpeningMove();
        }
    }

    public void MakeOpeningMove()
    {
        Host.RunFor(3f);
        // A pop-up uses up the whole move, because closing it can change the view that the switch
        // below reads.
        if (TryPassPopUp())
        {
            return;
        }

        switch (Screens.ScreenManager.CurrentView)
        {
            case ConsentScreen:
                AcceptConsent();
                break;
            case TutorialScreen card:
                ReadTutorialCard(card.Step.Id);
                break;
            case MainMenuScreen:
                OpenHighlightedSlot();
                break;
            case BuildSneakerScreen:
                FinishFreeBuild();
                break;
            case BuildCompleteScreen:
                SaveBuild();
                break;
            case ShoeCatalogueScreen:
                PickModel(Record.BluePrints[0].Id);
                break;
            // Boxing and painting share this screen, so the level's state tells them apart, and
            // this case must precede the unguarded one.
            case InGameScreen when LevelManager.Instance.IsActiveState(LevelManager.GameState.Boxing):
                BoxPair();
                break;
            case InGameScreen:
                PassPaintingTutorial();
                PaintEverything();
                Submit();
                break;
            case LaceUpScreen:
                LaceUp();
                break;
            case DesignCompleteScreen:
                AcceptDesign();
                break;
            case LevelCompleteScreen:
                LeaveResult();
                break;
            case var other:
                Assert.Fail($"The opening has led to {other}.");
                break;
        }
    }

    /// <summary>Does not swipe: the game must have brought the slot into the picture.</summary>
    private void OpenHighlightedSlot()
    {
        WaitForShop();
        // Fails on no unlocked slot as well as on two, since the click needs exactly one target.
        StoreItem slot = Assert.Single(Shop.AllStoreItems, each => each.IsUnlocked);
        Assert.Contains(slot, Shop.CurrentSection.Items);
        Player.Click(PointOfSlot(slot.Id));
    }
}
