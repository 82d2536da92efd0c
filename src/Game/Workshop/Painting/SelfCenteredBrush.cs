/*
 * Accepts calls to toggle or hide the brush, and does nothing.
 */
namespace Palvane.Game;

// OUTLINE (paint)
public class SelfCenteredBrush : Component
{
    public void ToggleControl(bool isOn) { }

    public void HideBrush() { }
}
