/*
 * Ties offers to their constants; the lookups are inherited from ContentLibrary.
 */
namespace Palvane.Data;

public sealed class OfferLibrary : ContentLibrary<OfferData, OfferConstants>;
