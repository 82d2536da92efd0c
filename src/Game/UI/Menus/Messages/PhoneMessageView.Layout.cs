namespace Palvane.UI;

public sealed partial class PhoneMessageView
{
    public static PhoneMessageView Build(Phone phone)
    {
        PhoneMessageView view = Build(
            phone,
            "Opened Message",
            new PhoneMessageView(),
            out RectTransform heading,
            out RectTransform content
        );
        view._avatarImage = heading.AddPicture(null).Place(16, 26, 54, 54);
        view._senderNameLabel = heading.AddLabel(default, TextStyle.Button.Left.On(Tone.Grape)).Place(80, 38, 180, 30);
        view._contentLabel = content.AddSpeechBubble(default).Place(13, 16, 247, 108).Label;

        Image frame = content.AddPlate(Plates.Card).Place(13, 134, 247, 186);
        view._attachmentImage = frame.AddWell(Palette.Pastels[0]).Stretch(6, 6, 6, 9).AddPicture(null).Stretch();

        VideoButton accept = content.AddVideoButton(default).Place(13, 332, 247, 58);
        accept.OnClick = view.OnPressAccept;
        RewardedVideoButton.Build(accept);
        (view.AcceptButton, view._acceptButtonLabel) = (accept, accept.Label);

        CandyButton reject = content.AddButton(Tone.Cream, default).Place(13, 398, 247, 42);
        reject.OnClick = view.OnPressReject;
        (view.RejectButton, view._rejectButtonLabel) = (reject, reject.Label);
        return view;
    }
}
