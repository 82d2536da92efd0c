namespace Palvane.UI;

// OUTLINE (shop)
public class ShoeCatalogueScreen : UIScreen<ShoeCatalogueScreenData>
{
    public static ShoeCatalogueScreen Build() => Outline.Screen<ShoeCatalogueScreen>();
}
