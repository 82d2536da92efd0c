namespace Palvane.Game;

// OUTLINE (shop)
public class StoreCamera : ZoomableCamera
{
    public static StoreCamera Build()
    {
        var root = new SceneObject(nameof(StoreCamera));
        return root.Add(
            new StoreCamera
            {
                _camera = root.Add(new Camera { Background = Palette.Night }),
                _transform = root.Transform,
            }
        );
    }
}
