namespace Palvane.Game;

// OUTLINE (shoes)
public class ShoeColliderMessenger : Component
{
    public Shoe? Shoe { get; set; }
    public bool CanControl { get; set; }
}
