/*
 * Turns a finished gift card into a calendar cell by attaching a DailyGiftGridItem to it. The
 * face, labels and tick are borrowed from the card, while the prize plates, spinner, model holder
 * and two press areas are created here. Load later decides which of them show.
 */
namespace Palvane.UI;

public sealed partial class DailyGiftGridItem
{
    public static DailyGiftGridItem Build(GiftCard card, Action onPressToday, Action onPressOtherDay) =>
        card.SceneObject.Add(
            new DailyGiftGridItem
            {
                inactiveDayBg = GiftCard.OtherDay,
                activeDayBg = GiftCard.Today,
                specialInactiveDayBg = AddSpecialBackground(card, Tone.Grape),
                specialActiveDayBg = AddSpecialBackground(card, Tone.Sun),
                bgImage = card.Face,
                dayLabel = card.Heading,
                shoeNameLabel = card.Title,
                tickImage = card.Tick,
                _shoeIcons = [card.Picture],
                _loadingObject = card.Picture.AddSpinner(24, Tone.Grape.Bottom).SceneObject,
                _modelHolder = new SceneObject("Model Holder", card.Transform).Transform.Inactive(),
                button = AddButton(card, "Today", onPressToday),
                _notAvailableButton = AddButton(card, "Not Available", onPressOtherDay),
            }
        );

    private static SceneObject AddSpecialBackground(GiftCard card, Tone tone)
    {
        // The plate is made for the card's size at this moment, so the card must be placed before
        // Build runs.
        Vector2 size = card.RectTransform.Size;
        Image plate = card.AddPlate(Plates.Prize(tone, size.X, size.Y)).Stretch().Inactive();
        // Index 0 draws the plate behind its siblings; left last, it would cover the picture and
        // labels.
        plate.Transform.SiblingIndex = 0;
        return plate.SceneObject;
    }

    private static Button AddButton(GiftCard card, string name, Action onClick) =>
        card.AddChild(name, new Button { OnClick = onClick }).With(new HitArea());
}
