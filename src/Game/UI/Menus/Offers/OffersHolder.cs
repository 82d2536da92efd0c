/*
 * Slides a panel of unclaimed offers in over a darkened background, runs the errand behind an
 * offer and pays out its reward. Load fills and opens the panel, and OnPressBack closes it. A
 * press on an item goes through HandlerOf to sharing, a social page or a rewarded ad; sharing and
 * ads report back to EndErrand, while the social page is settled in OnApplicationFocus. Both ways
 * lead to Claim, which books the reward and rebuilds the list. Interaction is switched off during
 * slides and errands, so that one press can't overlap another.
 */
namespace Palvane.UI;

/// <summary>The main menu's side panel of one-time offers, each of which pays cash.</summary>
public sealed partial class OffersHolder : Component
{
    private const float Fade_Time = 0.4f;
    private const float Fade_Alpha = 0.5f;
    /// <summary>
    /// Horizontal anchor of the open panel, at the middle of its parent; negated, it puts the
    /// anchor half a parent's width beyond the left edge.
    /// </summary>
    private const float Anchor_Pos = 0.5f;

    /// <summary>How long a browser has to take the focus before the panel listens again.</summary>
    private const float BrowserPatience = 1f;

    private readonly List<OfferData> offers = [];
    private Transform _offersItemRoot = null!;
    private Button _backButton = null!;
    private RectTransform _offersHolderRect = null!;
    private Label _noNewOffersLabel = null!;
    private Image _backgroundImage = null!;
    private CanvasGroup _canvasGroup = null!;
    /// <summary>
    /// Set while a social page is out and read when the app regains focus. Load clears it, so that
    /// a visit begun in an earlier opening can't claim in this one.
    /// </summary>
    private bool hasOpenedSocialLink;
    private Action? closeAction;

    public Button BackButton => _backButton;

    private static UserData UserData => GameManager.Instance.UserData;

    /// <summary>Puts the panel in its closed state at once.</summary>
    public void UpdateElements()
    {
        _offersHolderRect.KillTweens();
        _backgroundImage.KillTweens();
        SetAnchors(-Anchor_Pos);
        _backgroundImage.Alpha = 0f;
        SceneObject.SetActive(false);
    }

    public void Load(Action closeAction)
    {
        this.closeAction = closeAction;
        hasOpenedSocialLink = false;
        ToggleInteraction(false);
        RefreshOffers();
        SceneObject.SetActive(true);
        Slide(Anchor_Pos, Fade_Alpha).OnComplete(() => ToggleInteraction(true));
    }

    public void ToggleInteraction(bool interactionEnabled) => _canvasGroup.Interactable = interactionEnabled;

    public void OnPressBack()
    {
        // A pending delay from OnPressFollowSocialAccount would otherwise switch interaction back
        // on while the panel slides out.
        StopAllRoutines();
        ToggleInteraction(false);
        closeAction?.Invoke();
        Slide(-Anchor_Pos, backgroundAlpha: 0f).OnComplete(() => SceneObject.SetActive(false));
    }

    public void OnPressShareGame(OfferData offerData)
    {
        SoundManager.Instance.MuteAllSound();
        ToggleInteraction(false);
        SharingManager.Instance.ShareGameUrl(didShare =>
        {
            SoundManager.Instance.UnMuteAllSound(UserData.EnableMusic, UserData.EnableSFX);
            EndErrand(offerData, didShare);
        });
    }

    /// <summary>The offer is claimed when the player comes back from the page.</summary>
    public void OnPressFollowSocialAccount()
    {
        ToggleInteraction(false);
        hasOpenedSocialLink = UIManager.Instance.OpenLink(ContentManager.Instance.GameLibrary.Constants.InstagramURL);
        StartRoutine(this.CR_Delay(BrowserPatience, () => ToggleInteraction(true)));
    }

    public void OnPressWatchRewardedAd(OfferData offerData)
    {
        ToggleInteraction(false);
        GameManager.Instance.ShowRewardedVideo(
            rewardClaimed => EndErrand(offerData, rewardClaimed),
            RewardedAdTrigger.BonusReward
        );
    }

    protected override void OnApplicationFocus(bool hasFocus)
    {
        if (!hasFocus || !hasOpenedSocialLink)
        {
            return;
        }

        // Cleared before the claim, so that a later return to the app doesn't claim again.
        hasOpenedSocialLink = false;
        if (offers.Find(offer => offer.Type == OfferType.InstagramFollow) is { } follow)
        {
            Claim(follow);
        }
        else
        {
            Log.Error($"OffersHolder:: No Offer of type {OfferType.InstagramFollow} was found.");
        }
    }

    private void EndErrand(OfferData offer, bool wasDone)
    {
        if (wasDone)
        {
            Claim(offer);
        }

        ToggleInteraction(true);
    }

    private void Claim(OfferData offer)
    {
        // Must come before RefreshOffers, which lists whatever GetUnclaimedOffers still returns.
        UserData.SetOfferClaimed(offer.Id);
        UserData.AddCurrency(offer.Reward);
        GameManager.Instance.OnSharingOfferClaimed(offer);
        RefreshOffers();
        SoundManager.Instance.PlaySound(SoundEffectIds.SFX.SFX_Button_Claim);
    }

    private void RefreshOffers()
    {
        _offersItemRoot.DismissChildren();
        offers.Clear();
        offers.AddRange(UserData.GetUnclaimedOffers());
        _noNewOffersLabel.Alpha = offers.Count == 0 ? 1f : 0f;
        // The height follows the count: 66 for chrome, 16 for margins, then the rows and 10
        // between neighbours. Three offers give 102 plus three item heights; none gives 82 plus
        // one, the room of the message.
        _offersHolderRect.SizeDelta = _offersHolderRect.SizeDelta with { Y = PanelHeightFor(offers.Count) };

        SceneObject template = ContentManager.Instance.OfferLibrary.Constants.OfferButtonPrefab;
        foreach (OfferData offer in offers)
        {
            OfferItemButton item = template.Instantiate(_offersItemRoot).RequireComponent<OfferItemButton>();
            item.Load(offer);
            item.Button.SafeAddListener(HandlerOf(offer));
        }
    }

    /// <summary>
    /// Types without a case of their own fall through to a rewarded ad.
    /// </summary>
    private Action HandlerOf(OfferData offer) =>
        offer.Type switch
        {
            OfferType.FacebookShare => () => OnPressShareGame(offer),
            OfferType.InstagramFollow => OnPressFollowSocialAccount,
            _ => () => OnPressWatchRewardedAd(offer),
        };

    /// <summary>
    /// Starts from the anchor's present place, so a slide that interrupts another goes on from
    /// there without a jump.
    /// </summary>
    private Tween Slide(float anchor, float backgroundAlpha)
    {
        _backgroundImage.KillTweens();
        _backgroundImage.TweenFade(backgroundAlpha, Fade_Time);
        // The anchor tween is tied to this rect by SetTarget below, which is how KillTweens can
        // find it here and in UpdateElements.
        _offersHolderRect.KillTweens();
        return Tween
            .Between(_offersHolderRect.AnchorMin.X, anchor, Fade_Time, SetAnchors)
            .SetEase(Ease.OutCubic)
            .SetTarget(_offersHolderRect);
    }

    private void SetAnchors(float x)
    {
        _offersHolderRect.AnchorMin = _offersHolderRect.AnchorMin with { X = x };
        _offersHolderRect.AnchorMax = _offersHolderRect.AnchorMax with { X = x };
    }
}
