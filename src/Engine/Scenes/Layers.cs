namespace Palvane.Engine;

/// <summary>Up to 32 named layers, which cameras and ray casts select with a <see cref="LayerMask"/>.</summary>
public static class Layers
{
    public const int Default = 0;
    private const int Capacity = 32;

    private static readonly List<string> Names = ["Default"];

    /// <summary>The layers on which a mesh is drawn as its <see cref="Mesh.Coarse"/> twin.</summary>
    public static LayerMask Coarse { get; set; }

    /// <summary>The layer's number. A name gets the next free one when it is first used.</summary>
    public static int Named(string name)
    {
        int layer = Names.IndexOf(name);
        if (layer >= 0)
        {
            return layer;
        }

        if (Names.Count == Capacity)
        {
            throw new InvalidOperationException($"There is no room for the layer \"{name}\".");
        }

        Names.Add(name);
        return Names.Count - 1;
    }
}
