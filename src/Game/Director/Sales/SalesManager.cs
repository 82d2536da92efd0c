namespace Palvane.Managers;

// OUTLINE (shop)
public class SalesManager : Component
{
    public static SalesManager Build() => Outline.Object<SalesManager>();
}
