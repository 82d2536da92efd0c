namespace Palvane.Engine;

/// <summary>A picture, or part of one, to be drawn flat.</summary>
public sealed class Sprite(Texture texture) : Asset
{
    public Texture Texture { get; } = texture;

    /// <summary>The part of the texture shown, in texels.</summary>
    public Rect Region { get; init; } = new(0f, 0f, texture.Width, texture.Height);

    /// <summary>The sprite's origin, as a share of its size.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>The nine-slice edges that do not stretch, in texels: left, bottom, right, top.</summary>
    public Vector4 Border { get; init; }

    public float TexelsPerUnit { get; init; } = 1f;

    /// <summary>How far the picture hangs over an image's rectangle on every side, in units: room for a baked shadow.</summary>
    public float Bleed { get; init; }

    /// <summary>The natural size, in canvas or world units.</summary>
    public Vector2 Size => Region.Size / TexelsPerUnit - new Vector2(2f * Bleed);

    public Rect UvRect
    {
        get
        {
            var textureSize = new Vector2(Texture.Width, Texture.Height);
            return new Rect(Region.Min / textureSize, Region.Size / textureSize);
        }
    }

    /// <summary>The sprite at its natural size, around its pivot.</summary>
    public Mesh Quad => field ??= BuildQuad();

    private Mesh BuildQuad()
    {
        Vector2[] corners = [Vector2.Zero, Vector2.UnitY, Vector2.One, Vector2.UnitX];
        return new Mesh
        {
            Positions = [.. corners.Select(corner => new Vector3((corner - Pivot) * Size, 0f))],
            Uvs = [.. corners.Select(corner => UvRect.Min + corner * UvRect.Size)],
            Indices = [0, 1, 2, 0, 2, 3],
        };
    }
}
