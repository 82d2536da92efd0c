/*
 * Ties one tab of the sneaker builder to the tray of its part group. Build makes the button, and
 * Setup must then supply group, tray and context before the tab is toggled, because those fields
 * start out null. ToggleState swaps the icon and the lock art, while ToggleRelatedContent opens or
 * closes the tray.
 */
namespace Palvane.UI;

/// <summary>The tab of one part type, which opens that type's tray.</summary>
public sealed class SneakerPartsTabItem : TabItem
{
    /// <summary>A white part would vanish on the selected tab's cream face.</summary>
    private static readonly Color IconGround = Color.Hex(0x63A8F8);

    private SneakerPartTray _relatedContent = null!;
    private SneakerPartGroup _group = null!;
    private SneakerBuildContext _context = null!;

    public SneakerPartGroup Group => _group;
    public SneakerPartTray Tray => _relatedContent;

    private Image _icon => Button.Icon!;

    /// <summary>A template.</summary>
    public static SneakerPartsTabItem Build()
    {
        TabButton button = Widgets.Detached.AddTabRow().AddTab(default, "shoe");
        button.Selected.Transform.AddBox(IconGround, radius: 8f).Pin(Alignment.Top, 35, 27, dy: -5);
        SceneObject hand = TutorialHand.BuildTapping(button, dx: 4, dy: 6).SceneObject;
        return Build(button, new SneakerPartsTabItem { _highlightIndicatorGo = hand });
    }

    public SneakerPartsTabItem Setup(SneakerPartGroup group, SneakerPartTray tray, SneakerBuildContext context)
    {
        (_group, _relatedContent, _context) = (group, tray, context);
        Name = $"TabFor{group.Type}";
        LocalizationHelper.SetTextAndSave(label, () => group.HeadlineText);
        _icon.Sprite = group.TabIconOff;
        tray.Load(group, context);
        return this;
    }

    public override void ToggleState(bool isSelected)
    {
        base.ToggleState(isSelected);
        Button.Selected.SetActive(isSelected);
        _icon.Sprite = isSelected ? _group.TabIconOn : _group.TabIconOff;
        ShowLock();
    }

    public override void ToggleInteractable(bool interactable)
    {
        base.ToggleInteractable(interactable);
        ShowLock();
    }

    public void ToggleRelatedContent(bool isActive)
    {
        if (!isActive)
        {
            _relatedContent.Close(immediate: false);
            return;
        }

        // A shoe-type group keeps the content that Setup loaded; other groups load again each time
        // their tray opens.
        if (!_group.IsShoeType)
        {
            ReloadTray();
        }

        _relatedContent.Open(immediate: false);
    }

    private void ShowLock()
    {
        // ToggleState sets Selected before calling here, so this test sees the new state. A
        // selected tab keeps its sprite, and takes Tab or TabLocked once it is deselected.
        if (!Button.Selected.IsActiveSelf)
        {
            image.Sprite = Button.Interactable ? Candy.Tab : Candy.TabLocked;
        }
    }

    /// <summary>The icons follow the body, which may have changed since the tray was last open.</summary>
    private void ReloadTray()
    {
        // Load comes first, then the placed part of this type is selected by its Id. With no
        // construction, or no such part in it, nothing is selected here.
        _relatedContent.Load(_group, _context);
        if (_context.CurrentConstruction?.Parts.Find(placed => placed.Type == _group.Type) is { } placed)
        {
            _relatedContent.SelectById(placed.Id);
        }
    }
}
