namespace Quendra.Panels;

/// <summary>When a list panel clears its rows as it hides.</summary>
public enum ItemClearing
{
    None,
    OnCancelledOnly,
    OnSubmittedOnly,
    OnBoth,
}
