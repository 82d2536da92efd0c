namespace Palvane.Game;

// OUTLINE (shop)
public class StoreItem : Component
{
    public StoreItemMode Mode { get; set; }
    public int Index { get; set; }

    public void ToggleHighlight(bool isOn, bool isSelected) { }
}
