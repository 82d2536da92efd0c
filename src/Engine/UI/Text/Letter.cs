namespace Palvane.Engine;

/// <summary>One character of a label with its markup and, once laid out, its place.</summary>
internal record struct Letter(char Character, Color? Color = null, string? Link = null)
{
    /// <summary>The left end of its baseline, in the label's space.</summary>
    public Vector2 Pen { get; set; }

    public float Width { get; set; }
}
