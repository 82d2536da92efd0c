namespace Palvane.Art.Shoemaking;

/// <param name="Shade">A factor on its brightness, which draws creases and borders.</param>
internal record struct SketchVertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Fabric Fabric, float Shade = 1f)
{
    /// <summary>The shares of the sky (x) and of the key light (y) that reach it.</summary>
    public Vector2 Exposure { get; set; } = Vector2.One;
}
