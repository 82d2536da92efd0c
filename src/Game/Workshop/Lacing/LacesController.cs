namespace Palvane.Game;

// OUTLINE (shoes)
public class LacesController : Component
{
    public bool CanChangeMaterial { get; set; } = default!;
}
