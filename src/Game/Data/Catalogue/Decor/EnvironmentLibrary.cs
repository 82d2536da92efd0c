/*
 * Flattens rooms, categories and items into one list of decor, without placeholders, and finds
 * items in it by id.
 */
namespace Palvane.Data;

public sealed class EnvironmentLibrary : ContentLibrary<EnvironmentUpgradeSetup, EnvironmentConstants>
{
    public IEnumerable<EnvironmentUpgradeCategory> Categories => Content.SelectMany(setup => setup.Categories);

    /// <summary>
    /// Builds a new list on each call, ordered by room, then category, then item, so changing it
    /// leaves the library alone.
    /// </summary>
    public List<UnlockableEnvironmentData> GetAllUnlockableEnvironmentData() =>
        Categories.SelectMany(category => category.Items).Unlockable();

    public List<string> GetAllUnlockableEnvironmentIds() => GetAllUnlockableEnvironmentData().Ids();

    /// <exception cref="InvalidOperationException">No unlockable item has the id.</exception>
    public UnlockableEnvironmentData GetUnlockableEnvironmentDataById(string id) =>
        GetAllUnlockableEnvironmentData().First(item => item.Id == id);
}
