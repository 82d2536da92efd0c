/*
 * Brings the game back to the shop floor by looking at what is in front and making one fitting
 * move at a time. ReturnToShop repeats MoveTowardsShop until the floor is reached, and fails the
 * test if too many moves go by. No move has to succeed: one that finds its button out of reach
 * does nothing, and the next looks afresh.
 */
namespace Palvane.Game.Tests;

// Finding the way back to the shop floor from any screen, in whatever state it has been left.
public sealed partial class Playthrough
{
    private const int MostMovesBack = 60;

    public bool IsOnShopFloor => Modal is null && HasFinishedOpening && Player.CanReach(Menu.SettingsButton);

    public void ReturnToShop()
    {
        // Gives a change that the last move asked for time to begin, since a game that has not
        // started it yet would pass for being at rest.
        Host.RunFor(1f);
        for (int moves = 0; !SettlesOnShopFloor(); moves++)
        {
            // The floor is checked before the count, so 60 moves may be made, and the test fails
            // only if the last of them has not arrived.
            Assert.True(moves < MostMovesBack, $"There is no way on from {Screens.ScreenManager.CurrentView}.");
            MoveTowardsShop();
            Host.RunFor(1f);
        }

        WaitForShop();
    }

    /// <summary>
    /// Does what the screen in front asks, videos and VIPs included, once the game is at rest. A screen that is not
    /// ready is left alone.
    /// </summary>
    public void MoveTowardsShop()
    {
        WaitForRest();
        // An advert or dialog goes before the screen it covers. The order of the cases matters
        // too, as several guards rely on the ones above them.
        switch (Modal ?? (object?)Screens.ScreenManager.CurrentView)
        {
            case AdvertCard advert:
                Host.RunFor(HouseAds.RewardedSeconds);
                TryClick(advert.CloseButton);
                break;
            case Dialog dialog:
                TryClick(dialog.Buttons[^1]);
                break;
            // Stands above the screen cases, so that they only meet views that are fully open.
            case UIView { HasFinishedOpening: false }:
                break;
            case ConsentScreen consent:
                TryClick(consent.AcceptButton);
                break;
            case TutorialScreen card:
                TryClick(card.ContinueButton);
                break;
            case ShoeProgressScreen progress:
                TryClick(progress.MainButton);
                break;
            case VIPLevelScreen invitation:
                TryClick(invitation.AcceptButton);
                break;
            case DailyGiftScreen gift:
                TryClick(gift.NoThanksButton);
                break;
            // This asks the playthrough's own property, not the view's, which the case above has
            // dealt with. When it is true, the menu falls through to Escape.
            case MainMenuScreen when !HasFinishedOpening:
                ClickUnlockedSlot();
                break;
            // The guard itself presses the button, and the parts are placed only if that fails.
            // After a successful press the switch goes on to the plain BuildSneakerScreen case.
            case BuildVIPShoeScreen builder when !TryClick(builder.ProceedButton):
                FinishBuild(builder.ScreenData.VIPLevel!.Parts.Select(part => part.PartId));
                break;
            // Leaves out the VIP builder, which is a BuildSneakerScreen too and would otherwise
            // have its button pressed a second time.
            case BuildSneakerScreen builder and not BuildVIPShoeScreen when !TryClick(builder.ProceedButton):
                FinishFreeBuild();
                break;
            // Catches both builders after a successful press, which Escape would otherwise follow.
            case BuildSneakerScreen:
                break;
            case BuildCompleteScreen build:
                TryClick(build.SaveButton);
                break;
            case ShoeCatalogueScreen when !GameManager.Instance.HasCompletedMandatoryTutorials():
                PickModel(Record.BluePrints[0].Id);
                break;
            case InGameScreen when LevelManager.Instance.IsActiveState(LevelManager.GameState.Boxing):
                MoveTowardsBox();
                break;
            case InGameScreen:
                MoveTowardsSubmitting();
                break;
            case LaceUpScreen { NextIndicator: not null } lacing when Player.CanReach(lacing.CurrentIndicator!):
                LaceUp();
                break;
            case DesignCompleteScreen design:
                TryClick(design.ContinueButton);
                break;
            case LevelCompleteScreen result:
                TryClick(result.MainButton);
                break;
            // Also takes a missing view, and the screens whose guards above have failed, such as
            // the catalogue once the mandatory tutorials are done.
            default:
                Player.PressKey(Key.Escape);
                break;
        }
    }

    /// <summary>
    /// Unlike Click, does not wait for the control to become usable. True means that it was
    /// clicked, not that the click had any effect.
    /// </summary>
    private bool TryClick(Selectable control)
    {
        if (!Player.CanReach(control) || !control.IsInteractable)
        {
            return false;
        }

        Player.Click(control);
        return true;
    }

    private void ClickUnlockedSlot()
    {
        if (Shop.AllStoreItems.FirstOrDefault(slot => slot.IsUnlocked) is { } open)
        {
            Player.Click(PointOfSlot(open.Id));
        }
    }

    private void MoveTowardsSubmitting()
    {
        if (LevelScreen.GetComponentsInChildren<Button>().FirstOrDefault(IsContinue) is { } card)
        {
            TryClick(card);
            // The move ends here even if the card could not be clicked.
            return;
        }

        if (TryClick(SubmitButton))
        {
            return;
        }

        // Cleaning or painting is the whole move; submitting is left to a later one. In any other
        // state nothing is done.
        if (LevelManager.Instance.IsActiveState(LevelManager.GameState.Cleaning))
        {
            CleanEverything();
        }
        else if (LevelManager.Instance.IsActiveState(LevelManager.GameState.Painting))
        {
            PaintEverything();
        }
    }

    private void MoveTowardsBox()
    {
        Player.Click(PointAt(Box.RequireComponent<Collider>().Bounds.Center));
        Host.RunFor(1.5f);
        foreach (
            (Shoe shoe, Vector3 place) in Scene
                .Find<BoxingController>()!
                .GetShoeInstances()
                .Zip([BackOfBox, FrontOfBox])
        )
        {
            // Checked anew for each shoe, because the game may have moved on since the list was
            // made or the first shoe was dropped.
            if (shoe.Exists() && LevelScreen.IsActiveView())
            {
                DropShoe(shoe, place);
            }
        }

        Host.RunFor(3f);
    }
}
