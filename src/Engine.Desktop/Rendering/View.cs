namespace Palvane.Engine.Desktop;

/// <summary>What the camera being drawn sees, and the uniforms that all its draws share.</summary>
internal sealed class View
{
    private Matrix4x4 worldToCamera;
    private Vector2 pixelSize;

    public Matrix4x4 ViewProjection { get; private set; }
    public ShaderProperties Uniforms { get; } = new();
    public PixelRect Whole => new(0, 0, (int)pixelSize.X, (int)pixelSize.Y);

    /// <param name="side">With one, the view of a part of the window beyond the camera's picture.</param>
    public void LookThrough(Camera camera, SideView? side = null)
    {
        worldToCamera = camera.View;
        pixelSize = side?.PixelSize ?? camera.PixelSize;
        ViewProjection = worldToCamera * camera.Projection * (side?.Reframe ?? Matrix4x4.Identity);
        Uniforms.SetFloat("uTime", Time.Now);
        Uniforms.SetVector("uCameraPosition", camera.Transform.Position.AsVector4());
        Uniforms.SetColor("uSkyColor", Lighting.SkyColor);
        Uniforms.SetColor("uEquatorColor", Lighting.EquatorColor);
        Uniforms.SetColor("uGroundColor", Lighting.GroundColor);
        Uniforms.SetColor("uSunColor", Lighting.SunColor);
        Uniforms.SetVector("uDirectionToSun", Lighting.DirectionToSun.AsVector4());
        Uniforms.SetTexture(Camera.DepthTextureProperty, camera.DepthTexture);
        Uniforms.SetTexture("uSurroundings", Lighting.Surroundings);
    }

    public float DepthOf(Vector3 point) => Vector3.Transform(point, worldToCamera).Z;

    /// <summary>The pixels that a box may cover; empty when it is out of sight.</summary>
    public PixelRect Footprint(Bounds box, in Matrix4x4 localToWorld)
    {
        Span<Vector4> corners = stackalloc Vector4[Frustum.BoxCorners];
        Frustum.ToClipSpace(box, localToWorld * ViewProjection, corners);
        return Footprint(corners);
    }

    /// <summary>The pixels that a quad may cover. The near and far planes do not cut quads.</summary>
    public PixelRect Footprint(ReadOnlySpan<DrawList.Vertex> quad)
    {
        Span<Vector4> corners = stackalloc Vector4[DrawList.VerticesPerQuad];
        for (int index = 0; index < corners.Length; index++)
        {
            corners[index] = Vector4.Transform(quad[index].Position, ViewProjection) with { Z = 0f };
        }

        return Footprint(corners);
    }

    /// <summary>The pixels of the view whose centres lie between two screen points.</summary>
    public PixelRect Covering(Vector2 min, Vector2 max)
    {
        min = Vector2.Round(Vector2.Clamp(min, Vector2.Zero, pixelSize));
        max = Vector2.Round(Vector2.Clamp(max, min, pixelSize));
        return new PixelRect((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    private PixelRect Footprint(ReadOnlySpan<Vector4> clipPoints)
    {
        if (Frustum.IsOutOfSight(clipPoints))
        {
            return default;
        }

        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (Vector4 point in clipPoints)
        {
            // What reaches behind the camera has no bounds on the screen.
            if (point.W <= 0f)
            {
                return Whole;
            }

            min = Vector2.Min(min, point.AsVector2() / point.W);
            max = Vector2.Max(max, point.AsVector2() / point.W);
        }

        return Covering(ToPixels(min) - Vector2.One, ToPixels(max) + Vector2.One);
    }

    private Vector2 ToPixels(Vector2 clip) => (clip + Vector2.One) / 2f * pixelSize;
}
