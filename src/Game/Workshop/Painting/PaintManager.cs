namespace Palvane.Game;

// OUTLINE (paint)
public class PaintManager : Component
{
    public void SetBrushControls(bool isEnabled) { }
}
