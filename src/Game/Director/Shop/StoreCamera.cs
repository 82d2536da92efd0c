namespace Palvane.Game;

// OUTLINE (shop)
public class StoreCamera : ZoomableCamera
{
    public static StoreCamera Build() => Outline.Object<StoreCamera>();
}
