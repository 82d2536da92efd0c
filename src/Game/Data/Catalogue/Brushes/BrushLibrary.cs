namespace Palvane.Data;

/// <summary>Its content is the painting brushes; the cleaning brushes are listed apart.</summary>
public sealed class BrushLibrary : ContentLibrary<BrushAccessoryData, BrushConstants>
{
    private readonly List<BrushAccessoryData> _cleaningBrushes = [];

    public List<BrushAccessoryData> CleaningBrushes => _cleaningBrushes;

    public bool IsPaintingBrush(BrushAccessoryData brush) => Content.Contains(brush);

    public List<BrushAccessoryData> GetAllUnlockableBrushData() => Content.Unlockable();

    public List<string> GetAllUnlockableBrushDataIds() => GetAllUnlockableBrushData().Ids();
}
