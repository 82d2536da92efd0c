/*
 * Hands on one item, typed and, through DataItem, as a plain object.
 */
namespace Quendra.Panels;

public class PanelResult<TDataType>(TDataType item) : IPanelSubmitResult
{
    public TDataType SelectedDataItem { get; } = item;
    public object? DataItem => SelectedDataItem;
}
