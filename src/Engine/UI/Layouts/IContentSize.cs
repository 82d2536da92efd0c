namespace Palvane.Engine;

/// <summary>Knows how much room its content needs.</summary>
internal interface IContentSize
{
    /// <summary>Widths are settled first, so a height may depend on the width.</summary>
    float Measure(Axis axis);
}
