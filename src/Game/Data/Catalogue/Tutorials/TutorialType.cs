/*
 * Separates pop-ups, which TutorialLibrary steps through, from hints.
 */
namespace Palvane.Data;

public enum TutorialType
{
    Popup = 0,
    Hint = 1,
}
