/*
 * Hands VIPLevelScreen the level that it offers and later starts.
 */
namespace Palvane.UI;

public sealed class VIPLevelScreenData
{
    public required VIPLevelData LevelData;
}
