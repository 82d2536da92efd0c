/*
 * Carries the laces to LaceUpScreen, whose Load throws if they are null.
 */
namespace Palvane;

public sealed class LaceUpScreenData
{
    public LacesController? LacesController { get; init; }
}
