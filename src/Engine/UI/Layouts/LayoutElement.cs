namespace Palvane.Engine;

/// <summary>Tells a row or a column how to size this child, which otherwise keeps the size it has.</summary>
public sealed class LayoutElement : Component
{
    public float MinWidth { get; set; }
    public float MinHeight { get; set; }
    public float? PreferredWidth { get; set; }
    public float? PreferredHeight { get; set; }

    /// <summary>The child's weight when the spare room along the line is shared out.</summary>
    public float Flexible { get; set; }

    /// <summary>Leaves the child out of the layout, as for a backdrop.</summary>
    public bool IsIgnored { get; set; }

    internal float SizeAlong(Axis axis, float otherwise) =>
        axis == Axis.Horizontal
            ? MathF.Max(MinWidth, PreferredWidth ?? otherwise)
            : MathF.Max(MinHeight, PreferredHeight ?? otherwise);
}
