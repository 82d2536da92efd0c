namespace Palvane.UI;

public sealed partial class OffersHolder
{
    /// <summary>What the panel has above and below its list: the ribbon, and the margins.</summary>
    private const float PanelChrome = 66f;

    private const float ListMargin = 8f;
    private const float ListSpacing = 10f;

    public static OffersHolder Build(Component parent)
    {
        OffersHolder holder = parent.AddChild("Offers", new OffersHolder()).Inactive();
        holder._canvasGroup = holder.SceneObject.Add(new CanvasGroup());
        // Each filling of the list fits the panel to it.
        PopUp popUp = holder.AddPopUp("Offers/Title", height: PanelHeightFor(offerCount: 0));
        popUp.Scrim.Color = Palette.Night;
        holder._backgroundImage = popUp.Scrim;
        holder._offersHolderRect = popUp.Card;
        holder._offersItemRoot = popUp
            .Content.AddChild("List", new ColumnLayout { Spacing = ListSpacing, StretchesChildren = true })
            .Stretch(0, ListMargin, 0, 0)
            .Transform;
        holder._noNewOffersLabel = popUp.Content.AddLabel("Offers/None", TextStyle.Body).Stretch(20);
        holder._backButton = popUp.Close;
        holder._backButton.OnClick = holder.OnPressBack;
        return holder.With(new AndroidBackButtonUIView { onBackPressed = holder.OnBackKey });
    }

    /// <summary>With no offer left, the message that says so takes the room of one.</summary>
    private static float PanelHeightFor(int offerCount)
    {
        int rows = Math.Max(1, offerCount);
        return PanelChrome + 2f * ListMargin + rows * OfferItemButton.Height + (rows - 1) * ListSpacing;
    }

    private void OnBackKey()
    {
        if (_backButton.IsInteractable && UIManager.Instance.MainMenuScreen.IsActiveView())
        {
            OnPressBack();
        }
    }
}
