/*
 * Names the stages of a pull to refresh, plus a disabled state.
 */
namespace Quendra.Panels;

public enum RefreshDragState
{
    Disabled = -1,
    Idle = 0,
    RefreshInitialized = 1,
    RefreshReady = 2,
    Refreshing = 3,
    Cancelled = 4,
    Done = 5,
}
