/*
 * Builds the advert card's contents and presents it on the modal layer. Show is the entry point;
 * the countdown and closing run in the other half of the class.
 */
namespace Palvane.Game.StandIns;

public sealed partial class AdvertCard
{
    private static readonly string[] Pictures = ["spray", "lace", "box", "shelf"];
    private static int shownCount;

    public static AdvertCard Show(ModalLayer layer, float? rewardSeconds)
    {
        AdvertCard card = layer.AddChild("Advert", new AdvertCard { layer = layer, rewardSeconds = rewardSeconds });
        card.AddRewardBackdrop();
        card.AddRibbon(Wording.Literal(Application.ProductName));
        card.AddPoster();
        card.CloseButton = card.AddHeaderButton("close", slot: 0, Tone.Coral);
        card.CloseButton.OnClick = card.Close;
        // Without a reward time the countdown bar stays unset, which is fine because Update
        // returns before touching it.
        if (rewardSeconds is not null)
        {
            card.AddLabel("Advert/KeepWatching", TextStyle.Name.OnScene).Place(24, 500, 327, 24);
            card.countdown = card.AddBar(height: 16).Place(58, 530, 259, 16);
        }

        layer.Present(card);
        return card;
    }

    private void AddPoster()
    {
        Component poster = this.AddPanel().Place(28, 170, 319, 290);
        // Clicked is read at the moment of the click, so handlers added after Show returns are
        // still called.
        poster.With(new Button { OnClick = () => Clicked?.Invoke() });
        // The count is shared by all cards and steps on with each: the first shows picture 0, the
        // fourth picture 3, the fifth picture 0 again.
        poster.AddPicture(TutorialPictures.Shelf[Pictures[shownCount++ % Pictures.Length]]).Place(19, 20, 281, 190);
        poster.AddLabel("Advert/Slogan", TextStyle.Button).Place(16, 218, 287, 30);
        poster.AddLabel("Advert/Label", TextStyle.Note).Place(16, 250, 287, 20);
    }
}
