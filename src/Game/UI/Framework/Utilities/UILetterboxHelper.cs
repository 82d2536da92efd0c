/// <summary>Lowers its element until it has proportions that the interface was made for.</summary>
public sealed class UILetterboxHelper : Component
{
    public const string RootTag = "UIRoot";

    /// <summary>
    /// Floor for both terms of a ratio, so that a zero or negative term cannot lead to a division
    /// by zero or a negative aspect.
    /// </summary>
    private const float LeastRatioTerm = 0.01f;

    /// <summary>
    /// Shared by all instances, and looked up again only when the cached root no longer exists.
    /// </summary>
    private static RectTransform? parentRectTransform;

    public Vector2 landscapeMinAspectRatio = new(4f, 3f);
    public Vector2 landscapeMaxAspectRatio = new(16f, 9f);
    public Vector2 portraitMinAspectRatio = new(9f, 16f);
    public Vector2 portraitMaxAspectRatio = new(3f, 4f);

    private float screenWidth;
    private float screenHeight;
    private Vector2 screenSizeRatio;
    private float camAspect = 1f;

    /// <summary>The share of the root's width and height that is used.</summary>
    public Vector2 ScreenSizeRatio => screenSizeRatio;

    protected override void Start()
    {
        if (!parentRectTransform.Exists())
        {
            parentRectTransform = Scene.FindAll<RectTransform>().First(rect => rect.SceneObject.Tag == RootTag);
        }

        (RectTransform.AnchorMin, RectTransform.AnchorMax) = (new Vector2(0f, 0.5f), new Vector2(1f, 0.5f));
        (screenWidth, screenHeight) = (parentRectTransform.Size.X, parentRectTransform.Size.Y);
        ApplyAspect();
    }

    private static float AspectOf(Vector2 ratio) =>
        MathF.Max(ratio.X, LeastRatioTerm) / MathF.Max(ratio.Y, LeastRatioTerm);

    private void ApplyAspect()
    {
        float aspect = screenWidth / screenHeight;
        // A root of 2400 by 1080 has an aspect of about 2.22, which is clamped to 16:9, about
        // 1.78. A square root counts as portrait, as 1 is not above 1, and is clamped to 3:4.
        camAspect =
            aspect > 1f
                ? Maths.Clamp(aspect, AspectOf(landscapeMinAspectRatio), AspectOf(landscapeMaxAspectRatio))
                : Maths.Clamp(aspect, AspectOf(portraitMinAspectRatio), AspectOf(portraitMaxAspectRatio));
        // One term is 1 and the other is the share in use. A root of 1080 by 2400 has an aspect of
        // 0.45, clamped to 0.5625, so 0.45 / 0.5625 = 0.8 of the height is used, or 1920.
        screenSizeRatio =
            aspect > camAspect ? new Vector2(camAspect / aspect, 1f) : new Vector2(1f, aspect / camAspect);
        // Only the height is set here, since the anchors already stretch the element across its
        // parent. The X share is just offered through ScreenSizeRatio.
        RectTransform.SetSize(Axis.Vertical, screenSizeRatio.Y * screenHeight);
    }
}
