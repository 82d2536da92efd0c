namespace Palvane.Managers;

// OUTLINE (stage)
public class ShoeGestureManager : Component
{
    public static ShoeGestureManager Build() => Outline.Object<ShoeGestureManager>();
}
