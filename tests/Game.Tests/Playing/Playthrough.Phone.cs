namespace Palvane.Game.Tests;

// The daily gift and the customers' messages.
public sealed partial class Playthrough
{
    public void ClaimDailyGift()
    {
        Click(WaitFor(Screens.DailyGiftScreen).ClaimButton);
        WatchVideo();
        Host.RunUntil(() => Screens.DailyGiftScreen.HasFinishedClosing);
    }

    /// <summary>Opens the phone from the screen on top, and its first message.</summary>
    public PhoneMessageView OpenFirstMessage()
    {
        var top = (UIView)Screens.ScreenManager.CurrentView!;
        if (top != Screens.MessageCenterScreen)
        {
            Click(top.GetComponentInChildren<MessageCenterButton>()!.RequireComponent<Button>());
        }

        MessageCenterScreen phone = WaitFor(Screens.MessageCenterScreen);
        Click(phone.GetComponentInChildren<PhoneMessagePreview>()!.RequireComponent<Button>());
        return phone.OpenedMessage;
    }

    /// <summary>Ends in the workshop, with the order's shoe waiting to be cleaned.</summary>
    public void AcceptFirstOrder()
    {
        Click(OpenFirstMessage().AcceptButton);
        WatchVideo();
        Host.RunUntil(() => LevelManager.Instance.IsActiveState(LevelManager.GameState.Cleaning));
    }
}
