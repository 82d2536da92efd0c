namespace Palvane.UI;

/// <summary>Asks for the player's privacy consent. Accepting is the only way on.</summary>
public sealed partial class ConsentScreen : UIScreen
{
    public Button AcceptButton { get; private set; } = null!;

    private static GameManager Director => GameManager.Instance;
    private static AdMediator Adverts => AdsManager.Instance.AdMediator;
    private static GameConstants Constants => ContentManager.Instance.GameLibrary.Constants;

    public override void Load(bool openOnTop)
    {
        base.Load(openOnTop);
        UIManager.Instance.ShowScene();
        Adverts.SetBannerAd(false);
    }

    public void OnPressAccept()
    {
        SetConsent();
        if (!Director.UserData.HasPurchasedNoAds)
        {
            Adverts.SetBannerAd(true);
        }
    }

    public void OnPressOpenPrivacyLink() => UIManager.Instance.OpenLink(Constants.PrivacyUrl);

    public void OnPressOpenTermsOfServiceLink() => UIManager.Instance.OpenLink(Constants.TermsUrl);

    /// <summary>The return to the shop closes this screen, and starts the unlock flow by itself.</summary>
    public void SetConsent()
    {
        Director.UserData.SetConsent(analyticsConsentGiven: true, adConsentGiven: true);
        Director.SetAllConsentSettings();
        Adverts.InitAdUnits();
        Director.GoToStore(changesWereMade: true);
    }
}
