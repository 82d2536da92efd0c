/*
 * The kind that a level class reports; gift levels inherit Normal.
 */
namespace Palvane.Data;

public enum LevelType
{
    Normal = 0,
    VIP = 1,
    CustomBuild = 2,
}
