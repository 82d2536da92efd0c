namespace Palvane.Game;

/// <summary>The slots that are in the picture at one stop of the shop camera.</summary>
/// <param name="_zoomLevel">Scales how far the camera may zoom in there.</param>
public sealed class StoreItemSection(List<StoreItem> _items, float _zoomLevel = 1f)
{
    public List<StoreItem> Items { get; set; } = _items;
    public float ZoomLevel => _zoomLevel;
}
