/*
 * Runs a press through a small state machine, one step per Update. Aim starts Selecting on the
 * section under the ray, KeepSelecting adds up the time, and a full press ends in Selected;
 * slipping off leads to Aborted. SetState makes each change and announces it through a static
 * event, and ReportHover then tells when the brush enters or leaves the selected section. Load
 * must supply the shoe's sections before Update does anything.
 */
namespace Palvane.Game;

/// <summary>Holding the brush over a section for a moment selects it; only the selected section takes paint.</summary>
public sealed partial class SectionSelector : Component
{
    private readonly Vector3 rayDirection = Vector3.Forward;
    private bool isPaintingState;
    /// <summary>
    /// Seconds that the current press has lasted. Zero also tells Aim that the preselection may
    /// still move.
    /// </summary>
    private float elapsedSelectionTime;
    /// <summary>
    /// The section that the press is on, set as soon as Selecting begins. CurrentSection follows
    /// only when the press is complete.
    /// </summary>
    private ShoeSection? currentSection;

    /// <summary>What the ray was on when the brush was last told.</summary>
    private ShoeSection? previousSection;

    private ShoeSection? preselectedSection;
    private EventSystem eventSystem = null!;
    private BrushConstants brushOptions = null!;
    private SelectionState state;
    /// <summary>
    /// The sections as they were at Load. Some may be destroyed later, hence the Exists checks.
    /// </summary>
    private List<ShoeSection> allSections = [];

    public delegate void OnSectionSelectionChangedDelegate(SelectionState state, ShoeSection? section);

    public delegate void OnSelectedSectionHoverChangedDelegate(bool hoveringSelection);

    public static event OnSectionSelectionChangedDelegate? OnSectionSelectionChanged;

    /// <summary>The brush has moved onto the selected section, or off it.</summary>
    public static event OnSelectedSectionHoverChangedDelegate? OnSectionChangedWhileSelected;

    public enum SelectionState
    {
        Unselected = 0,
        Selecting = 1,
        Selected = 2,
        Aborted = 3,
    }

    /// <summary>Aims the ray. Without one, the pointer does.</summary>
    public SelfCenteredBrush? Brush { get; set; }

    /// <summary>The section that takes paint.</summary>
    public ShoeSection? CurrentSection { get; private set; }

    public ShoeSection? PreselectedSection => preselectedSection;

    public Ray SelectionRay =>
        Brush is null
            ? CameraManager.Instance.CurrentMainCamera.ScreenPointToRay(Input.PointerPosition)
            : new Ray(Brush.Transform.Position with { Z = 0f }, rayDirection);

    /// <summary>A press that has not taken the brush, such as one on the tray, would select wherever it was left.</summary>
    private bool IsAiming => Input.IsHeld && eventSystem.SelectedObject is null && Brush is not { IsSteered: false };

    public static SectionSelector Build(Transform parent) =>
        new SceneObject("Section Selector", parent).Add(
            // Further in, the toe would leave the picture and the brush would drift from under the pointer.
            new SectionSelector { maxSelectionZoom = 0.06f, canvasOffset = new Vector2(0f, 52f) }
        );

    public void Load(Shoe shoe)
    {
        isPaintingState = true;
        // The state may already be Unselected, as it is at first. Without force the call would
        // return early, with nothing reset and no listener told.
        SetState(SelectionState.Unselected, force: true);
        allSections = shoe.GetComponentsInChildren<ShoeSection>();
    }

    /// <summary>
    /// Only halts Update. The state and sections stay as they are until the next Load.
    /// </summary>
    public void Unload() => isPaintingState = false;

    public void SetState(SelectionState newState, bool force = false)
    {
        if (newState == state && !force)
        {
            return;
        }

        state = newState;
        switch (state)
        {
            case SelectionState.Unselected:
                SetSelectionTime(0f);
                currentSection = null;
                break;
            // The elapsed time is left alone here, so Aim resets it right after.
            case SelectionState.Aborted:
                currentSection = null;
                break;
            // The caller must set currentSection first, because the event below passes it on.
            case SelectionState.Selecting:
                SetSelectionTime(0f);
                SoundManager.Instance.PlaySound(SoundEffectIds.SFX.Shoe_Section_Hover);
                break;
            case SelectionState.Selected:
                // Forgetting the last hover makes ReportHover announce the section under the brush
                // afresh. The elapsed time stays at its full value, which keeps the camera in
                // until Unselected resets it.
                previousSection = null;
                SoundManager.Instance.PlaySound(SoundEffectIds.SFX.Shoe_Section_Selected);
                break;
        }

        OnSectionSelectionChanged?.Invoke(state, currentSection);
        ShowWidget(state == SelectionState.Selecting);
    }

    public void Preselect(ShoeSection? section)
    {
        foreach (ShoeSection other in allSections)
        {
            if (other != section && other.Exists())
            {
                // The argument tells the others whether some section is taking over or none is.
                other.Deselect(section is not null);
                other.TogglePreselect(false);
            }
        }

        section?.TogglePreselect(true);
        preselectedSection = section;
    }

    /// <summary>
    /// Null deselects all the sections. The state is not touched, so callers pair this with
    /// SetState.
    /// </summary>
    public void Select(ShoeSection? section)
    {
        foreach (ShoeSection other in allSections)
        {
            if (other != section && other.Exists())
            {
                other.Deselect(section is not null);
            }
        }

        section?.Select();
        CurrentSection = section;
    }

    protected override void Start()
    {
        brushOptions = ContentManager.Instance.BrushLibrary.Constants;
        eventSystem = EventSystem.Current;
        canvas = UIManager.Instance.Canvas;
        canvasRect = canvas.RectTransform;
    }

    protected override void Update()
    {
        if (!isPaintingState || !UIManager.Instance.InGameScreen.IsActiveView())
        {
            return;
        }

        bool deselectsOnRelease = brushOptions.DeselectionMode == SectionDeselectionMode.OnRelease;
        // This covers Aborted too, so lifting the pointer clears a failed press. The Unselected
        // event goes out before Select(null), so its listeners still find the old section in
        // CurrentSection.
        if (deselectsOnRelease && state != SelectionState.Unselected && !Input.IsHeld)
        {
            SetState(SelectionState.Unselected);
            Preselect(null);
            Select(null);
        }
        else if (state != SelectionState.Selected && IsAiming)
        {
            Aim(SectionUnderRay());
        }

        // Not an else branch: the frame that completes a selection also reports its first hover.
        if (state == SelectionState.Selected)
        {
            ReportHover(SectionUnderRay());
        }
    }

    /// <summary>
    /// Null when the ray hits nothing, or hits a collider with no ShoeSection on its own object.
    /// </summary>
    private ShoeSection? SectionUnderRay() =>
        Physics.Raycast(SelectionRay, out RaycastHit hit) ? hit.Collider.GetComponent<ShoeSection>() : null;

    private void Aim(ShoeSection? section)
    {
        // Once time has run, the preselection stays on the section being pressed. Only leaving all
        // sections clears it.
        if (section is null || elapsedSelectionTime == 0f)
        {
            Preselect(section);
        }

        // Sliding from A to B in mid-press takes two frames: the first aborts A and zeroes the
        // time, and the second finds no currentSection and starts Selecting on B.
        if (section is null || (currentSection is not null && section != currentSection))
        {
            SetState(SelectionState.Aborted);
            SetSelectionTime(0f);
        }
        else if (state == SelectionState.Selecting)
        {
            KeepSelecting();
        }
        else
        {
            currentSection = section;
            SetState(SelectionState.Selecting);
            UpdateSlider(elapsedSelectionTime);
        }
    }

    private void KeepSelecting()
    {
        SetSelectionTime(elapsedSelectionTime + Time.Delta);
        UpdateSlider(elapsedSelectionTime);
        // With a duration of 0.5 seconds and frames of 0.2, the time goes 0.2, 0.4, 0.6 and the
        // third call selects. Select comes before SetState, so that listeners already see the new
        // CurrentSection.
        if (elapsedSelectionTime >= brushOptions.SelectionPressDuration)
        {
            Select(currentSection);
            SetState(SelectionState.Selected);
        }
    }

    private void ReportHover(ShoeSection? section)
    {
        // Compares with the last section rather than the last answer, so moving between two
        // unselected sections sends false again.
        if (section != previousSection)
        {
            OnSectionChangedWhileSelected?.Invoke(section == currentSection);
            previousSection = section;
        }
    }
}
