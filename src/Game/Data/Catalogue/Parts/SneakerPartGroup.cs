/*
 * Carries the settings of one part type, which SneakerPartConstants keeps in a list and searches
 * by Type. Tab icons, headline and layout corner can only be read here, while the default colour
 * can also be set. The headline passes through AuthoredText.Show at each read.
 */
namespace Palvane.Data;

/// <summary>What all the parts of one type share: their tab in the builder and their unpainted colour.</summary>
public sealed class SneakerPartGroup
{
    private readonly SneakerPartType _type = SneakerPartType.MainBody;
    /// <summary>
    /// When no group of a type has a tab, IsPartMandatory holds for that type's parts, and the
    /// player cannot take them off.
    /// </summary>
    private readonly bool _isDisplayedAsTab = true;
    private readonly ArtRef<Sprite> _tabIconOn = ArtRef<Sprite>.None;
    private readonly ArtRef<Sprite> _tabIconOff = ArtRef<Sprite>.None;
    private readonly string _headlineText = "";
    private readonly Vector2 _uvLayoutLowerLeftCorner = Vector2.Zero;
    private Color _defaultColor;
    private readonly ArtRef<Sprite> _tutorialDragSprite = ArtRef<Sprite>.None;

    public SneakerPartType Type => _type;
    public bool IsDisplayedAsTab => _isDisplayedAsTab;
    public Sprite? TabIconOn => _tabIconOn.Value;
    public Sprite? TabIconOff => _tabIconOff.Value;
    public string HeadlineText => AuthoredText.Show(_headlineText);
    public Vector2 UvLayoutLowerLeftCorner => _uvLayoutLowerLeftCorner;
    public Sprite? TutorialDragSprite => _tutorialDragSprite.Value;
    public bool IsShoeType => _type == SneakerPartType.MainBody;

    public Color DefaultColor
    {
        get => _defaultColor;
        set => _defaultColor = value;
    }
}
