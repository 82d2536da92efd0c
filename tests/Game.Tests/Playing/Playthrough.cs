namespace Palvane.Game.Tests;

/// <summary>
/// Plays the real scene as a player would: its steps use the pointer and the keys only, though they may look
/// into the game to find out where to point. Each area of the game has its steps in a file of its own.
/// </summary>
public sealed partial class Playthrough
{
    private Playthrough(HeadlessHost host) => Host = host;

    public HeadlessHost Host { get; }
    public Player Player => Host.Player;
    public UIManager Screens => UIManager.Instance;
    public UserData Record => GameManager.Instance.UserData;

    /// <summary>The advert or dialog that covers the game, if any.</summary>
    public Component? Modal => Scene.Find<ModalLayer>()!.Top;

    /// <summary>Starts the game on whatever the data folder holds, and waits for its first screen.</summary>
    public static Playthrough Start(HeadlessHost host)
    {
        GameScene.Load();
        return Join(host);
    }

    /// <summary>Takes over a scene that is already loaded.</summary>
    public static Playthrough Join(HeadlessHost host) => new Playthrough(host).WaitForFirstScreen();

    /// <summary>Starts as a player who has given consent and seen every tutorial, but made no shoe yet.</summary>
    /// <param name="prepare">Further changes to the record, made before the shop opens.</param>
    public static Playthrough StartExperienced(HeadlessHost host, Action<UserData>? prepare = null)
    {
        GameScene.Load();
        var game = new Playthrough(host);
        game.Record.SetConsent(true, true);
        foreach (TutorialData step in ContentManager.Instance.TutorialLibrary.Content)
        {
            game.Record.SetTutorialCompleted(step.Id);
        }

        prepare?.Invoke(game.Record);
        return game.WaitForFirstScreen();
    }

    /// <summary>Waits until the view is on top and fully open.</summary>
    public T WaitFor<T>(T view)
        where T : UIView
    {
        Host.RunUntil(() => view.IsActiveView() && view.HasFinishedOpening, description: $"{view.Name} to open");
        return view;
    }

    /// <summary>Waits until the control can be pressed, and clicks it.</summary>
    public void Click(Selectable control)
    {
        Host.RunUntil(
            () => control.IsActiveAndEnabled && control.IsInteractable,
            description: $"{control} to be usable"
        );
        Player.Click(control);
    }

    public void DoubleClick(Selectable control)
    {
        Click(control);
        Host.RunFor(0.05f);
        Player.Click(Input.PointerPosition);
    }

    public void WatchVideo()
    {
        Host.RunUntil(() => Modal is AdvertCard);
        Host.RunUntil(() => Modal is not AdvertCard && Time.Scale > 0f);
    }

    public void CloseAdvert()
    {
        Host.RunUntil(() => Modal is AdvertCard);
        Click(((AdvertCard)Modal!).CloseButton);
        Host.RunUntil(() => Time.Scale > 0f);
    }

    public void AnswerDialog(int choice = 0)
    {
        Host.RunUntil(() => Modal is Dialog);
        Host.RunFor(0.4f);
        Click(((Dialog)Modal!).Buttons[choice]);
    }

    private Playthrough WaitForFirstScreen()
    {
        Host.RunUntil(() =>
            Screens.ScreenManager.CurrentView is not null && !Screens.HideSceneCanvas.IsActiveAndEnabled
        );
        return this;
    }
}
