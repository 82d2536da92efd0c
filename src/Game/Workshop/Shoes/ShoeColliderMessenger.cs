namespace Palvane.Game;

/// <summary>Says which shoe a boxing collider belongs to.</summary>
public sealed class ShoeColliderMessenger : Component
{
    public Shoe? Shoe { get; set; }
    public bool CanControl => Shoe is { CanControl: true };

    public void Load(Shoe shoe) => Shoe = shoe;
}
