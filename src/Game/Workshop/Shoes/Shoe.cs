namespace Palvane.Game;

// OUTLINE (shoes)
public class Shoe : Component
{
    public float GetPaintedRatio() => default!;

    public void RefreshSections() { }

    public void SetupForBuilding() { }
}
