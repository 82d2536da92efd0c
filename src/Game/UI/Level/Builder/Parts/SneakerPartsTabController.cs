/*
 * Runs a build from empty bench to finished shoe. Init clears the last build, makes a tab and tray
 * per displayed group and restores a blueprint if there is one. Dragged and restored parts both
 * end in PartConfirmed, which places the body or attaches the part, then raises PartChanged; the
 * caller selects the tray button afterwards. A body must come first, because other parts attach to
 * the current shoe. The context holds that shoe, its construction and model, and is shared with
 * the trays, buttons and loose models.
 */
namespace Palvane.UI;

/// <summary>The core of the builder: a tab and a tray for each part type. This file holds the tabs and the assembly.</summary>
public sealed partial class SneakerPartsTabController : TabController
{
    private readonly bool _isDraggable = true;
    private readonly int _firstSelectedTabIndex = 0;
    private readonly List<SneakerPartTray> _trays = [];
    private RectTransform _tabRoot = null!;
    private RectTransform _trayRoot = null!;
    private SneakerBuildContext _context = null!;
    private SneakerPartCache? _partCache;
    private StoreItemData? _storeItemData;
    private bool isVip;

    public event Action<SneakerPart, bool, bool>? PartChanged;

    /// <summary>
    /// This is null before the first Init, when there is no context, and whenever no body is
    /// placed.
    /// </summary>
    public SneakerConstruction? Construction => _context?.CurrentConstruction;
    public Transform ModelRoot => LevelManager.Instance.ShoeStand;
    public SneakerPartsLibrary PartsLibrary => ContentManager.Instance.SneakerPartsLibrary;
    public AccessoriesConstants AccessoriesConstants => ContentManager.Instance.AccessoriesLibrary.Constants;
    public IEnumerable<SneakerPartsTabItem> Tabs => tabItems.Cast<SneakerPartsTabItem>();

    private static ShoeSetupHelper _shoeHelper => ShoeSetupHelper.Instance;

    /// <summary>Starts a new build, from the slot's blueprint if it has one.</summary>
    public void Init(StoreItemData? data, bool isInTutorialFlow)
    {
        // The workspace must exist before EndBuild, which uses the camera and the context.
        EnsureWorkspace();
        EndBuild();
        _partCache = new SneakerPartCache(_partInstanceRoot!, _shoeHelper, PartsLibrary);
        _context.PartSelected = _isDraggable ? OnPartSelected : null;
        ModelRoot.DismissChildren();

        PartsLibrary.Constants.DisplayedGroups.ForEach(CreatePartTab);
        firstActiveTab = tabItems[_firstSelectedTabIndex];
        // The base class's enabling is held back until here, because it needs the tabs that were
        // just made.
        base.OnEnable();

        // This is set before the blueprint is restored, since PlaceBody and PartConfirmed act on
        // it.
        _isInTutorialFlow = isInTutorialFlow && _isControlledByTutorial;
        _storeItemData = data;
        if (_storeItemData?.CurrentBlueprint is { } blueprint)
        {
            Restore(blueprint);
        }

        if (_isInTutorialFlow)
        {
            BeginTutorial();
        }
    }

    public override void SetTab(TabItem activeTab, bool overrideSettings, bool isSetSetFromTab)
    {
        // While the tutorial expects a tab, a request for another one is dropped without any
        // change.
        if (_nextExpectedTab is not null && activeTab != _nextExpectedTab)
        {
            return;
        }

        base.SetTab(activeTab, overrideSettings, isSetSetFromTab: false);
        foreach (SneakerPartsTabItem tab in Tabs)
        {
            tab.ToggleRelatedContent(tab == activeTab);
        }

        if (_isInTutorialFlow)
        {
            activeTab.RemoveHighlight();
            ShowDragHintSoon();
        }
    }

    public void Restore(SneakerBlueprint blueprint)
    {
        // The body is restored first, as the parts need its shoe. If it has no button and no shoe
        // stands, the parts are skipped too.
        RestorePart(blueprint.Body);
        if (Construction is not null)
        {
            blueprint.Parts.ForEach(RestorePart);
            OpenAllTabs();
        }
    }

    /// <summary>Drops the shoe and returns to the bodies.</summary>
    public void DiscardBuild()
    {
        _context.DiscardCurrentShoe();
        SetTab(firstActiveTab, overrideSettings: false, isSetSetFromTab: false);
        foreach (SneakerPartsTabItem tab in Tabs)
        {
            // Only the body tabs stay open, since other parts have nothing to attach to until a
            // new body is placed.
            tab.ToggleInteractable(tab.Group.IsShoeType);
        }

        _trays.ForEach(tray => tray.DeselectAll());
    }

    // The tabs are made and selected by Init.
    protected override void Wake() { }

    protected override void OnEnable() { }

    protected override void OnDisable()
    {
        // Before the first Init there is no camera or context for EndBuild to clear.
        if (_context is not null)
        {
            EndBuild();
        }
    }

    /// <summary>Leaves nothing of the build on the bench or in the trays.</summary>
    private void EndBuild()
    {
        // The hint routine reads the tray buttons, so it ends before they are taken away. This
        // also drops the expected tab, which would block the tabs of the next build.
        EndTutorial();
        _highLightedVisual = null;
        isPartInFlight = false;
        // Disposing destroys the loose models and ends the cache's subscription to the debug menu.
        // The null left behind also makes Update idle.
        _partCache?.Dispose();
        _partCache = null;
        _cam.Enabled = false;
        _context.DiscardCurrentShoe();
        // The trays hand back their buttons before the trays themselves are dismissed.
        _trays.ForEach(tray => tray.Unload());
        _trays.Clear();
        tabItems.Clear();
        _tabRoot.DismissChildren();
        _trayRoot.DismissChildren();
    }

    private void CreatePartTab(SneakerPartGroup group)
    {
        SneakerPartTray tray = _trayPrefab.Instantiate(_trayRoot);
        SneakerPartsTabItem tab = _tabPrefab.Instantiate(_tabRoot).Setup(group, tray, _context);
        // With dragging on, the other tabs wait for a body; PlaceBody opens them, except in the
        // tutorial.
        tab.ToggleInteractable(!_isDraggable || group.IsShoeType);
        _trays.Add(tray);
        tabItems.Add(tab);
    }

    private void OpenAllTabs() => tabItems.ForEach(tab => tab.ToggleInteractable(true));

    private void RestorePart(string partId)
    {
        // The id is looked for among the buttons, so a part that no tray lists is skipped even if
        // the library knows it.
        SneakerPartTray? tray = _trays.Find(each => each.Items.Exists(button => button.Value.Id == partId));
        if (tray is null)
        {
            Log.Warning($"The builder has no button for the part \"{partId}\", and leaves it off.");
            return;
        }

        // The part is placed before its button is selected, in the same order as when a dragged
        // part lands.
        PartConfirmed(PartsLibrary.GetPartById(partId));
        tray.SelectById(partId);
    }

    private void PartConfirmed(SneakerPart part)
    {
        bool wasNewPartType = part.Type == SneakerPartType.MainBody ? PlaceBody(part) : PlacePart(part);
        SoundManager.Instance.PlaySound(SoundEffectIds.SFX.SFX_Build_Place);
        if (_isInTutorialFlow)
        {
            HighlightNextTab(part.Type);
        }

        PartChanged?.Invoke(part, wasNewPartType, false);
    }

    /// <summary>A new body starts a new shoe: the earlier parts go with the old one.</summary>
    private bool PlaceBody(SneakerPart body)
    {
        // The old shoe is discarded before the new one is set up on the same stand.
        _context.DiscardCurrentShoe();
        Shoe shoe = _shoeHelper.SetupAsShoe(body, ModelRoot);
        shoe.SetupForBuilding();
        // Loose models are cached per body, so the new model has to be known before the next part
        // is picked up.
        _context.CurrentModel = body.ValidForModels;
        _context.CurrentShoe = shoe;
        _context.CurrentConstruction = new SneakerConstruction(body, shoe.SceneObject);
        if (!_isInTutorialFlow)
        {
            OpenAllTabs();
        }

        PartAttached(shoe.RenderMeshContainer.SceneObject);
        return true;
    }

    /// <returns>False when it took the place of a part of the same type.</returns>
    private bool PlacePart(SneakerPart part)
    {
        Shoe shoe = _context.CurrentShoe!;
        List<SceneObject> sections = _shoeHelper.AttachSection(shoe, part);
        // The sections are already on the shoe when the construction takes them over; it reports
        // whether they replaced a part, and the refresh comes after that.
        Construction!.AttachPart(part, out bool replacedExisting, [.. sections]);
        shoe.RefreshSections();
        // The effect uses the first section, so attaching must have produced at least one.
        PartAttached(sections[0]);
        return !replacedExisting;
    }

    private void PartAttached(SceneObject attached)
    {
        // The particles take their place and shape from a renderer, so an object without one gets
        // no effect.
        if (attached.GetComponentInChildren<MeshRenderer>() is not { } renderer)
        {
            return;
        }

        foreach (ParticleSystem particles in _context.AttachmentParticles)
        {
            particles.Transform.Position = renderer.Bounds.Center;
            particles.Shape = EmitterShape.Surface(renderer);
            particles.Play();
        }
    }
}
