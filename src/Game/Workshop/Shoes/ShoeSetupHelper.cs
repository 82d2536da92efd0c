/*
 * A singleton made through Outline.Object; GetSimplifiedPaintingPrefab returns the default value
 * whatever it is passed.
 */
namespace Palvane.Game;

// OUTLINE (shoes)
public class ShoeSetupHelper : Singleton<ShoeSetupHelper>
{
    public static ShoeSetupHelper Build() => Outline.Object<ShoeSetupHelper>();

    public SceneObject GetSimplifiedPaintingPrefab(
        SceneObject paintingPrefab,
        bool transferTextures,
        bool keepAdditionalComponents
    ) => default!;
}
