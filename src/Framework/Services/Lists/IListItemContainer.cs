/*
 * Adds two type parameters to IListItemContainerBase, but no members.
 */
namespace Quendra.Panels;

public interface IListItemContainer<TItemType, TDataType> : IListItemContainerBase;
