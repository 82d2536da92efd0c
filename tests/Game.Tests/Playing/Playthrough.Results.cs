namespace Palvane.Game.Tests;

// The two result screens of a level.
public sealed partial class Playthrough
{
    public LevelCompleteScreen Result => Screens.LevelCompleteScreen;

    /// <summary>Goes on from the stars to boxing.</summary>
    /// <returns>The number of stars.</returns>
    public int AcceptDesign()
    {
        DesignCompleteScreen screen = WaitFor(Screens.DesignCompleteScreen);
        int stars = screen.StarsShown;
        Click(screen.ContinueButton);
        return stars;
    }

    /// <summary>Waits until price and checklist have been counted, and the footer is there.</summary>
    public void WaitForPrice()
    {
        WaitFor(Result);
        Host.RunUntil(() => Result.MainButton.Transform.LocalScale == Vector3.One);
    }

    public void ClaimBonus()
    {
        Click(Result.BonusButton);
        WatchVideo();
        Host.RunFor(2f);
    }

    /// <summary>Shares what the screen shows, and closes the share sheet.</summary>
    public void ShareFrom(UIView screen)
    {
        Click(screen.GetComponentInChildren<ShareScreenshotButton>()!.shareButton);
        AnswerDialog();
        Host.RunFor(0.5f);
    }

    /// <summary>Shelves or sells the pair, and waits until the result has gone. A pop-up may follow.</summary>
    public void LeaveResult()
    {
        WaitForPrice();
        Click(Result.MainButton);
        PassAdvertsUntil(() => Result.HasFinishedClosing);
    }

    /// <summary>Waits for the condition, closing any interstitial that comes first.</summary>
    public void PassAdvertsUntil(Func<bool> condition)
    {
        Host.RunUntil(() => condition() || Modal is AdvertCard);
        if (Modal is AdvertCard)
        {
            CloseAdvert();
            Host.RunUntil(condition);
        }
    }
}
