/*
 * Exposes the player's settings, consent answers and seen or claimed items, and changes them. The
 * single values are set through SetValue, which raises OnDataChanged even if the value stays the
 * same. Tutorials and offers are added through AddAndReport, which raises it only for a new id.
 * Unclaimed offers are not stored but worked out from the offer library and claimedOffers.
 */
namespace Palvane.Game;

// Settings, consent, and what the player has already been shown.
public sealed partial class UserData
{
    public bool EnableVibration => enableVibration;
    public bool EnableSFX => enableSFX;
    public bool EnableMusic => enableMusic;

    public bool HasProvidedConsent => hasProvidedConsent;
    public bool CanCollectAnalyticsData => canCollectAnalyticsData;
    public bool CanCollectAdData => canCollectAdData;

    /// <summary>What the advertising layer found out in this run. Not saved.</summary>
    public bool IsGDPRConsentRequired { get; set; }

    public bool HasPurchasedNoAds => hasPurchasedNoAds;
    public bool HasSeenFirstAccessoryOffer => hasSeenFirstAccessoryOffer;
    public bool HasSeenRatePopup => hasSeenRatePopup;
    public bool HasSeenSharePopup => hasSeenSharePopup;

    public void SetSFXEnabled(bool isEnabled) => SetValue(value => enableSFX = value, isEnabled);

    public void SetMusicEnabled(bool isEnabled) => SetValue(value => enableMusic = value, isEnabled);

    public void SetVibrationEnabled(bool isEnabled) => SetValue(value => enableVibration = value, isEnabled);

    /// <summary>
    /// Consent counts as provided even when both answers are no. OnDataChanged is raised after each
    /// assignment, so only at the third do all the fields hold the new answers.
    /// </summary>
    public void SetConsent(bool analyticsConsentGiven, bool adConsentGiven)
    {
        SetValue(value => hasProvidedConsent = value, true);
        SetValue(value => canCollectAnalyticsData = value, analyticsConsentGiven);
        SetValue(value => canCollectAdData = value, adConsentGiven);
    }

    /// <summary>
    /// Setting the property directly would raise no event.
    /// </summary>
    public void SetGDPRConsentRequired(bool isRequired) => SetValue(value => IsGDPRConsentRequired = value, isRequired);

    public void SetHasSeenRatePopup() => SetValue(value => hasSeenRatePopup = value, true);

    public void SetHasSeenSharePopup() => SetValue(value => hasSeenSharePopup = value, true);

    /// <summary>
    /// An id already in the list keeps its place, so repeating a tutorial does not make it the last
    /// completed one.
    /// </summary>
    public void SetTutorialCompleted(string tutorialId) => AddAndReport(completedTutorials, tutorialId);

    /// <summary>
    /// This is the record's own list, not a copy: adding to it directly skips the duplicate check
    /// and the event.
    /// </summary>
    public List<string> GetCompletedTutorialIds() => completedTutorials;

    /// <summary>
    /// Null until a tutorial has been completed.
    /// </summary>
    public string? GetLastCompletedTutorial() => completedTutorials.LastOrDefault();

    public void SetOfferClaimed(string offerId) => AddAndReport(claimedOffers, offerId);

    public void ClearClaimedOffers() => claimedOffers.Clear();

    public List<string> GetClaimedOfferIds() => claimedOffers;

    public string? GetLastClaimedOffer() => claimedOffers.LastOrDefault();

    /// <summary>Makes no garbage, unlike <see cref="GetUnclaimedOffers"/>.</summary>
    public int CountUnclaimedOffers()
    {
        int count = 0;
        foreach (OfferData offer in ContentManager.Instance.OfferLibrary.Content)
        {
            // Claimed ids that the library lacks do not matter: five offers, two of them claimed,
            // give 3.
            count += GetClaimedOfferIds().Contains(offer.Id) ? 0 : 1;
        }

        return count;
    }

    /// <summary>
    /// Builds a new list at each call, in the library's order.
    /// </summary>
    public List<OfferData> GetUnclaimedOffers() =>
        ContentManager.OfferLibrary.Content.FindAll(offer => !claimedOffers.Contains(offer.Id));
}
