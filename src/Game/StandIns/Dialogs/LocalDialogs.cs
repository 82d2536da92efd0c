namespace Palvane.Game.StandIns;

/// <summary>The dialogs that a phone's system would show.</summary>
public sealed class LocalDialogs(ModalLayer layer) : IAlertDialog, IRatingPrompt
{
    public void Show(string title, string message, string button) =>
        Dialog.Show(layer, title, message, picture: null, new DialogChoice(button));

    public void Show(Action onAnswered) =>
        Dialog.Show(
            layer,
            Localization.Translate("Rating/Title"),
            Localization.Translate("Rating/Message"),
            Icons.Shelf["glowing-star"],
            new DialogChoice(Localization.Translate("Rating/Rate"), onAnswered),
            new DialogChoice(Localization.Translate("Rating/Later"), onAnswered),
            new DialogChoice(Localization.Translate("Rating/Never"), onAnswered)
        );
}
