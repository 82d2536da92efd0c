namespace Palvane.UI;

public sealed partial class GameCompleteScreen
{
    public static GameCompleteScreen Build()
    {
        RectTransform root = RectTransform.Create(nameof(GameCompleteScreen)).Stretch();
        GameCompleteScreen screen = root.SceneObject.Add<GameCompleteScreen>();
        PopUp popUp = root.AddPopUp("GameCompleteScreen/ThankYouLabel", height: 400);
        RectTransform content = popUp.Content;

        content.AddPlate(Ornaments.Glow, Tone.Sun.Top).PlaceCentre(147.5f, 80, 210, 170);
        content.AddIcon("trophy", 130).PlaceCentre(147.5f, 80, 130, 130);
        content.AddLabel("GameCompleteScreen/GameCompleteText", TextStyle.Body).Place(0, 160, 295, 106);
        content.AddButton(Tone.Grape, "GameCompleteScreen/WriteToUs", "mail").DockBottom(54).OnClick =
            screen.OnPressOpenEmail;
        root.AddConfettiRain();
        screen.CloseButton = popUp.Close;
        screen.CloseButton.OnClick = screen.OnPressClose;

        root.AnimateAsPopUp(popUp.Card);
        return screen.With(new AndroidBackButtonUIView { onBackPressed = screen.OnPressClose });
    }
}
