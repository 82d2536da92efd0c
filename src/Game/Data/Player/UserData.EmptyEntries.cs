using System.Runtime.CompilerServices;

namespace Palvane.Game;

// Entries of the record's lists that hold nothing the game can use, as a damaged or edited save may hold any number
// of. Saved back, each would take the room of a whole entry of its kind, so a small file could grow into a record far
// larger than any play makes. They are dropped when the record loads, and told, one warning for each list.
public sealed partial class UserData
{
    private void DropEmptyEntries()
    {
        unlockedGiftIds = WithoutEmpty(unlockedGiftIds, IsBlank);
        completedLevels = WithoutEmpty(completedLevels, _ => false);
        completedLevels.ForEach(DropEmptyDesigns);
        completedLevels = WithoutEmpty(completedLevels, IsEmpty);
        unlockedAccessoryIds = WithoutEmpty(unlockedAccessoryIds, IsBlank);
        unlockedBrushIds = WithoutEmpty(unlockedBrushIds, IsBlank);
        unlockedSneakerPartIds = WithoutEmpty(unlockedSneakerPartIds, IsBlank);
        unlockedEnvironmentPartIds = WithoutEmpty(unlockedEnvironmentPartIds, IsBlank);
        unlockedLevelIds = WithoutEmpty(unlockedLevelIds, IsBlank);
        _openedLevelIds = WithoutEmpty(_openedLevelIds, IsBlank);
        offeredVIPLevels = WithoutEmpty(offeredVIPLevels, IsBlank);
        _bluePrints = WithoutEmpty(_bluePrints, IsEmpty);
        _messages = WithoutEmpty(_messages, IsEmpty);
        completedTutorials = WithoutEmpty(completedTutorials, IsBlank);
        claimedOffers = WithoutEmpty(claimedOffers, IsBlank);
        oldUnlockedEnvironmentIds = WithoutEmpty(oldUnlockedEnvironmentIds, IsBlank);
    }

    /// <summary>
    /// A slot with no designs is left as it is: a record may hold hundreds of thousands of empty slots, and each would
    /// otherwise cost a list and a name of its own.
    /// </summary>
    private static void DropEmptyDesigns(UserLevelSaveData slot)
    {
        if (slot.Designs is { Count: 0 })
        {
            return;
        }

        slot.Designs = WithoutEmpty(
            slot.Designs,
            IsEmpty,
            $"{nameof(completedLevels)}[{slot.SlotId}].{nameof(slot.Designs)}"
        );
    }

    /// <summary>The entries that hold something, in their order; a list that the save lacks is an empty one.</summary>
    /// <param name="holdsNothing">Whether an entry that is there holds nothing the game can use.</param>
    /// <param name="name">The list's name in the record, for the warning.</param>
    private static List<T> WithoutEmpty<T>(
        List<T>? stored,
        Func<T, bool> holdsNothing,
        [CallerArgumentExpression(nameof(stored))] string name = ""
    )
    {
        List<T> kept = stored?.FindAll(entry => entry is not null && !holdsNothing(entry)) ?? [];
        int dropped = (stored?.Count ?? 0) - kept.Count;
        if (dropped == 1)
        {
            Log.Warning($"The record's {name} held an empty entry. It was dropped.");
        }
        else if (dropped > 1)
        {
            Log.Warning($"The record's {name} held {dropped:N0} empty entries. They were dropped.");
        }

        return kept;
    }

    private static bool IsBlank(string? id) => string.IsNullOrWhiteSpace(id);

    /// <summary>A slot for no shoe, with no design on it.</summary>
    private static bool IsEmpty(UserLevelSaveData slot) => IsBlank(slot.LevelID) && slot.Designs.Count == 0;

    /// <summary>A design that is neither named nor painted.</summary>
    private static bool IsEmpty(UserLevelDesignData design) =>
        IsBlank(design.DesignID) && IsBlank(design.SavedTexturePath);

    /// <summary>A build of no part at all.</summary>
    private static bool IsEmpty(SneakerBlueprint build) => IsBlank(build.Body) && (build.Parts?.Count ?? 0) == 0;

    /// <summary>A message that names no message: it can be neither shown nor matched to its order.</summary>
    private static bool IsEmpty(MessageBase message) => IsBlank(message.Id);

    /// <summary>Removes every entry that the other list holds, in one pass, since a record may hold very many.</summary>
    private static void RemoveEach<T>(List<T> entries, List<T> gone) =>
        entries.RemoveAll(new HashSet<T>(gone).Contains);
}
