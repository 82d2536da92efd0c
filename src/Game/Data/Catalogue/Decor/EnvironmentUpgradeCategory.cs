namespace Palvane.Data;

/// <summary>A row of the decor shop: the items that can stand in one place.</summary>
public sealed class EnvironmentUpgradeCategory
{
    private readonly string _categoryId = "";
    private readonly string _displayName = "";
    private readonly EnvironmentUpgradeType _type = EnvironmentUpgradeType.WorkshopWall;
    private readonly List<UnlockableEnvironmentData> _items = [];

    public string CategoryId => _categoryId;
    public string DisplayName => AuthoredText.Show(_displayName);
    public EnvironmentUpgradeType Type => _type;
    public List<UnlockableEnvironmentData> Items => _items;
}
