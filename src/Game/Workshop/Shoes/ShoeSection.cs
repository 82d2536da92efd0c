/*
 * Marks a scene object as a shoe section; its selection calls do nothing.
 */
namespace Palvane.Game;

// OUTLINE (shoes)
public class ShoeSection : Component
{
    public void Select() { }

    public void Deselect(bool otherIsActive) { }

    public void TogglePreselect(bool isSelecting) { }
}
