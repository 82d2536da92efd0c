namespace Palvane.Engine;

public readonly record struct LayerMask(int Value)
{
    public static readonly LayerMask Everything = new(~0);

    public static LayerMask Of(params ReadOnlySpan<string> layerNames)
    {
        int bits = 0;
        foreach (string name in layerNames)
        {
            bits |= 1 << Layers.Named(name);
        }

        return new LayerMask(bits);
    }

    public bool Contains(int layer) => (Value & (1 << layer)) != 0;

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Value);

    public static LayerMask operator &(LayerMask first, LayerMask second) => new(first.Value & second.Value);
}
