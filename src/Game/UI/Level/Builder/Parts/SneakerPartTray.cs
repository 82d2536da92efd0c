/*
 * Lists the parts of one group as buttons and passes a press on one of them to the shared build
 * context. Load fills the tray and subscribes to each button's DragStarted; Unload undoes both and
 * has to run before the tray is dropped. Selection is separate from dragging: the controller calls
 * SelectById once a part has been placed.
 */
namespace Palvane.UI;

/// <summary>The parts of one type. Its selection is the part that is on the shoe.</summary>
public sealed class SneakerPartTray : ToolTray<SneakerPartTrayButton, SneakerPart>
{
    private SneakerPartGroup _partGroup = null!;
    private SneakerBuildContext _context = null!;

    public SneakerPartType Group => _partGroup.Type;

    private static SneakerPartsLibrary Library => ContentManager.Instance.SneakerPartsLibrary;
    private ScrollView _scrollRect => ScrollView;

    /// <summary>A template.</summary>
    public static SneakerPartTray Build(bool isVip) =>
        Build(RectTransform.Create("Templates"), new SneakerPartTray(), SneakerPartTrayButton.Build(isVip));

    /// <summary>
    /// The group and context are stored before the inner Load, which reads both.
    /// </summary>
    public void Load(SneakerPartGroup group, SneakerBuildContext context)
    {
        _partGroup = group;
        _context = context;
        Name = $"TrayFor{group.Type}";
        Load();
    }

    public override void Load()
    {
        // Unloading first keeps a reload from leaving handlers on the old buttons.
        Unload();
        base.Load();
        bool listsAllVersions = _context.DisplayAllVersions && !_partGroup.IsShoeType;
        IEnumerable<SneakerPart> parts = Library.GetPartsOfType(Group);
        if (listsAllVersions)
        {
            parts = parts.Where(part => part.ValidForModels != ShoeModel.None);
            // The context is shared, so this also decides which body the part cache cuts its
            // models for.
            _context.CurrentModel = ShoeModel.High;
        }

        // The first button is preselected only when all versions are listed; otherwise the tray
        // starts with no selection.
        Setup(parts, selectFirst: listsAllVersions, clearItems: true);
        Items.ForEach(button => button.DragStarted += DragStarted);
    }

    /// <summary>Gives the buttons back to their pool.</summary>
    public void Unload()
    {
        // The handlers go before the items are cleared, while the buttons can still be reached
        // through the list.
        Items.ForEach(button => button.DragStarted -= DragStarted);
        ClearItems();
    }

    public void SelectItem(SneakerPartTrayButton button) => ItemPicked(button, button.Value);

    public void SelectById(string partId)
    {
        // An id without a button here leaves the selection as it was.
        if (Items.Find(button => button.Value.Id == partId) is { } button)
        {
            SelectItem(button);
        }
    }

    public void ToggleScrollEnabled(bool isEnabled) => _scrollRect.Enabled = isEnabled;

    /// <summary>
    /// The button's SetIcon reads the context, so it must have one before it shows a part.
    /// </summary>
    protected override void ButtonCreated(SneakerPartTrayButton button) => button.SetContext(_context);

    /// <summary>
    /// PartSelected is null when dragging is turned off, and the press then does nothing.
    /// </summary>
    private void DragStarted(SneakerPart part, SneakerPartTrayButton button, PointerEvent pointer) =>
        _context.PartSelected?.Invoke(part, this, button, pointer);
}
