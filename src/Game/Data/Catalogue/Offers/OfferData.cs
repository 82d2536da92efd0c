/*
 * Pairs an offer's type with its reward and button picture. An entry without authored values is a
 * Facebook share that pays 0.
 */
namespace Palvane.Data;

/// <summary>Cash for sharing, following or watching a video.</summary>
public sealed class OfferData : ContentItem
{
    private readonly ArtRef<Sprite> _buttonSprite = ArtRef<Sprite>.None;
    private readonly int _reward = 0;
    private readonly OfferType _type = OfferType.FacebookShare;

    public Sprite? ButtonSprite => _buttonSprite.Value;
    public int Reward => _reward;
    public OfferType Type => _type;
}
