namespace Palvane.Game;

/// <summary>Tells the box when its lid runs into a shoe.</summary>
public sealed class LidCollisionMessenger : Component, ICollisionListener
{
    private ShoeBox? shoeBox;

    public void Load(ShoeBox shoeBox) => this.shoeBox = shoeBox;

    public void OnCollisionEnter(SceneObject other)
    {
        if (other.GetComponent<Shoe>() is not null)
        {
            shoeBox?.OnLidCollision();
        }
    }
}
