namespace Palvane.Game;

/// <summary>Saved by number. A message only ever moves to a later state.</summary>
public enum MessageState
{
    Unset = 0,
    Unseen = 1,
    Seen = 2,
    Discarded = 3,
    Opened = 4,
    Handled = 5,
}
