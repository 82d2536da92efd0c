namespace Palvane.Engine;

/// <summary>Sizes its rectangle, about the pivot, to the layout group or label beside it.</summary>
public sealed class ContentSizeFitter : Component
{
    public bool FitsWidth { get; set; }
    public bool FitsHeight { get; set; }

    internal void Fit(Axis axis)
    {
        if ((axis == Axis.Horizontal ? FitsWidth : FitsHeight) && GetComponent<IContentSize>() is { } content)
        {
            RectTransform.SetSize(axis, content.Measure(axis));
        }
    }
}
