/*
 * Carries the level, design and context that InGameScreen.Load takes.
 */
namespace Palvane.UI;

public sealed class InGameScreenData
{
    public required LevelData LevelData { get; init; }
    public required DesignData DesignData { get; init; }
    public required GameContext Context { get; init; }
}
