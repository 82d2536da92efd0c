/*
 * Turns each pick in the trays into calls on the current brush, and for paints also shows the pick
 * on the section widget. Which brush is current is recorded in the brush controller; the section
 * selector holds its own reference, which Wake and SetBrush keep in step. Load rebuilds the colour
 * swatches and then loads the current brush. Wake subscribes to the trays and OnDestroy
 * unsubscribes.
 */
namespace Palvane.Game;

/// <summary>Puts what the player picks in the trays on the current brush.</summary>
public sealed partial class PaintManager : Component
{
    private SectionSelector sectionSelector = null!;
    private PaintBrushController paintBrushController = null!;
    private Transform colourParent = null!;
    /// <summary>
    /// Keyed by the setup's id. LoadColours replaces the whole dictionary along with the swatch
    /// objects.
    /// </summary>
    private Dictionary<string, ColourSwatch> colours = [];

    public SectionSelector SectionSelector => sectionSelector;
    public required SelfCenteredBrush PaintingBrush { get; init; }
    public required SelfCenteredBrush CleaningBrush { get; init; }

    /// <summary>Patterns count as premium too.</summary>
    public bool UsingPremiumPaint { get; set; }

    public SelfCenteredBrush Brush
    {
        get => paintBrushController.Brush;
        set => paintBrushController.Brush = value;
    }

    private static SectionSelectWidget Widget => UIManager.Instance.SectionSelectWidget;

    public void Load()
    {
        LoadColours();
        Brush.LoadBrush();
    }

    public void LoadColours()
    {
        // The old swatches go first, so that a second load does not leave two sets under the
        // parent. The fresh dictionary matters as well, because Add throws on an id that it
        // already holds.
        colourParent.DestroyAllChildren();
        colours = [];
        foreach (ColorSetup setup in ContentManager.Instance.ColorLibrary.Content)
        {
            var swatch = new ColourSwatch { Color = setup.Color };
            colours.Add(setup.Id, new SceneObject(setup.Name, colourParent).Add(swatch));
        }
    }

    public ColourSwatch? GetColourById(string id) => colours.GetValueOrDefault(id);

    /// <param name="setup">Null keeps the brush as it is.</param>
    public void SetBrush(SelfCenteredBrush brush, BrushAccessoryData? setup)
    {
        if (Brush != brush)
        {
            // Brush still means the outgoing one here, so this must run before the assignment
            // below.
            Brush.SceneObject.SetActive(false);
            brush.SceneObject.SetActive(true);
        }

        Brush = brush;
        sectionSelector.Brush = brush;
        if (setup is not null)
        {
            // The controller already points at the new brush, so the setup lands on that one and
            // not on the brush just put away.
            paintBrushController.OnBrushChanged(setup);
        }
    }

    /// <summary>
    /// Reaches only the brush that is current at the time of the call. One swapped in later keeps
    /// its own Enabled value.
    /// </summary>
    public void SetBrushControls(bool isEnabled)
    {
        sectionSelector.Enabled = isEnabled;
        Brush.Enabled = isEnabled;
    }

    public void SetDefaultPaintSettings() => Brush.SetDefaultPaintSettings();

    /// <summary>The trays announce their first picks in the frame that the workshop appears, before any start.</summary>
    protected override void Wake()
    {
        BrushTray.SelectionChanged += BrushChanged;
        ColorTray.SelectionChanged += ColorChanged;
        PremiumPaintTray.SelectionChanged += PremiumPaintChosen;
        PatternPaintTray.SelectionChanged += PatternPaintChosen;
        sectionSelector.Brush = Brush;
    }

    protected override void OnDestroy()
    {
        BrushTray.SelectionChanged -= BrushChanged;
        ColorTray.SelectionChanged -= ColorChanged;
        PremiumPaintTray.SelectionChanged -= PremiumPaintChosen;
        PatternPaintTray.SelectionChanged -= PatternPaintChosen;
    }

    private void BrushChanged(BrushAccessoryData setup) => paintBrushController.OnBrushChanged(setup);

    private void ColorChanged(ColorSetup colorSetup)
    {
        UsingPremiumPaint = false;
        // The defaults come before the colour, so that the pick is applied last and stands.
        SetDefaultPaintSettings();
        paintBrushController.OnColourChanged(colorSetup);
        Widget.SetColour(colorSetup.Color);
    }

    private void PremiumPaintChosen(PremiumPaintAccessoryData paintData)
    {
        UsingPremiumPaint = true;
        Brush.ApplyPremiumPaint(paintData);
        Widget.SetColour(paintData.PaintColour);
    }

    private void PatternPaintChosen(PatternPaintAccessoryData paintData)
    {
        UsingPremiumPaint = true;
        SetDefaultPaintSettings();
        Brush.ApplyPatternPaint(paintData);
        Widget.SetTexture(paintData.Icon);
    }
}
