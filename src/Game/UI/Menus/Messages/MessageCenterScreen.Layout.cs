namespace Palvane.UI;

public sealed partial class MessageCenterScreen
{
    public static MessageCenterScreen Build()
    {
        RectTransform root = RectTransform.Create(nameof(MessageCenterScreen)).Stretch();
        root.AddScrim();
        Phone phone = root.AddPhone();
        PhoneView inbox = AddInboxView(phone, "Previews", out RectTransform inboxContent);
        PhoneView empty = AddInboxView(phone, "No New Messages", out RectTransform emptyContent);
        emptyContent.AddIcon("mailbox", 110).Centre(110, 110, dx: 0, dy: -70);
        emptyContent.AddLabel("Messages/None", TextStyle.Button).Centre(247, 28, dx: 0, dy: 14);
        emptyContent.AddLabel("Messages/NoneHint", TextStyle.Body.In(Palette.SoftInk)).Centre(227, 64, dx: 0, dy: 62);

        MessageCenterScreen screen = root.SceneObject.Add(
            new MessageCenterScreen
            {
                _previewMessageView = inbox,
                _noNewMessagesView = empty,
                _scrollableRoot = inboxContent.AddScrollList().Stretch(0, 4, 0, 10).Content,
                _messagePrefab = PhoneMessagePreview.Build(),
                _openedMessage = PhoneMessageView.Build(phone),
                CloseButton = phone.Close,
            }
        );
        phone.Close.Transform.SetAsLastSibling();
        phone.Close.OnClick = screen.CloseSelf;
        root.AnimateAsSlide(phone.RectTransform, dx: 0, dy: 640);
        return screen.With(new AndroidBackButtonUIView { onBackPressed = screen.CloseSelf });
    }

    private static PhoneView AddInboxView(Phone phone, string name, out RectTransform content)
    {
        PhoneView view = PhoneView.Build(phone, name, new PhoneView(), out RectTransform heading, out content);
        heading.AddLabel("Messages/Title", TextStyle.BigButton.On(Tone.Grape)).Place(16, 36, 241, 34);
        return view;
    }
}
