/// <summary>Slides the texture of an unlit material sideways, for ever.</summary>
public sealed class ScrolyPoly : Component
{
    private const float WidthsPerSecond = 0.07f;

    public required Material mat;
    public float speed;

    /// <summary>The offset so far.</summary>
    private float scrollSpeed;

    protected override void OnEnable() => (scrollSpeed, speed) = (0f, WidthsPerSecond);

    protected override void Update()
    {
        scrollSpeed -= speed * Time.Delta;
        mat.Properties.SetVector(Material.MainTextureOffsetProperty, Vector4.UnitX * scrollSpeed);
    }
}
