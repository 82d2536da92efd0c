namespace Palvane.Game;

/// <summary>Lies straight under a shoe for as long as that lasts, showing the player where it will land.</summary>
public sealed class GroundShadow : Component
{
    /// <summary>Just over the floor of the box.</summary>
    private const float Height = 0.09f;

    private static readonly Vector2 Radii = new(1.7f, 0.95f);
    private static readonly Vector3 MiddleOfShoe = new(0f, 0.6f, 0f);

    private Transform shoe = null!;

    public static void AddTo(Shoe shoe) =>
        BlobShadow.Place(Radii, shoe.Transform.Parent!.Parent).Add(new GroundShadow { shoe = shoe.Transform });

    protected override void LateUpdate()
    {
        if (shoe.Exists())
        {
            Transform.Position = shoe.TransformPoint(MiddleOfShoe) with { Y = Height };
        }
        else
        {
            SceneObject.Destroy();
        }
    }
}
