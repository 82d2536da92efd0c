/*
 * Lists the player actions for which an offer can pay.
 */
namespace Palvane.Data;

public enum OfferType
{
    FacebookShare = 0,
    InstagramFollow = 1,
    WatchAd = 2,
}
