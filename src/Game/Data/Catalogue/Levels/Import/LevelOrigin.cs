/*
 * Marks the source of a level's model; unset metadata holds the zero value.
 */
namespace Palvane.Data;

public enum LevelOrigin
{
    Drayholt = 0,
    PalvanePrimaryConvert = 1,
    PalvaneSecondaryConvert = 2,
}
