/*
 * Catalogue record of a decor item. Prefab throws when the record names none, while the backplate
 * and hexagon icon are optional and may be null.
 */
namespace Palvane.Data;

public sealed class UnlockableEnvironmentData : AccessoryData
{
    private readonly ArtRef<SceneObject> _prefab = ArtRef<SceneObject>.None;
    private readonly ArtRef<Sprite> _backplate = ArtRef<Sprite>.None;
    private readonly ArtRef<Sprite> _hexagonIcon = ArtRef<Sprite>.None;

    public override AccessoryType AccessoryType => AccessoryType.EnvironmentUpgrade;

    public SceneObject Prefab => _prefab.Required;
    public Sprite? Backplate => _backplate.Value;
    public Sprite? HexagonIcon => _hexagonIcon.Value;
}
