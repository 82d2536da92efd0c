namespace Palvane.Engine;

/// <summary>Something flat that a canvas draws in its object's rectangle.</summary>
public abstract class Graphic : Component
{
    private Color tintFrom = Color.White;
    private Color tintTo = Color.White;
    private float tintFadeStart;
    private float tintFadeSeconds;

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Multiplies the colour. Controls show their state with it, which leaves the colour to the game.</summary>
    public Color Tint
    {
        get =>
            tintFadeSeconds > 0f
                ? Color.Lerp(tintFrom, tintTo, (Time.RealNow - tintFadeStart) / tintFadeSeconds)
                : tintTo;
        set => FadeTint(value, 0f);
    }

    /// <summary>Whether the rectangle catches the pointer, however transparent it is.</summary>
    public bool IsRaycastTarget { get; set; } = true;

    /// <summary>
    /// Lays the graphic's colour over the window beyond the picture too, as a scrim should dim all that the window
    /// shows.
    /// </summary>
    public bool ReachesPastPicture { get; set; }

    /// <summary>How far beyond the rectangle the pointer is still caught.</summary>
    public Margins HitPadding { get; set; }

    /// <summary>The colour without its alpha, which the painter applies to all that a graphic draws.</summary>
    private protected Color SolidColor => Color with { A = 1f };

    public void FadeTint(Color target, float seconds) =>
        (tintFrom, tintTo, tintFadeStart, tintFadeSeconds) = (Tint, target, Time.RealNow, seconds);

    internal abstract void Paint(CanvasPainter painter);
}
