namespace Palvane.Art;

/// <summary>A shoe model in the catalogue. Its two sides are buttons: show one or the other.</summary>
public sealed class ShoeCard : Component
{
    public required SpringButton Unlocked { get; init; }

    /// <summary>Starts inactive.</summary>
    public required SpringButton Locked { get; init; }

    /// <summary>The ground behind the picture, to be tinted with one of <see cref="Palette.Pastels"/>.</summary>
    public required Image Well { get; init; }

    public required Image Picture { get; init; }
    public required Image Silhouette { get; init; }
    public required Label Title { get; init; }

    /// <summary>Copies <see cref="Title"/>.</summary>
    public required Label LockedTitle { get; init; }

    public required Label Designs { get; init; }
    public required Label Earnings { get; init; }
    public required Meter Progress { get; init; }

    /// <summary>Starts inactive, as does the flag.</summary>
    public required SceneObject Loading { get; init; }

    public required SceneObject NewFlag { get; init; }

    protected override void LateUpdate() => (LockedTitle.Text, LockedTitle.Alpha) = (Title.Text, Title.Alpha);
}
