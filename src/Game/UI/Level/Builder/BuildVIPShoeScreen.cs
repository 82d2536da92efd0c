/*
 * Replaces the free builder's rules with those of a VIP level. PartChanged takes its progress from
 * the level and lets the player proceed from a quarter on. Proceed stores a blueprint, passes the
 * construction on through the context and starts the routine that leads to painting. The data
 * given to the inherited Load must hold both a VIPLevel and a Context.
 */
namespace Palvane.UI;

/// <summary>The builder in which the player rebuilds the sneaker that a VIP asks for, and goes on to paint it.</summary>
public sealed class BuildVIPShoeScreen : BuildSneakerScreen
{
    private const float LeastShareToProceed = 0.25f;
    private const float LeaveSeconds = 0.4f;
    private const int VipDesignNumber = 1;

    private VIPLevelData Level => ScreenData.VIPLevel!;

    public static new BuildVIPShoeScreen Build() => Build(new BuildVIPShoeScreen(), isVip: true);

    public override void PartChanged(SneakerPart part, bool wasNewPartType, bool wasDeleted)
    {
        List<SneakerPartInstance> placed = [.. TabController.Construction?.AllParts ?? []];
        float progress = Level.CountPlacedParts(placed);
        ReferenceDesignImage.UpdateProgressBar(progress);
        DiscardButton.Interactable = placed.Count > 0;
        // A deletion reports the part that was removed, which the level may well expect. Without
        // the first check, taking away a correct part would play the sound too.
        if (!wasDeleted && Level.ExpectsPart(part))
        {
            SoundManager.Instance.PlaySound(SoundEffectIds.SFX.SFX_VIPCorrectPart);
        }

        AllowProceeding(progress >= LeastShareToProceed);
    }

    public override void Proceed()
    {
        SneakerConstruction construction = TabController.Construction!;
        var blueprint = new SneakerBlueprint(construction, VipDesignNumber, storeSlotId: null, basedOn: null)
        {
            RelatedLevelID = Level.Id,
        };
        BuiltShoesManager.Instance.StorePendingBlueprint(blueprint);
        Level.UnsavedBlueprint = blueprint;
        // Must be set before the routine runs, as it discards the build and then loads painting
        // with this context.
        ScreenData.Context!.Construction = construction;
        ToggleTray(false);
        StartRoutine(CR_GoOnToPainting());
    }

    private IEnumerator CR_GoOnToPainting()
    {
        CanvasGroup input = RequireComponent<CanvasGroup>();
        // Blocks input while the tray slides away, so that a second press cannot store another
        // blueprint. It is allowed again before the routine moves on.
        input.Interactable = false;
        yield return Wait.RealSeconds(LeaveSeconds);
        input.Interactable = true;
        TabController.DiscardBuild();
        GameManager.Instance.LoadVIPPainting(Level, Level.VIPDesignData, ScreenData.Context);
    }
}
