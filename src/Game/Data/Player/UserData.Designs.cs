/*
 * Keeps the record of finished designs: each entry of completedLevels is one slot, whose design
 * list has the newest first. SetLevelCompleted writes a finished design there, and the lookups
 * read by slot id or by model id. ClearSlot and DeleteAllDesignsWithModel take entries away. They
 * and SetLevelCompleted report a change in filled slots through UpdateDesignCount, which keeps two
 * counters and raises the events.
 */
namespace Palvane.Game;

// The designs on the shop's slots, and their counters.
public sealed partial class UserData
{
    private const string DesignIdFormat = "Design{0}";

    public delegate void OnDesignCountChangedDelegate(int currentDesignCount);

    /// <summary>Carries <see cref="GetCompletedDesignCount"/>.</summary>
    public static event OnDesignCountChangedDelegate? OnDesignCountChanged;

    /// <summary>Every completion, repaints of a filled slot included.</summary>
    public int DesignCountIncludingEdits => _designCountIncludingEdits;

    /// <summary>How many times a slot has been filled. It never falls, and it decides what unlocks.</summary>
    public int GetCompletedDesignCount() => _actualDesignCount;

    /// <summary>How many slots are filled now.</summary>
    public int GetDisplayedCompletedDesignCount() => _designCount;

    /// <summary>
    /// Raises both events for a negative change or none as well. From 5 slots filled now and 8 ever
    /// filled, a change of -1 gives 4 and 8, and a change of 1 gives 6 and 9; listeners receive the
    /// second number.
    /// </summary>
    public void UpdateDesignCount(int change)
    {
        _designCount += change;
        _actualDesignCount += Math.Max(change, 0);
        OnDesignCountChanged?.Invoke(_actualDesignCount);
        OnDataChanged?.Invoke();
    }

    public void ForceIncreaseDesignCount() => UpdateDesignCount(1);

    /// <summary>Records the design as the newest of its slot, and holds its sale.</summary>
    public void SetLevelCompleted(LevelCompleteData data)
    {
        if (ContentManager.LevelLibrary.GetLevelFromId(data.LevelId) is null)
        {
            return;
        }

        _designCountIncludingEdits++;
        bool isOnShelf = !string.IsNullOrEmpty(data.SlotId);
        // A null id matches an entry whose id is null, so designs that stand on no slot gather
        // there.
        if (GetCompletedLevelInSlot(data.SlotId) is { } slot)
        {
            // The number is taken before the insert: with two designs there, the new one becomes
            // Design3 at index 0.
            slot.Designs.Insert(0, DescribeDesign(data, number: slot.Designs.Count + 1));
        }
        else
        {
            UserLevelDesignData design = DescribeDesign(data, number: 1);
            completedLevels.Add(
                new UserLevelSaveData
                {
                    LevelID = data.LevelId,
                    Designs = [design],
                    SlotId = data.SlotId,
                }
            );
            if (isOnShelf)
            {
                // Called once the entry is in the list, so that listeners find the slot when the
                // count reaches them.
                UpdateDesignCount(1);
            }
        }

        if (isOnShelf)
        {
            holdSaleShoeData = new HoldSaleShoeData { LevelId = data.LevelId, DesignId = data.DesignId };
        }
    }

    public UserLevelSaveData? GetCompletedLevelInSlot(string? slotId)
    {
        // A plain loop, as the sales cycle asks for every slot all the time.
        foreach (UserLevelSaveData slot in completedLevels)
        {
            if (slot.SlotId == slotId)
            {
                return slot;
            }
        }

        return null;
    }

    /// <summary>The newest design of the slot.</summary>
    public UserLevelDesignData? GetCompletedDesign(string? slotId) =>
        string.IsNullOrEmpty(slotId) ? null : GetCompletedLevelInSlot(slotId)?.Designs.FirstOrDefault();

    public UserLevelSaveData? GetCompletedLevel(string? levelId) => SlotsWithModel(levelId).FirstOrDefault();

    /// <summary>
    /// Hands out the record's own list, so a caller's change to it changes the record.
    /// </summary>
    public List<UserLevelSaveData> GetCompletedLevels() => completedLevels;

    public List<string> GetCompletedLevelIds() => [.. completedLevels.Select(slot => slot.LevelID).Distinct()];

    /// <summary>
    /// Null when no slot has the model; otherwise the ids from the first such slot only, newest
    /// first.
    /// </summary>
    public List<string>? GetCompletedDesignIds(string levelId) =>
        GetCompletedLevel(levelId)?.Designs.ConvertAll(design => design.DesignID);

    public bool HasCompletedLevel(string levelId) => SlotsWithModel(levelId).Any();

    /// <summary>
    /// Searches every slot of the model. Numbering starts at Design1 in each slot, so several may
    /// hold the same id.
    /// </summary>
    public bool HasCompletedDesign(string levelId, string designId) =>
        SlotsWithModel(levelId).SelectMany(slot => slot.Designs).Any(design => design.DesignID == designId);

    public int CountShoeModelUsages(string model) => SlotsWithModel(model).Count();

    public void ClearSlot(string slotId)
    {
        UserLevelSaveData slot =
            GetCompletedLevelInSlot(slotId)
            ?? throw new ArgumentException(
                "The slot you are trying to clear, " + slotId + ", is not present in the saved data"
            );
        completedLevels.Remove(slot);
        UpdateDesignCount(-1);
    }

    public void SwapSlotIds(string slotA, string slotB)
    {
        // Both lists are gathered before any id changes. Otherwise the entries just moved to slotB
        // would be found there and sent back.
        List<UserLevelSaveData> inA = completedLevels.FindAll(slot => slot.SlotId == slotA);
        List<UserLevelSaveData> inB = completedLevels.FindAll(slot => slot.SlotId == slotB);
        inA.ForEach(slot => slot.SlotId = slotB);
        inB.ForEach(slot => slot.SlotId = slotA);
        // A single pass turns each build once, so none is moved back.
        foreach (SneakerBlueprint build in _bluePrints.Where(each => each.SlotId == slotA || each.SlotId == slotB))
        {
            build.SlotId = build.SlotId == slotA ? slotB : slotA;
        }
    }

    /// <summary>Removes a build, and every design that was painted on it.</summary>
    /// <param name="model">The blueprint's id.</param>
    public void DeleteAllDesignsWithModel(string model)
    {
        SneakerBlueprint blueprint =
            _bluePrints.Find(each => each.Id == model)
            ?? throw new ArgumentException("A shoe model matching name " + model + " does not exist.");
        _bluePrints.Remove(blueprint);
        int removed = completedLevels.RemoveAll(slot => slot.LevelID == model);
        // A build that stood on no slot gives a change of 0, which leaves the counters alone but
        // still raises the events.
        UpdateDesignCount(-removed);
    }

    /// <summary>
    /// Evaluated while it is read, so completedLevels must not gain or lose entries during a loop
    /// over it.
    /// </summary>
    private IEnumerable<UserLevelSaveData> SlotsWithModel(string? levelId) =>
        completedLevels.Where(slot => slot.LevelID == levelId);

    /// <summary>
    /// The box and laces are those selected at this moment. Without premium paints the metallic and
    /// normal paths stay null, even if the data carries them.
    /// </summary>
    private UserLevelDesignData DescribeDesign(LevelCompleteData data, int number) =>
        new()
        {
            DesignID = string.Format(DesignIdFormat, number),
            Rating = data.Rating,
            SavedTexturePath = data.TexturePaths.AlbedoFilePath,
            SavedMetallicTexturePath = data.UsedPremiumPaints ? data.TexturePaths.MetallicFilePath : null,
            SavedNormalTexturePath = data.UsedPremiumPaints ? data.TexturePaths.NormalFilePath : null,
            BoxId = selectedShoeBoxId,
            LacesId = selectedLacesId,
        };
}
