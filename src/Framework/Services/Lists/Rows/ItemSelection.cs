namespace Quendra.Panels;

/// <summary>The row that was picked, and what it showed at that moment.</summary>
public sealed class ItemSelection<TItemType, TDataType>(TItemType selectedItem, TDataType selectedDataItem)
    : IPanelSubmitResult
{
    public TItemType SelectedItem { get; } = selectedItem;
    public TDataType SelectedDataItem { get; } = selectedDataItem;
    public object? DataItem => SelectedDataItem;
}
