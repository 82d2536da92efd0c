namespace Palvane.UI;

public sealed partial class OffersHolder
{
    public static OffersHolder Build(Component parent)
    {
        OffersHolder holder = parent.AddChild("Offers", new OffersHolder()).Inactive();
        holder._canvasGroup = holder.SceneObject.Add(new CanvasGroup());
        PopUp popUp = holder.AddPopUp("Offers/Title", height: 330);
        popUp.Scrim.Color = Palette.Night;
        holder._backgroundImage = popUp.Scrim;
        holder._offersHolderRect = popUp.Card;
        holder._offersItemRoot = popUp
            .Content.AddChild("List", new ColumnLayout { Spacing = 10f, StretchesChildren = true })
            .Stretch(0, 8, 0, 0)
            .Transform;
        holder._noNewOffersLabel = popUp.Content.AddLabel("Offers/None", TextStyle.Body).Stretch(20);
        holder._backButton = popUp.Close;
        holder._backButton.OnClick = holder.OnPressBack;
        return holder.With(new AndroidBackButtonUIView { onBackPressed = holder.OnBackKey });
    }

    private void OnBackKey()
    {
        if (_backButton.IsInteractable && UIManager.Instance.MainMenuScreen.IsActiveView())
        {
            OnPressBack();
        }
    }
}
