namespace Palvane.App;

/// <summary>Something to look at until the game has a scene of its own.</summary>
internal static class DemoScene
{
    public static void Load()
    {
        var camera = new SceneObject("Camera");
        camera.Add(new Camera { Background = Color.Hex(0x3FC2BC) });
        Scene.Add(camera);
    }
}
