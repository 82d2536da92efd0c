/*
 * Builds the painting tutorial as two siblings under one overlay: a pop-up with the picture, text,
 * step dots and Continue button, and a separate "try it" hint. Because the hint is not inside the
 * pop-up, the controller can fade the cards away and leave the hint showing.
 */
namespace Palvane.UI;

public sealed partial class PaintingTutorialController
{
    public static PaintingTutorialController Build(Component parent)
    {
        CanvasGroup overlay = parent.AddChild("Painting Tutorial", new CanvasGroup());
        RectTransform hint = AddHint(overlay);
        // With canClose false, the player is meant to move on through the Continue button.
        PopUp popUp = overlay.AddPopUp("Tutorial/PaintingTitle", height: 396f, canClose: false);
        Image picture = popUp.Content.AddPicture().Pin(Alignment.Top, PaintingVideos.Width, PaintingVideos.Height);
        // A child of the picture with its own alpha, so the still picture remains in view while
        // the video is transparent.
        CanvasGroup video = picture.AddChild("Video", new CanvasGroup());
        RectTransform dots = popUp
            .Content.AddChild("Steps")
            .DockTop(13f, 250f)
            .With(new RowLayout { Spacing = 6f, ChildAlignment = Alignment.Centre });
        var tutorial = new PaintingTutorialController
        {
            tutorialCanvas = overlay,
            fadeInOutTime = Motions.PopSeconds,
            popupCanvas = popUp.SceneObject.Add(new CanvasGroup()),
            currentStepImage = picture,
            tutorialText = popUp.Content.AddLabel(default, TextStyle.Body.At(17f)).DockTop(48f, 197f, 8f),
            continueButton = popUp.Content.AddButton(Tone.Go, "Tutorial/Continue").Pin(Alignment.Bottom, 190f, 54f),
            stepIndicators = [TutorialStepIndicator.Build(dots, step: 1), TutorialStepIndicator.Build(dots, step: 2)],
            videoRenderer = video,
            videoPlayer = video.SceneObject.Add(new TutorialVideoPlayer()),
            firstStepVideo = PaintingVideos.PickColour(video).Inactive(),
            secondStepVideo = PaintingVideos.HoldAndSpray(video).Inactive(),
            tryItHint = hint.SceneObject,
        };
        // Wired after the initialiser, because the handler needs the finished controller.
        tutorial.continueButton.OnClick = tutorial.OnPressConfirm;
        // Added last, so that the fields are filled before Wake checks them.
        return overlay.SceneObject.Add(tutorial);
    }

    private static RectTransform AddHint(Component parent)
    {
        RectTransform hint = parent.AddChild("Hint");
        hint.AddToast("Tutorial/TryPainting").Place(138f, 96f, 222f, 58f);
        hint.AddHand().Pulsing(0.85f);
        return hint;
    }
}
