namespace Palvane.Art;

/// <summary>One item of a tray or a shop. It starts as an owned item; its other looks are laid over that.</summary>
public sealed class TrayCell : SpringButton
{
    public required Image Face { get; init; }
    public required Image Icon { get; init; }

    /// <summary>The glowing rim and its tick. Its alpha starts at 0.</summary>
    public required Image Selection { get; init; }

    /// <summary>The hollow with a padlock. Starts inactive.</summary>
    public required Image Lock { get; init; }

    /// <summary>The item's faint outline in the hollow; it copies <see cref="Icon"/>.</summary>
    public required Image Silhouette { get; init; }

    /// <summary>Holds the two pills, which start inactive.</summary>
    public required SceneObject ForSale { get; init; }

    public required PricePill Price { get; init; }
    public required Plaque Video { get; init; }

    /// <summary>A spinner on the video pill. Starts inactive.</summary>
    public required SceneObject Loading { get; init; }

    protected override void LateUpdate()
    {
        Silhouette.Sprite = Icon.Sprite;
        Video.Icon?.Enabled = !Loading.IsActiveSelf;
    }
}
