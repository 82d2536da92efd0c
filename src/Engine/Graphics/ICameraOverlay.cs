namespace Palvane.Engine;

/// <summary>Flat content, such as a canvas, that a camera draws over its picture in painter's order.</summary>
public interface ICameraOverlay
{
    int SortingOrder { get; }

    void Draw(DrawList list);
}
