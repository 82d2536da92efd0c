namespace Palvane.Game.StandIns;

/// <summary>The dialogs that a phone's system would show.</summary>
public sealed class LocalDialogs(ModalLayer layer) : IAlertDialog, IRatingPrompt
{
    /// <summary>An alert that is showing already is not stacked on itself: one full disk fails several writes.</summary>
    public void Show(string title, string message, string button)
    {
        if (layer.Top is not Dialog shown || shown.Title != title || shown.Message != message)
        {
            Dialog.Show(layer, title, message, picture: null, new DialogChoice(button));
        }
    }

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
