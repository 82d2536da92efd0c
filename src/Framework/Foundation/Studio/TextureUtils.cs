/*
 * Scales, turns and flips textures. Some methods change the given texture in place through
 * Replace, while others return a new one. The route to a render texture scales first, then
 * photographs the result with a temporary camera in a scene object that is removed again.
 */
namespace Orrindel.Utils;

public static class TextureUtils
{
    private const int QuarterTurn = 90;
    private const int FullTurn = 360;
    private const string StageLayer = "TextureScaling";

    /// <summary>The picture at another size, in a texture that lives on the render device.</summary>
    public static RenderTexture ScaleTextureOverGpu(
        Texture2D src,
        int width,
        int height,
        FilterMode fmode = FilterMode.Trilinear
    )
    {
        // The device always filters smoothly, so it is handed a picture that already has the right size.
        Texture2D scaled = SkiaTexture.Scale(src, width, height, fmode);
        var target = new RenderTexture(width, height);
        // The scaled copy must outlive the drawing, because the sprite refers to it; after that it
        // can go.
        Draw(scaled, target);
        scaled.DestroyNow();
        return target;
    }

    /// <summary>Changes the size of the texture itself.</summary>
    public static void ScaleTexture(Texture2D tex, int width, int height, FilterMode mode = FilterMode.Trilinear) =>
        tex.Replace(width, height, SkiaTexture.Scale(tex, width, height, mode).Pixels);

    public static Texture2D CreateScaledTexture(
        Texture2D src,
        int width,
        int height,
        FilterMode mode = FilterMode.Trilinear
    )
    {
        Texture2D scaled = SkiaTexture.Scale(src, width, height, mode);
        scaled.HasMipmaps = true;
        return scaled;
    }

    /// <summary>Turns by whole quarters. An angle between them rounds down, except that 1..89 counts as 270.</summary>
    public static void RotateTexture(Texture2D tex, int counterClockwiseDegrees)
    {
        // The second remainder brings negative angles into 0..359: -90 gives -90, then 270, and so
        // three quarter turns.
        int degrees = (counterClockwiseDegrees % FullTurn + FullTurn) % FullTurn;
        // Whole division: 180 gives 2 and 100 gives 1. An angle of 45 would give 0, but the
        // special case makes it 3.
        int quarterTurns = degrees is > 0 and < QuarterTurn ? 3 : degrees / QuarterTurn;
        for (int turn = 0; turn < quarterTurns; turn++)
        {
            RotateQuarterTurn(tex);
        }
    }

    public static void FlipTextureVertically(Texture2D tex) => tex.FlipVertically();

    private static void RotateQuarterTurn(Texture2D tex)
    {
        // A quarter turn swaps width and height. A separate texture is needed because writing into
        // the source would overwrite pixels not yet read.
        var turned = new Texture2D(tex.Height, tex.Width);
        for (int y = 0; y < tex.Height; y++)
        {
            for (int x = 0; x < tex.Width; x++)
            {
                // In a picture 3 wide and 2 high, the pixel at (2, 0) moves to (1, 2) in one 2
                // wide and 3 high.
                turned[tex.Height - 1 - y, x] = tex[x, y];
            }
        }

        tex.Replace(turned.Width, turned.Height, turned.Pixels);
    }

    private static void Draw(Texture2D picture, RenderTexture target)
    {
        // The stage and the camera use the same layer, which keeps objects on other layers out of
        // the picture.
        var stage = new SceneObject(nameof(TextureUtils)) { Layer = Layers.Named(StageLayer) };
        Camera camera = stage.Add(
            new Camera
            {
                Target = target,
                Background = Color.Clear,
                VisibleLayers = LayerMask.Of(StageLayer),
                IsOrthographic = true,
                OrthographicSize = target.Height / 2f,
            }
        );
        var sprite = new SceneObject("Picture", stage.Transform);
        // Moves the picture off the camera's own position to a point in front of it.
        sprite.Transform.LocalPosition = Vector3.Forward;
        sprite.Add(new SpriteRenderer { Sprite = new Sprite(picture) });

        Scene.Add(stage);
        camera.Render();
        // Removed at once, so that the stage does not linger in the scene after the render.
        stage.DestroyNow();
    }
}
