/*
 * Lays out the gift calendar: a pop-up card with the presents and seven day cells, and below it
 * the claim button, the refusal link and the confetti. The screen component comes first, since the
 * cells and buttons are given its handlers. Build leaves the confetti inactive and the cells
 * without data; the screen's Load fills them in.
 */
namespace Palvane.UI;

public sealed partial class DailyGiftScreen
{
    private const int OrdinaryDays = 6;
    private const int Columns = 3;

    public static DailyGiftScreen Build()
    {
        RectTransform root = RectTransform.Create(nameof(DailyGiftScreen)).Stretch();
        DailyGiftScreen screen = root.SceneObject.Add<DailyGiftScreen>();
        PopUp popUp = root.AddPopUp("DailyGift/Title", height: 415, Tone.Coral, canClose: false, width: 335);
        popUp.Card.AnchoredPosition += new Vector2(0f, 8f);
        AddPresents(popUp.Card);
        screen.AddCalendar(popUp.Card);

        screen.claimButton = RewardedVideoButton
            .Build(root.AddVideoButton("DailyGift/Claim").PlaceCentre(187.5f, 566, 220, 58))
            .Button;
        screen.claimButton.OnClick = screen.OnPressClaim;
        screen.noThanksButton = root.AddLinkButton("DailyGift/NoThanks").PlaceCentre(187.5f, 614, 180, 26);
        screen.noThanksButton.OnClick = screen.OnPressNoThanks;
        screen.confettiParticles = root.AddConfettiRain().Inactive().SceneObject;

        root.AnimateAsPopUp(popUp.Card);
        screen.canvasGroup = root.RequireComponent<CanvasGroup>();
        return screen;
    }

    /// <summary>A heap of presents that peeks over the ribbon.</summary>
    private static void AddPresents(RectTransform card)
    {
        RectTransform heap = card.AddChild("Presents").Pin(Alignment.Top, 180, 70, dx: 0, dy: -80);
        // Placed first among the card's children, the heap is drawn behind the rest of the card.
        heap.SiblingIndex = 0;
        heap.AddRays(260).Centre(260, 260, dx: 0, dy: 10);
        heap.AddIcon("gift", 48).Centre(48, 48, dx: -52, dy: 14).Tilt(14);
        heap.AddIcon("shoe-box", 48).Centre(48, 48, dx: 54, dy: 14).Tilt(-12);
        heap.AddIcon("gift", 70).Centre(70, 70);
    }

    /// <summary>
    /// Six ordinary cards fill three columns and two rows, with the prize card beneath. Day index 4
    /// falls in column 1, row 1, at x = 14 + 105 = 119 and y = 48 + 117 = 165. The order of the
    /// array matters, as LoadCells pairs cells with gifts by position.
    /// </summary>
    private void AddCalendar(RectTransform card)
    {
        GiftCard[] cards =
        [
            .. Enumerable
                .Range(0, OrdinaryDays)
                .Select(day => card.AddGiftCard().Place(14 + day % Columns * 105, 48 + day / Columns * 117, 97, 106)),
            card.AddPrizeCard().Place(14, 283, 307, 110),
        ];
        dailyGiftItems = [.. cards.Select(each => DailyGiftGridItem.Build(each, OnPressClaim, OnPressInactive))];
    }
}
