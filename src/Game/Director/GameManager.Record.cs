namespace Palvane.Game;

// Changes to the player record that several screens share: purchases, deletions and tutorial steps.
public sealed partial class GameManager
{
    public bool TryPurchaseAccessory(AccessoryData accessory)
    {
        if (userData.CurrentCurrency < accessory.Price)
        {
            return false;
        }

        UnlockAccessory(accessory);
        return true;
    }

    /// <summary>Grants the item and, if it is sold for cash, takes its price.</summary>
    public void UnlockAccessory(AccessoryData accessory)
    {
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
        userData.SpendCurrency(accessory.UnlockType == AccessoryUnlockType.Cash ? accessory.Price : 0f);
    }

    /// <summary>Deletes a player's build along with every design painted on it, and their textures.</summary>
    public void DeleteShoeModel(string modelId)
    {
        List<string> files = FilesWrittenFor(userData.GetCompletedLevels().Where(slot => slot.LevelID == modelId));
        userData.DeleteAllDesignsWithModel(modelId);
        SaveAndDeleteUnnamed(files);
        ShoeModelDeleted?.Invoke(modelId);
    }

    /// <summary>Clears the slot, and deletes the textures of its designs.</summary>
    public void DeleteShoeDesign(string slotId)
    {
        List<string> files = FilesWrittenFor(userData.GetCompletedLevels().Where(slot => slot.SlotId == slotId));
        userData.ClearSlot(slotId);
        SaveAndDeleteUnnamed(files);
    }

    /// <summary>Returns the record to a first run's, deletes every design's textures, and quits.</summary>
    public void ResetProgress()
    {
        List<string> files = FilesWrittenFor(userData.GetCompletedLevels());
        userData.ClearAndQuit();
        SaveAndDeleteUnnamed(files);
    }

    public void ClearMessages()
    {
        userData.ClearMessages();
        MessagesReset?.Invoke();
    }

    public bool HasCompletedTutorialStep(string tutorialId) => userData.GetCompletedTutorialIds().Contains(tutorialId);

    public bool HasCompletedMandatoryTutorials() => HasCompletedTutorialStep(Tutorials.MainTutorialCompleted);

    public bool IsTutorialActive() => flowManager.IsTutorialActive;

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
