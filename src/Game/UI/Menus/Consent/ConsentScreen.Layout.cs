/*
 * Builds the consent pop-up in code and ties its controls to the screen's handlers. The component
 * is added to the root before the pop-up is filled, because the links and the accept button take
 * their handlers from that instance.
 */
namespace Palvane.UI;

public sealed partial class ConsentScreen
{
    public static ConsentScreen Build()
    {
        RectTransform root = RectTransform.Create(nameof(ConsentScreen)).Stretch();
        ConsentScreen screen = root.SceneObject.Add<ConsentScreen>();
        PopUp popUp = root.AddPopUp("ConsentScreen/Welcome", height: 490, canClose: false);
        RectTransform content = popUp.Content;

        content.AddPicture(TutorialPictures.Shelf["welcome"]).Place(0, 2, 295, 170);
        content.AddLabel("ConsentScreen/PrivacyTitle", TextStyle.Button).Place(0, 180, 295, 28);
        content.AddLabel("ConsentScreen/Content", TextStyle.Body).Place(0, 210, 295, 112);
        content.AddLinkButton("ConsentScreen/PrivacyLink", Tone.Grape.Bottom).Place(0, 326, 145, 28).OnClick =
            screen.OnPressOpenPrivacyLink;
        // The two links share one row of the 295-wide content: the first covers 0 to 145, this one
        // 150 to 295, with a gap of 5.
        content.AddLinkButton("ConsentScreen/TermsLink", Tone.Grape.Bottom).Place(150, 326, 145, 28).OnClick =
            screen.OnPressOpenTermsOfServiceLink;
        screen.AcceptButton = content.AddButton(Tone.Go, "ConsentScreen/Accept", "check").DockBottom(58);
        screen.AcceptButton.OnClick = screen.OnPressAccept;

        root.AnimateAsPopUp(popUp.Card);
        return screen;
    }
}
