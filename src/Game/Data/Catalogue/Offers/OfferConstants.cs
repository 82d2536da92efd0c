/*
 * Holds the offer button's prefab, read through Required, not Value.
 */
namespace Palvane.Data;

public sealed class OfferConstants
{
    private readonly ArtRef<SceneObject> _offerButtonPrefab = ArtRef<SceneObject>.None;

    public SceneObject OfferButtonPrefab => _offerButtonPrefab.Required;
}
