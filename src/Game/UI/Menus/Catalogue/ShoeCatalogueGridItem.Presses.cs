/*
 * Decides what a press on a catalogue cell does. An unlocked cell shuts the screen's input and
 * fades to its level, going through TryShowAd first unless the model is the player's own build. A
 * locked cell tests the reasons in turn and explains the first that fits; the next model in line
 * can instead lead out of the catalogue to the shoe progress.
 */
namespace Palvane.UI;

// An unlocked model starts its level; a locked one says how it is unlocked.
public sealed partial class ShoeCatalogueGridItem
{
    private const float Fade_Screen_Time = 0.45f;

    private static UIManager Screens => UIManager.Instance;

    private static void Explain(string key, params ReadOnlySpan<object?> arguments) =>
        Screens.ShowInfoCanvas(Localization.Translate(key, arguments));

    private void OnPressDesign()
    {
        SoundManager.Instance.PlaySound(SoundEffectIds.SFX.Button_Tap);
        // Input is shut before the ad or the fade, so a second press cannot start another level
        // meanwhile. The screen's Load opens it again.
        Screens.ShoeCatalogueScreen.StopListening();
        if (IsPlayerBuild)
        {
            FadeToLevel();
        }
        else
        {
            Director.TryShowAd(FadeToLevel);
        }
    }

    private void FadeToLevel() => Screens.FadeCover(1f, Fade_Screen_Time, LoadLevel);

    private void LoadLevel()
    {
        if (_level is CustomBuildLevelData build)
        {
            Director.LoadCustomLevel(build);
        }
        else
        {
            // Starts on the first design, so a level that is not a custom build needs at least
            // one.
            Director.LoadLevel(_level.Id, _level.Designs[0].Id);
        }
    }

    private void OnPressLocked()
    {
        // Gifts and VIP models come first, as the count of missing designs is not what they are
        // explained by. For the rest, 12 designs needed and 9 completed asks for 3 more; with 12
        // or more completed it still asks for 1.
        if (_level.IsGift)
        {
            Explain("Catalogue/LockedGift");
        }
        else if (_level.IsVIP)
        {
            Explain("Catalogue/LockedVip");
        }
        else if (!IsNext)
        {
            // Progress that has run ahead of the claimed models still needs a return to the shop for each.
            Explain(
                "Catalogue/LockedDesigns",
                Math.Max(1, _level.DesignsToUnlock - UserData.GetCompletedDesignCount())
            );
        }
        else if (IsInTutorial)
        {
            Explain("Catalogue/LockedTutorial");
        }
        else if (!Director.HasUnlockedAllLevels())
        {
            // Reached only by the next model after the tutorial, while levels remain to be
            // unlocked. If none remain, the press has no effect.
            Screens.ShoeCatalogueScreen.CloseSelf();
            Director.ForceShowShoeProgress();
        }
    }
}
