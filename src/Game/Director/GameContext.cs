namespace Palvane.Game;

/// <summary>One run of a level, shared by the directors and the screens that take part in it.</summary>
public sealed class GameContext(LevelData levelData, DesignData designData, bool isVipFlow)
{
    /// <summary>The run began with building a VIP sneaker.</summary>
    public bool InitiatedAsVIP { get; } = isVipFlow;

    public LevelData Level { get; } = levelData;
    public DesignData Design { get; } = designData;

    /// <summary>The VIP sneaker as the player assembled it.</summary>
    public SneakerConstruction? Construction { get; set; }

    /// <summary>The customer's order that this run serves.</summary>
    public SpecialOrder? SpecialOrder { get; set; }

    public bool IsCleaning { get; set; }

    public void SetIsCleaning(bool isCleaning) => IsCleaning = isCleaning;
}
