/*
 * Lets an item refuse a RaycastItemSelector whose MustBeSelectable is set.
 */
namespace Quendra;

public interface ISelectable
{
    bool IsSelectable { get; }
}
