namespace Palvane.Game.Tests;

// The pop-ups over the shop floor.
public sealed partial class Playthrough
{
    /// <summary>Claims the model that has been reached, or goes on.</summary>
    public void PassShoeProgress()
    {
        ShoeProgressScreen screen = WaitFor(Screens.ShoeProgressScreen);
        Host.RunUntil(() => screen.MainButton.Transform.LocalScale == Vector3.One);
        Click(screen.MainButton);
        Host.RunUntil(() => screen.HasFinishedClosing);
    }

    /// <summary>Ends in the VIP's builder.</summary>
    public void AcceptVipInvitation()
    {
        Click(WaitFor(Screens.VIPLevelScreen).AcceptButton);
        WatchVideo();
        WaitFor(Screens.BuildVipShoeScreen);
    }

    /// <summary>Goes through whatever greets the player, turning offers down, until the shop floor is free.</summary>
    public void PassPopUps()
    {
        do
        {
            Host.RunFor(1f);
        } while (TryPassPopUp());

        WaitForShop();
    }

    /// <summary>Deletes what the open pop-up shows.</summary>
    public void Delete<TData>(ShelfDetailScreen<TData> popUp)
    {
        Click(WaitFor(popUp).DeleteButton);
        Click(popUp.ConfirmDeleteButton);
        WaitForShop();
    }

    private bool TryPassPopUp()
    {
        switch (Modal ?? (object?)Screens.ScreenManager.CurrentView)
        {
            case Dialog dialog:
                AnswerDialog(dialog.Buttons.Count - 1);
                return true;
            case ShoeProgressScreen:
                PassShoeProgress();
                return true;
            case VIPLevelScreen invitation:
                Click(invitation.NoThanksButton);
                return true;
            case DailyGiftScreen gift:
                Host.RunUntil(() => gift.NoThanksButton.Transform.LocalScale == Vector3.One);
                Click(gift.NoThanksButton);
                return true;
            default:
                return false;
        }
    }
}
