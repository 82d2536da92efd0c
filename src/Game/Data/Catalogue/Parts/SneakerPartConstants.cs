/*
 * Keeps the settings that parts share by type, along with fallback art. Code finds a group by its
 * part type, and the first match wins. DisplayedGroups is filtered once and then kept, so it does
 * not follow later changes to the group list.
 */
using Newtonsoft.Json;

namespace Palvane.Data;

public sealed class SneakerPartConstants
{
    private readonly List<SneakerPartGroup> _partGroups = [];
    private readonly ArtRef<Sprite> _defaultPartIcon = ArtRef<Sprite>.None;
    private readonly ArtRef<SceneObject> _debugPrefab = ArtRef<SceneObject>.None;
    private readonly ArtRef<Texture2D> _defaultColorTexture = ArtRef<Texture2D>.None;

    [JsonIgnore]
    private List<SneakerPartGroup>? _displayedGroup;

    /// <summary>
    /// GetDefaultColorForPart throws for a part whose type has no group here.
    /// </summary>
    public List<SneakerPartGroup> AllGroups => _partGroups;

    /// <summary>The groups that have a tab in the builder.</summary>
    public List<SneakerPartGroup> DisplayedGroups =>
        _displayedGroup ??= _partGroups.FindAll(group => group.IsDisplayedAsTab);

    public Sprite? DefaultPartIcon => _defaultPartIcon.Value;
    public SceneObject? DebugPrefab => _debugPrefab.Value;
    public Texture2D? DefaultColorTexture => _defaultColorTexture.Value;

    public Sprite? GetSpriteForGroup(SneakerPartType type) => _partGroups.Find(group => group.Type == type)?.TabIconOn;
}
