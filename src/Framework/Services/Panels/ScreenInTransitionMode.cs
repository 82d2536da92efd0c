/*
 * How a panel comes or goes; an unset field means Default, not Inherit.
 */
namespace Quendra.Panels;

public enum ScreenInTransitionMode
{
    Inherit = -1,
    Default = 0,
    Overlay = 1,
    PanelControlled = 2,
    Fade = 3,
}
