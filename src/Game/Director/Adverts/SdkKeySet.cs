namespace Palvane.Ads;

/// <summary>The identifiers of one advertising account.</summary>
public sealed record SdkKeySet(
    string Id,
    string SdkKey,
    string AndroidInterstitialId,
    string AndroidRewardedId,
    string AndroidBannerId,
    string IosInterstitialId,
    string IosRewardedId,
    string IosBannerId,
    string NetworkAndroidAppId,
    string NetworkIosAppId
);
