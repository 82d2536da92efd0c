/*
 * Says whether a content item is active; Active is zero, so it is the default.
 */
namespace Orrindel.Data;

public enum ContentItemState
{
    Disabled = -1,
    Active = 0,
}
