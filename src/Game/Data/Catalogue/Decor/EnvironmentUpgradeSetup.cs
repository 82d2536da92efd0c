/*
 * Ties a scene to its categories, which EnvironmentLibrary flattens to reach the items. The scene
 * is Workshop unless the file says otherwise.
 */
namespace Palvane.Data;

/// <summary>All the decor of one room.</summary>
public sealed class EnvironmentUpgradeSetup : ContentItem
{
    private readonly EnvironmentUpgradeScene _scene = EnvironmentUpgradeScene.Workshop;
    private readonly List<EnvironmentUpgradeCategory> _categories = [];

    public EnvironmentUpgradeScene Scene => _scene;
    public List<EnvironmentUpgradeCategory> Categories => _categories;
}
