namespace Palvane.Ads;

/// <summary>The names key the saved advert counts.</summary>
public enum VideoAdType
{
    Interstitial,
    Rewarded,
}
