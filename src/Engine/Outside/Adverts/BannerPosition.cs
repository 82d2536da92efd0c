/*
 * Picks where IBannerAds.Create places a banner; the default value is Bottom.
 */
namespace Palvane.Engine;

public enum BannerPosition
{
    Bottom,
    Top,
}
