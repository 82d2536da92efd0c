namespace Palvane.Art;

/// <summary>A panel under a ribbon, over a scrim.</summary>
public sealed class PopUp : Component
{
    public required Image Scrim { get; init; }

    /// <summary>The panel. What is put under it pops with it, even when it hangs outside.</summary>
    public required RectTransform Card { get; init; }

    /// <summary>The room inside the panel, below the ribbon.</summary>
    public required RectTransform Content { get; init; }

    public required Plaque Ribbon { get; init; }

    /// <summary>Inactive in a pop-up that cannot be dismissed.</summary>
    public required CandyButton Close { get; init; }
}
