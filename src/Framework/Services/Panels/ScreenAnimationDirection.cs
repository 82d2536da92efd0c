/*
 * Side a panel comes in from, as opposite signs; zero has no name.
 */
namespace Quendra.Panels;

public enum ScreenAnimationDirection
{
    FromRight = 1,
    FromLeft = -1,
}
