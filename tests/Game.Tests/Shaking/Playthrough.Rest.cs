namespace Palvane.Game.Tests;

// Moves of the test's own amid random ones. Random moves may have set a change of screen going, or the cover
// fading, and some changes begin a moment after the move that asked for them, as a VIP's level does after its video.
// So each step of the test's own first waits until the game is at rest, then acts on what stands in front, and a
// step that finds the game gone elsewhere ends its move.
public sealed partial class Playthrough
{
    /// <summary>
    /// No view is opening or closing and no cover stands or fades, or else an advert or dialog is in front of it
    /// all, which the next move answers.
    /// </summary>
    public bool IsAtRest =>
        Modal is not null
        || (
            !Screens.HideSceneCanvas.IsActiveAndEnabled
            && !Screens.ScreenManager.GetComponentsInChildren<UIView>().Exists(IsOpeningOrClosing)
        );

    public void WaitForRest() => Host.RunUntil(() => IsAtRest, description: "the screens and the cover to be at rest");

    /// <summary>Whether the shop floor is in front once the game is at rest.</summary>
    public bool SettlesOnShopFloor()
    {
        WaitForRest();
        return IsOnShopFloor;
    }

    /// <summary>From the shop floor, opens the phone and accepts its first order, a step at a time.</summary>
    /// <returns>Whether the order's level has begun; if not, the game has gone elsewhere.</returns>
    public bool TryAcceptFirstOrder()
    {
        MessageCenterScreen phone = Screens.MessageCenterScreen;
        if (
            !TryClickAtRest(() => IsOnShopFloor ? Menu.GetComponentInChildren<MessageCenterButton>() : null)
            || !TryClickAtRest(() => phone.IsActiveView() ? phone.GetComponentInChildren<PhoneMessagePreview>() : null)
            || !TryClickAtRest(() => phone.IsActiveView() ? phone.OpenedMessage.AcceptButton : null)
        )
        {
            return false;
        }

        WatchVideo();
        Host.RunUntil(() => LevelManager.Instance.IsActiveState(LevelManager.GameState.Cleaning));
        return true;
    }

    private static bool IsOpeningOrClosing(UIView view) =>
        view.State is UIView.AnimState.Opening or UIView.AnimState.Closing;

    /// <param name="findControl">Looks, once the game is at rest, for the button that the step presses.</param>
    private bool TryClickAtRest(Func<Component?> findControl)
    {
        WaitForRest();
        return findControl()?.GetComponent<Selectable>() is { } control && TryClick(control);
    }
}
