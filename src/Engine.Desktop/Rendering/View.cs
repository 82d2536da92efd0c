namespace Palvane.Engine.Desktop;

/// <summary>What the camera being drawn sees, and the uniforms that all its draws share.</summary>
internal sealed class View
{
    private Matrix4x4 worldToCamera;
    private Vector2 pixelSize;

    public Matrix4x4 ViewProjection { get; private set; }
    public ShaderProperties Uniforms { get; } = new();
    public PixelRect Whole => new(0, 0, (int)pixelSize.X, (int)pixelSize.Y);

    public void LookThrough(Camera camera)
    {
        worldToCamera = camera.View;
        pixelSize = camera.PixelSize;
        ViewProjection = worldToCamera * camera.Projection;
        Uniforms.SetFloat("uTime", Time.Now);
        Uniforms.SetVector("uCameraPosition", camera.Transform.Position.AsVector4());
        Uniforms.SetColor("uSkyColor", Lighting.SkyColor);
        Uniforms.SetColor("uEquatorColor", Lighting.EquatorColor);
        Uniforms.SetColor("uGroundColor", Lighting.GroundColor);
        Uniforms.SetColor("uSunColor", Lighting.SunColor);
        Uniforms.SetVector("uDirectionToSun", Lighting.DirectionToSun.AsVector4());
    }

    public float DepthOf(Vector3 point) => Vector3.Transform(point, worldToCamera).Z;

    /// <summary>The pixels that a box may cover; empty when it is out of sight.</summary>
    public PixelRect Footprint(Bounds box, in Matrix4x4 localToWorld)
    {
        Matrix4x4 toClip = localToWorld * ViewProjection;
        (Vector2 min, Vector2 max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        (Vector3 pastLow, Vector3 pastHigh) = (new Vector3(float.MaxValue), new Vector3(float.MaxValue));
        bool reachesBehind = false;
        for (int corner = 0; corner < 8; corner++)
        {
            Vector3 point = box.Min + box.Size * new Vector3(corner & 1, (corner >> 1) & 1, corner >> 2);
            Vector4 clip = Vector4.Transform(point, toClip);
            pastLow = Vector3.Min(pastLow, -clip.AsVector3() - new Vector3(clip.W));
            pastHigh = Vector3.Min(pastHigh, clip.AsVector3() - new Vector3(clip.W));
            reachesBehind |= clip.W <= 0f;
            min = Vector2.Min(min, clip.AsVector2() / clip.W);
            max = Vector2.Max(max, clip.AsVector2() / clip.W);
        }

        // Every corner lies past the same plane of the frustum.
        if (Vector3.GreaterThanAny(Vector3.Max(pastLow, pastHigh), Vector3.Zero))
        {
            return default;
        }

        return reachesBehind ? Whole : Covering(ToPixels(min) - Vector2.One, ToPixels(max) + Vector2.One);
    }

    /// <summary>The pixels of the view whose centres lie between two screen points.</summary>
    public PixelRect Covering(Vector2 min, Vector2 max)
    {
        min = Vector2.Round(Vector2.Clamp(min, Vector2.Zero, pixelSize));
        max = Vector2.Round(Vector2.Clamp(max, min, pixelSize));
        return new PixelRect((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    private Vector2 ToPixels(Vector2 clip) => (clip + Vector2.One) / 2f * pixelSize;
}
