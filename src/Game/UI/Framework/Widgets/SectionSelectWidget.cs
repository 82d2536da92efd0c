/// <summary>The ring that fills while a section is being selected, round a drop of the current paint.</summary>
public sealed class SectionSelectWidget : Component
{
    private const float FadeSeconds = 0.1f;
    private const float Diameter = 50f;
    /// <summary>
    /// Also the margin of the colour and pattern pictures, so that they sit inside the ring.
    /// </summary>
    private const float RingWidth = 11f;

    public bool setColourToSelected = true;

    private CanvasGroup canvasGroup = null!;
    private List<Image> fillProgressImages = [];
    private Image colourImage = null!;
    private Image patternTexture = null!;

    public static SectionSelectWidget Build()
    {
        Meter ring = Widgets.Detached.AddRing(Diameter);
        var widget = new SectionSelectWidget
        {
            canvasGroup = ring.SceneObject.Add(new CanvasGroup { Alpha = 0f, BlocksRaycasts = false }),
            fillProgressImages = [ring.Fill],
            colourImage = ring.AddPicture(Icons.Swatch(Color.White)).Stretch(RingWidth),
            patternTexture = ring.AddPicture(null).Stretch(RingWidth),
        };
        return ring.SceneObject.Add(widget);
    }

    /// <summary>
    /// The value goes to FillAmount as it is, without clamping here.
    /// </summary>
    public void SetProgress(float progress)
    {
        foreach (Image image in fillProgressImages)
        {
            image.FillAmount = progress;
        }
    }

    /// <summary>
    /// With setColourToSelected off this changes nothing, and a pattern shown earlier stays in
    /// view.
    /// </summary>
    public void SetColour(Color selectedColor)
    {
        if (setColourToSelected)
        {
            // The pattern is added after the colour and lies over it, so it has to be hidden for
            // the colour to be seen.
            patternTexture.Alpha = 0f;
            colourImage.Color = selectedColor;
        }
    }

    public void SetTexture(Sprite? sprite)
    {
        // A colour chosen earlier would otherwise show through the transparent parts of the
        // pattern.
        colourImage.Color = Color.White;
        patternTexture.Alpha = 1f;
        patternTexture.Sprite = sprite;
    }

    public void FadeIn() => FadeTo(1f);

    public void FadeOut() => FadeTo(0f);

    private void FadeTo(float alpha)
    {
        // A fade the other way may still be running. Killing it lets the new one start from the
        // alpha reached so far, without two tweens writing the same value.
        canvasGroup.KillTweens();
        canvasGroup.TweenFade(alpha, FadeSeconds);
    }
}
