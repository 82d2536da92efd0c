/*
 * Gives rendering tests a 64 by 64 picture whose pixels can be checked one by one. Run supplies a
 * sandbox that draws, and the constructor then resizes the shared display and adds a camera with a
 * black background. A picture is filled by cards in the scene or by Overlay, which Draw passes the
 * camera's draw list to, and AssertShows captures the display to compare a pixel.
 */
namespace Palvane.Desktop.Tests;

/// <summary>A small picture in which a world unit is a pixel, and an overlay that a test can fill.</summary>
internal sealed class Studio : ICameraOverlay
{
    public const int Size = 64;

    public static readonly Color Green = new(0f, 1f, 0f);
    public static readonly Color Blue = new(0f, 0f, 1f);

    public Studio()
    {
        Display.Resize(Size, Size);
        Camera = AddCamera();
        Camera.Background = Color.Black;
        Camera.AddOverlay(this);
    }

    public Camera Camera { get; }
    public Action<DrawList>? Overlay { get; set; }
    public int SortingOrder => 0;

    public static void Run(Action<HeadlessHost> body) => Sandbox.Run(new SandboxOptions { Draws = true }, body);

    public static Camera AddCamera()
    {
        var owner = new SceneObject("Camera");
        owner.Transform.Position = new Vector3(Size / 2f, Size / 2f, -50f);
        Scene.Add(owner);
        // The camera stands at (32, 32) and sees 32 units each way, so x and y from 0 to 64 fall
        // on the 64 pixels.
        return owner.Add(new Camera { IsOrthographic = true, OrthographicSize = Size / 2f });
    }

    /// <summary>An unlit square that faces the camera.</summary>
    public static MeshRenderer Card(Color color, Vector3 centre, float side = 16f, bool inWorld = true)
    {
        var material = new Material(Material.UnlitShader)
        {
            Color = color,
            Blend = color.A < 1f ? BlendMode.Alpha : BlendMode.Opaque,
        };
        MeshRenderer card = MeshRenderer.Create("Card", new Sprite(Texture2D.White).Quad, material);
        card.Transform.Position = centre;
        card.Transform.LocalScale = new Vector3(side);
        // Without inWorld the card is returned outside the scene, and placing it is left to the
        // caller.
        if (inWorld)
        {
            Scene.Add(card.SceneObject);
        }

        return card;
    }

    public static void AddQuad(DrawList list, Color color, Rect area)
    {
        // x and y are fractions of the area and serve as texture coordinates too: (1, 0) on an
        // area at (10, 20) sized 4 by 6 gives (14, 20).
        DrawList.Vertex Corner(float x, float y) =>
            new(new Vector3(area.Min + new Vector2(x, y) * area.Size, 0f), new Vector2(x, y), color);

        list.AddQuad(Texture2D.White, Corner(0f, 0f), Corner(0f, 1f), Corner(1f, 1f), Corner(1f, 0f));
    }

    public static void AssertShows(Color expected, int x, int y) => AssertNear(expected, Display.Capture()[x, y]);

    /// <summary>
    /// The distance is taken over four channels together: two channels off by 0.02 give about 0.028
    /// and pass, three give about 0.035 and fail.
    /// </summary>
    public static void AssertNear(Color expected, Color actual) =>
        Assert.True(Vector4.Distance(expected.ToVector(), actual.ToVector()) < 0.03f, $"{actual} is not {expected}.");

    public void Draw(DrawList list) => Overlay?.Invoke(list);
}
