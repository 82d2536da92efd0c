/*
 * Says when a selected section of the shoe is let go.
 */
namespace Palvane.Data;

public enum SectionDeselectionMode
{
    OnRelease = 0,
    TapOutside = 1,
}
