namespace Palvane.Game;

/// <summary>A slot, with where it lies in the shop camera's picture.</summary>
public readonly record struct SortedStoreItem(Vector3 ViewportPosition, StoreItem Item)
{
    public string Id => Item.Id;
    public bool IsVisibleHorizontal => ViewportPosition.X is >= 0f and <= 1f;
    public bool IsVisibleVertical => ViewportPosition.Y is >= 0f and <= 1f;
    public bool IsVisible => IsVisibleHorizontal && IsVisibleVertical;

    public override string ToString() => Id;
}
