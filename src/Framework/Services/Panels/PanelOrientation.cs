/*
 * Orientation a panel asks for; Unset makes ScreenBase.OverrideOrientation false.
 */
namespace Quendra.Panels;

public enum PanelOrientation
{
    Unset,
    Portrait,
    Landscape,
}
