/*
 * Changes the player record on behalf of several screens and tells listeners about some of the
 * changes. Deletions and tutorial steps follow one order: alter the record, save it, then raise
 * the event if there is one, so that a handler reads the new state. Purchases check the balance
 * first and then share the granting code with items that are not sold for cash.
 */
namespace Palvane.Game;

// Changes to the player record that several screens share: purchases, deletions and tutorial steps.
public sealed partial class GameManager
{
    /// <summary>
    /// Returns false and changes nothing when the balance does not cover the price; the caller can
    /// use the result to tell the player.
    /// </summary>
    public bool TryPurchaseAccessory(AccessoryData accessory)
    {
        if (!userData.CanAfford(accessory.Price))
        {
            return false;
        }

        UnlockAccessory(accessory);
        return true;
    }

    /// <summary>Grants the item and, if it is sold for cash, takes its price.</summary>
    public void UnlockAccessory(AccessoryData accessory)
    {
        // Picks the record method by type and calls it once below. A type without its own arm
        // falls to UnlockAndSetAccessory, so a new type that needs other handling must be given an
        // arm.
        Action<string> unlock = accessory.AccessoryType switch
        {
            AccessoryType.EnvironmentUpgrade => userData.UnlockEnvironmentPart,
            AccessoryType.ShoePart => userData.UnlockSneakerPart,
            AccessoryType.Brush => userData.UnlockBrush,
            _ => userData.UnlockAndSetAccessory,
        };
        unlock(accessory.Id);

        SoundManager.Instance.PlaySound(SoundEffectIds.SFX.CashRegister);
        SoundManager.Instance.PlaySound(SoundEffectIds.SFX.Purchase);
        // Runs for every item, but with 0 unless it is sold for cash: a cash item priced 500 costs
        // 500, while the same price on another unlock type costs nothing.
        userData.SpendCurrency(accessory.UnlockType == AccessoryUnlockType.Cash ? accessory.Price : 0f);
    }

    /// <summary>Deletes a player's build along with every design painted on it.</summary>
    public void DeleteShoeModel(string modelId)
    {
        userData.DeleteAllDesignsWithModel(modelId);
        SaveManager.Instance.Save();
        // Raised after the deletion and the save, so handlers that rebuild a list no longer find
        // the model's designs.
        ShoeModelDeleted?.Invoke(modelId);
    }

    public void DeleteShoeDesign(string slotId)
    {
        userData.ClearSlot(slotId);
        SaveManager.Instance.Save();
    }

    /// <summary>Returns the record to a first run's, and quits.</summary>
    public void ResetProgress()
    {
        userData.ClearAndQuit();
        SaveManager.Instance.Save();
    }

    public void ClearMessages()
    {
        userData.ClearMessages();
        MessagesReset?.Invoke();
    }

    public bool HasCompletedTutorialStep(string tutorialId) => userData.GetCompletedTutorialIds().Contains(tutorialId);

    public bool HasCompletedMandatoryTutorials() => HasCompletedTutorialStep(Tutorials.MainTutorialCompleted);

    public bool IsTutorialActive() => flowManager.IsTutorialActive;

    /// <summary>
    /// Has no guard against repeats: a second call with the same id saves and raises the event
    /// again. Use CompleteTutorialStepOnce where a step can be reached more than once.
    /// </summary>
    public void CompleteTutorialStep(string tutorialId)
    {
        Log.Info("Tutorial step completed: " + tutorialId);
        userData.SetTutorialCompleted(tutorialId);
        SaveManager.Instance.Save();
        TutorialStepCompleted?.Invoke(tutorialId);
    }

    private void CompleteTutorialStepOnce(string tutorialId)
    {
        if (!HasCompletedTutorialStep(tutorialId))
        {
            CompleteTutorialStep(tutorialId);
        }
    }
}
