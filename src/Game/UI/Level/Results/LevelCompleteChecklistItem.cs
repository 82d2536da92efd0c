/*
 * Pairs a rating bonus type with a checklist row that can be ticked. A screen builds its rows
 * once, calls Load to fill in the captions and then uses Tick to find a row by its type and check
 * it. The ticked state lives in the row's animator and not in a field, so reading and setting it
 * both go through the same bool.
 */
namespace Palvane.UI;

/// <summary>One row of a result screen's checklist. It is unticked each time its screen opens.</summary>
public sealed class LevelCompleteChecklistItem : Component
{
    private const string Bool_IsOn = ChecklistRow.OnBool;

    /// <summary>
    /// Maps each type to its translation key. The keys must match the translation table letter for
    /// letter, so their spelling is not free to change here alone.
    /// </summary>
    private static readonly Dictionary<RatingBonusType, string> Captions = new()
    {
        [RatingBonusType.PerfectMatch] = "LevelCompleteScreen/ChecklistGuidedMatch",
        [RatingBonusType.PerfectLace] = "LevelCompleteScreen/ChecklistLaceUp",
        [RatingBonusType.UsedUnlockedLaces] = "LevelCompleteScreen/ChecklistUnlockedLaces",
        [RatingBonusType.UsedUnlockedShoeBox] = "LevelCompleteScreen/ChecklistUnlockedBox",
        [RatingBonusType.PerfectBoxing] = "LevelCompleteScreen/ChecklistPerfectBox",
        [RatingBonusType.UsedPremiumPaint] = "LevelCompleteScreen/ChecklistPremiumPaint",
        [RatingBonusType.BuildMatch] = "LevelCompleteScreen/ChecklistBuildMatch",
        [RatingBonusType.UsedUnlockedPart] = "LevelCompleteScreen/CheckistUsedUnlockedPart",
        [RatingBonusType.UsedFiveOrMoreParts] = "LevelCompleteScreen/ChecklistUsedFiveOrMore",
        [RatingBonusType.PaintedWholeShoe] = "LevelCompleteScreen/ChecklistFreestyleMatch",
    };

    private Animator animator = null!;
    private Label label = null!;
    private RatingBonusType bonusType;

    public RatingBonusType BonusType => bonusType;
    /// <summary>
    /// Reads the animator's bool, so it is true as soon as the row is ticked, even while the tick
    /// is still being drawn.
    /// </summary>
    public bool IsChecked => animator.GetBool(Bool_IsOn);

    public static LevelCompleteChecklistItem Build(Component parent, RatingBonusType bonusType)
    {
        ChecklistRow row = parent.AddChecklistRow();
        // The fields are set before the component joins the object, so the animator is there when
        // Wake checks it.
        return row.SceneObject.Add(
            new LevelCompleteChecklistItem
            {
                animator = row.Animator,
                label = row.Label,
                bonusType = bonusType,
            }
        );
    }

    /// <summary>Ticks the first row of that type.</summary>
    public static void Tick(List<LevelCompleteChecklistItem> checklist, RatingBonusType bonusType)
    {
        // Find gives null when no row has the type. That is logged and not thrown, so the calling
        // routine carries on with its other rows. If two rows shared a type, only the first would
        // be ticked.
        if (checklist.Find(each => each.BonusType == bonusType) is { } row)
        {
            row.SetChecked(true);
            SoundManager.Instance.PlaySound(SoundEffectIds.SFX.SFX_HexagonFill);
        }
        else
        {
            Log.Error($"Missing checklist item of type {bonusType}");
        }
    }

    /// <summary>
    /// Translates on each call, so a change of language shows at the next opening. A type without a
    /// caption keeps the label's present text.
    /// </summary>
    public void Load()
    {
        if (Captions.TryGetValue(bonusType, out string? key))
        {
            label.Text = Localization.Translate(key);
        }
    }

    public void SetChecked(bool isChecked) => animator.SetBool(Bool_IsOn, isChecked);

    protected override void Wake() => this.RequireAssigned(animator);
}
