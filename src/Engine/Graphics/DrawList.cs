using System.Runtime.InteropServices;

namespace Palvane.Engine;

/// <summary>One frame of an overlay: world-space quads, batched by texture, with 3D models between them.</summary>
public sealed class DrawList
{
    public const int VerticesPerQuad = 4;

    private readonly List<Vertex> vertices = [];
    private readonly List<Batch> batches = [];

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>The screen rectangle, in pixels, outside which what is added next is cut off.</summary>
    public Rect? Clip { get; set; }

    /// <summary>What the overlay lays over the window beyond the picture, as premultiplied colour.</summary>
    public Vector4 SideShade { get; private set; }

    public void Clear()
    {
        vertices.Clear();
        batches.Clear();
        Clip = null;
        SideShade = Vector4.Zero;
    }

    /// <summary>Lays a colour over what the window shows beyond the picture, on top of what lies there already.</summary>
    public void ShadeSides(Color color)
    {
        Vector4 over = (color with { A = 1f }).ToVector() * color.A;
        SideShade = over + SideShade * (1f - over.W);
    }

    /// <summary>The corners go round the quad; both sides are drawn.</summary>
    public void AddQuad(Texture texture, in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        if (batches.Count == 0 || batches[^1].Texture != texture || batches[^1].Clip != Clip)
        {
            batches.Add(new Batch(texture, Model: null, Clip, vertices.Count / VerticesPerQuad, QuadCount: 0));
        }

        vertices.AddRange(a, b, c, d);
        CollectionsMarshal.AsSpan(batches)[^1].QuadCount++;
    }

    /// <summary>Models added one after another share a depth buffer; quads ignore it.</summary>
    public void AddModel(Renderer model) => batches.Add(new Batch(Texture: null, model, Clip, 0, 0));

    public record struct Vertex(Vector3 Position, Vector2 Uv, Color32 Color);

    /// <summary>Either a run of quads with one texture, or one model.</summary>
    public record struct Batch(Texture? Texture, Renderer? Model, Rect? Clip, int FirstQuad, int QuadCount);
}
