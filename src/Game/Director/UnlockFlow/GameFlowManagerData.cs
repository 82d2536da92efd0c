namespace Palvane.Game;

/// <summary>What the director asks of the unlock flow.</summary>
public sealed record GameFlowManagerData
{
    /// <summary>How much the design progress has grown since it was last shown.</summary>
    public float PrevProgress { get; init; }

    /// <summary>The threshold of the next shoe model.</summary>
    public float NextLevelUnlock { get; init; }

    /// <summary>Show the progress even when it has not changed.</summary>
    public bool ForceShowProgress { get; init; }

    /// <summary>Show every pending pop-up, not only the progress.</summary>
    public bool ContinueUnlockFlow { get; init; }
}
