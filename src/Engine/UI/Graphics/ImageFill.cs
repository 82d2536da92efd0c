namespace Palvane.Engine;

/// <summary>The way an image is uncovered as its fill amount rises.</summary>
public enum ImageFill
{
    None,

    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}
