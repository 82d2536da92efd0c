/*
 * An interface without members: implementing it adds nothing but a type to test for.
 */
namespace Quendra.Panels;

public interface IListItemContainerBase;
