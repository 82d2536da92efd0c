using Newtonsoft.Json.Linq;

namespace Palvane.Game;

// Numbers that no play can produce, which a damaged or edited save may hold. They are mended when the record loads.
public sealed partial class UserData
{
    private const int MostStars = 5;

    private void MendNumbersOutOfRange()
    {
        var mender = new RecordMender(() => SaveManager.Instance.PreviousMembersOf(this));
        currentCurrency = mender.Mend(nameof(currentCurrency), currentCurrency);
        addedProgressToNextLevel = mender.Mend(nameof(addedProgressToNextLevel), addedProgressToNextLevel);
        previouslyShownProgress = mender.Mend(nameof(previouslyShownProgress), previouslyShownProgress);
        cumulativeDaysPlayed = mender.Mend(nameof(cumulativeDaysPlayed), cumulativeDaysPlayed, least: 0);
        sessionCount = mender.Mend(nameof(sessionCount), sessionCount, least: 0);
        timesNotificationPromptShown = mender.Mend(
            nameof(timesNotificationPromptShown),
            timesNotificationPromptShown,
            least: 0
        );
        MendDesignCounters(mender);
        MendAdvertCounts(mender);
        completedLevels.ForEach(slot => MendSlot(mender, slot));
        mender.Report();
    }

    /// <summary>Each counter holds at least what the shelves show, and the one that never falls at least the one that does.</summary>
    private void MendDesignCounters(RecordMender mender)
    {
        int filledSlots = completedLevels
            .Select(slot => slot.SlotId)
            .Where(slotId => !string.IsNullOrEmpty(slotId))
            .Distinct()
            .Count();
        int designs = completedLevels.Sum(slot => slot.Designs.Count);
        _designCount = mender.Mend(nameof(_designCount), _designCount, least: filledSlots);
        _actualDesignCount = mender.Mend(nameof(_actualDesignCount), _actualDesignCount, least: _designCount);
        _designCountIncludingEdits = mender.Mend(
            nameof(_designCountIncludingEdits),
            _designCountIncludingEdits,
            least: designs
        );
    }

    private void MendAdvertCounts(RecordMender mender)
    {
        foreach (string advert in adWatchCounts?.Keys.ToList() ?? [])
        {
            adWatchCounts![advert] = mender.Mend(
                $"{nameof(adWatchCounts)}.{advert}",
                adWatchCounts[advert],
                () => (mender.Backup?[nameof(adWatchCounts)] as JObject)?[advert],
                least: 0
            );
        }
    }

    private static void MendSlot(RecordMender mender, UserLevelSaveData slot)
    {
        string where = $"{nameof(completedLevels)}[{slot.SlotId}]";
        slot.DisplayDesignIndex = mender.Mend(
            $"{where}.{nameof(slot.DisplayDesignIndex)}",
            slot.DisplayDesignIndex,
            () => InBackup(mender, slot)?[nameof(slot.DisplayDesignIndex)],
            least: 0,
            most: slot.Designs.Count - 1
        );
        foreach (UserLevelDesignData design in slot.Designs)
        {
            string of = $"{where}.{design.DesignID}";
            Func<JToken?> Kept(string field) => () => InBackup(mender, slot, design)?[field];
            design.Rating = mender.Mend(
                $"{of}.{nameof(design.Rating)}",
                design.Rating,
                Kept(nameof(design.Rating)),
                least: 0,
                most: MostStars
            );
            design.Price = mender.Mend($"{of}.{nameof(design.Price)}", design.Price, Kept(nameof(design.Price)));
            design.LifetimeValue = mender.Mend(
                $"{of}.{nameof(design.LifetimeValue)}",
                design.LifetimeValue,
                Kept(nameof(design.LifetimeValue))
            );
        }
    }

    /// <summary>The same shoe on the same slot, as the backup holds it.</summary>
    private static JObject? InBackup(RecordMender mender, UserLevelSaveData slot) =>
        (mender.Backup?[nameof(completedLevels)] as JArray)
            ?.OfType<JObject>()
            .FirstOrDefault(saved =>
                TextOf(saved[nameof(slot.SlotId)]) == slot.SlotId && TextOf(saved[nameof(slot.LevelID)]) == slot.LevelID
            );

    private static JObject? InBackup(RecordMender mender, UserLevelSaveData slot, UserLevelDesignData design) =>
        (InBackup(mender, slot)?[nameof(slot.Designs)] as JArray)
            ?.OfType<JObject>()
            .FirstOrDefault(saved => TextOf(saved[nameof(design.DesignID)]) == design.DesignID);

    private static string? TextOf(JToken? token) => (token as JValue)?.Value as string;
}
