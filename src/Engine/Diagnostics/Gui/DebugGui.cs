/*
 * Shows the buttons asked for in each frame, using a pool of faces that grows as needed. Button
 * builds the canvas and its own camera on demand, then ShowNext takes the next pooled face, places
 * it below the former one and fills it. LateUpdate shows the faces used, hides the rest, and sets
 * the count and the top back, so the calls to Button must come before it.
 */
namespace Palvane.Engine;

/// <summary>Throw-away controls for debugging: one shows in each frame that asks for it, down the left edge.</summary>
public sealed class DebugGui : Component
{
    private const string LayerName = "DebugGui";
    private const float Gap = 4f;

    private static DebugGui? instance;

    private readonly List<(RawImage Face, Label Caption)> buttons = [];
    private int shownCount;
    private float nextTop = Gap;

    public static DebugGuiSkin Skin { get; } = new();

    /// <summary>Call it from <c>Update</c>.</summary>
    /// <returns>Whether the button was pressed in this frame.</returns>
    public static bool Button(string text, DebugGuiStyle? style = null)
    {
        // Built on first use, and again once the former instance no longer exists.
        if (!instance.Exists())
        {
            instance = Build();
        }

        RawImage face = instance.ShowNext(text, style ?? Skin.Button);
        // ShowNext has just placed the face, so the press is tested against this frame's layout.
        return Input.WasPressed && face.RectTransform.ScreenRect().Contains(Input.PointerPosition);
    }

    protected override void LateUpdate()
    {
        for (int i = 0; i < buttons.Count; i++)
        {
            // Two calls in a frame leave slots 0 and 1 active and switch off the others.
            buttons[i].Face.SceneObject.SetActive(i < shownCount);
        }

        shownCount = 0;
        nextTop = Gap;
    }

    private static DebugGui Build()
    {
        var root = new SceneObject(nameof(DebugGui));
        Camera camera = Canvas.CreateCamera("Camera", order: int.MaxValue, root.Transform);
        camera.VisibleLayers = LayerMask.Of(LayerName);
        Canvas canvas = Canvas.CreateScreen("Controls", camera, root.Transform);
        canvas.SceneObject.Layer = Layers.Named(LayerName);
        DebugGui gui = canvas.SceneObject.Add<DebugGui>();
        Scene.Add(root);
        return gui;
    }

    private RawImage ShowNext(string text, DebugGuiStyle style)
    {
        if (shownCount == buttons.Count)
        {
            RawImage newFace = this.AddChild("Button", new RawImage());
            buttons.Add((newFace, newFace.AddChild("Caption", new Label { Color = Color.Black })));
        }

        (RawImage face, Label caption) = buttons[shownCount++];
        face.Place(Gap, nextTop, style.FixedSize.X, style.FixedSize.Y);
        // With the default height of 32, the tops run 4, 40, 76.
        nextTop += style.FixedSize.Y + Gap;

        // Drawing comes later, and by then the caller may have repainted a single texel for its next button.
        Texture2D background = style.Background ?? Texture2D.White;
        bool isOneColor = background.Pixels.Length == 1;
        face.Texture = isOneColor ? Texture2D.White : background;
        face.Color = isOneColor ? background[0, 0] : Color.White;

        caption.Text = text;
        caption.FontSize = style.FontSize;
        caption.RectTransform.AnchoredPosition = style.ContentOffset;
        return face;
    }
}
