namespace Palvane.Art;

/// <summary>A soft oval of shade that lies on the ground at its object's origin.</summary>
public static class BlobShadow
{
    /// <param name="radii">Along x and z.</param>
    public static SceneObject Place(Vector2 radii, Transform? parent = null) =>
        Model.Build(m => m.GroundShadow(radii.X, radii.Y)).Place("Shadow", parent);
}
