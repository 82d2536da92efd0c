namespace Palvane.UI;

/// <summary>A part in its tray. A click buys it if need be; once it is owned, a press starts to drag it.</summary>
public sealed class SneakerPartTrayButton : TrayButton<SneakerPartTrayButton, SneakerPart>, IPointerDownHandler
{
    private Image _icon = null!;
    private Label _headLabel = null!;
    private SceneObject _lockGO = null!;
    private bool _isDraggable = true;

    /// <summary>The part is on loan, and need not be bought.</summary>
    private bool _isVIP;

    private SneakerBuildContext _context = null!;

    public event Action<SneakerPart, SneakerPartTrayButton, PointerEvent>? DragStarted;

    public Image Background { get; private init; } = null!;

    public override bool isUnlockable =>
        !_isVIP && !GameManager.Instance.UserData.GetUnlockedSneakerPartIds().Contains(Value.Id) && Value.IsViewable();

    public bool CanBeUsed => !isUnlockable;

    /// <summary>A template.</summary>
    public static SneakerPartTrayButton Build(bool isVip, bool isDraggable = true)
    {
        TrayCell cell = Widgets.Detached.AddTrayCell(isBlue: true);
        return Build(
            cell,
            new SneakerPartTrayButton
            {
                _icon = cell.Icon.Stretch(1, 1, 1, 4),
                Background = cell.Face,
                _headLabel = cell.Body.AddLabel(default, TextStyle.Tab.OnScene).DockTop(16),
                _lockGO = cell.Body.AddIcon("padlock", 18).Pin(Alignment.TopRight, 18, 18, dx: -3, dy: 3).SceneObject,
                _isVIP = isVip,
                _isDraggable = isDraggable,
            }
        );
    }

    public override void Load(
        SneakerPart value,
        Action<SneakerPartTrayButton, SneakerPart>? clickedCallback,
        string itemName,
        bool selected
    )
    {
        // A part that is dragged counts as picked when it lands on the shoe, not when it is clicked.
        base.Load(value, _isDraggable ? null : clickedCallback, itemName, selected);
        LoadUnlockableTrayButton(this, isUnlockable);
        SetIcon(value);
        _lockGO.SetActive(isUnlockable);

        List<SneakerPartGroup> groups = ContentManager.Instance.SneakerPartsLibrary.Constants.DisplayedGroups;
        _headLabel.Text = _isDraggable ? "" : groups.First(group => group.Type == value.Type).HeadlineText;
    }

    public void SetContext(SneakerBuildContext context) => _context = context;

    /// <summary>A part with no icon for the present body does not fit it, and is hidden.</summary>
    public void SetIcon(SneakerPart part)
    {
        _icon.Sprite = _context.DisplayAllVersions
            ? part.GetPrimaryIcon()
            : part.GetIconForModel(_context.CurrentModel);
        Name = "TrayButtonFor" + part.Id;
        SceneObject.SetActive(_icon.Sprite is not null || part.Type == SneakerPartType.MainBody);
    }

    public override void Unlock()
    {
        base.Unlock();
        _lockGO.SetActive(false);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (CanBeUsed && RequireComponent<Button>().IsInteractable)
        {
            DragStarted?.Invoke(Value, this, pointer);
        }
    }
}
