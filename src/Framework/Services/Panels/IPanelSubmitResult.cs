namespace Quendra.Panels;

/// <summary>What a panel hands to the next one.</summary>
public interface IPanelSubmitResult
{
    object? DataItem { get; }
}
