/*
 * Passes the numbers of a player record through one RecordMender and stores what it hands back.
 * MendNumbersOutOfRange takes the plain members first, then the design counters, the advert counts
 * and, slot by slot, the display index and the figures of each design. Direct members go by name
 * alone, while nested numbers bring a function that finds their counterpart in the backup.
 * ShelvesInBackup answers those lookups for slots and designs from one index.
 */
using Newtonsoft.Json.Linq;

namespace Palvane.Game;

// Numbers that no play can produce, which a damaged or edited save may hold. They are mended when the record loads.
public sealed partial class UserData
{
    private const int MostStars = 5;

    private void MendNumbersOutOfRange()
    {
        // Handed over as a function, so nothing is read on this line. PreviousMembersOf gives null
        // when the backup cannot be read.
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
        var shelves = new ShelvesInBackup(mender);
        completedLevels.ForEach(slot => MendSlot(mender, shelves, slot));
        mender.Report();
    }

    /// <summary>Each counter holds at least what the shelves show, and the one that never falls at least the one that does.</summary>
    private void MendDesignCounters(RecordMender mender)
    {
        // Slots that share an id count once and those without an id not at all: ids "a", "a" and
        // "" give 1.
        int filledSlots = completedLevels
            .Select(slot => slot.SlotId)
            .Where(slotId => !string.IsNullOrEmpty(slotId))
            .Distinct()
            .Count();
        int designs = completedLevels.Sum(slot => slot.Designs.Count);
        _designCount = mender.Mend(nameof(_designCount), _designCount, least: filledSlots);
        // Must follow the line above: the floor is _designCount as just mended, not as loaded.
        _actualDesignCount = mender.Mend(nameof(_actualDesignCount), _actualDesignCount, least: _designCount);
        _designCountIncludingEdits = mender.Mend(
            nameof(_designCountIncludingEdits),
            _designCountIncludingEdits,
            least: designs
        );
    }

    private void MendAdvertCounts(RecordMender mender)
    {
        // The keys are copied first because the loop writes to the dictionary. A record without
        // advert counts gives an empty list.
        foreach (string advert in adWatchCounts?.Keys.ToList() ?? [])
        {
            // The dotted name is no member of the backup, so the lookup steps into the nested
            // object itself, and gives null if that or the key is absent.
            adWatchCounts![advert] = mender.Mend(
                $"{nameof(adWatchCounts)}.{advert}",
                adWatchCounts[advert],
                () => (mender.Backup?[nameof(adWatchCounts)] as JObject)?[advert],
                least: 0
            );
        }
    }

    private static void MendSlot(RecordMender mender, ShelvesInBackup backup, UserLevelSaveData slot)
    {
        string where = $"{nameof(completedLevels)}[{slot.SlotId}]";
        // The index must point into Designs: with three designs, 0 to 2 are allowed.
        slot.DisplayDesignIndex = mender.Mend(
            $"{where}.{nameof(slot.DisplayDesignIndex)}",
            slot.DisplayDesignIndex,
            () => backup.SlotOf(slot)?[nameof(slot.DisplayDesignIndex)],
            least: 0,
            most: slot.Designs.Count - 1
        );
        foreach (UserLevelDesignData design in slot.Designs)
        {
            string of = $"{where}.{design.DesignID}";
            // Calling Kept only fixes the field name; the backup is searched when the function it
            // returns is called.
            Func<JToken?> Kept(string field) => () => backup.DesignOf(slot, design)?[field];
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

    /// <summary>
    /// Gives null for a missing token and for one that is not a string, such as a number.
    /// </summary>
    private static string? TextOf(JToken? token) => (token as JValue)?.Value as string;

    /// <summary>
    /// The backup's slots by place and shoe, and their designs by id, each the first of its kind. They are found once,
    /// when the first number needs them, since a record may hold very many designs to mend, and the backup as many.
    /// </summary>
    private sealed class ShelvesInBackup(RecordMender mender)
    {
        /// <summary>
        /// Waits for the first lookup to read mender.Backup; later lookups reuse the same index.
        /// </summary>
        private readonly Lazy<Shelves> found = new(() => Find(mender.Backup));

        /// <summary>The same shoe on the same slot, as the backup holds it.</summary>
        public JObject? SlotOf(UserLevelSaveData slot) =>
            found.Value.Slots.GetValueOrDefault((slot.SlotId, slot.LevelID));

        /// <summary>
        /// The slot and level are part of the key, so an equal design id on another slot does not
        /// match.
        /// </summary>
        public JObject? DesignOf(UserLevelSaveData slot, UserLevelDesignData design) =>
            found.Value.Designs.GetValueOrDefault((slot.SlotId, slot.LevelID, design.DesignID));

        /// <summary>
        /// Without a backup both dictionaries stay empty, and each lookup gives null.
        /// </summary>
        private static Shelves Find(JObject? backup)
        {
            var shelves = new Shelves([], []);
            foreach (JObject saved in (backup?[nameof(completedLevels)] as JArray)?.OfType<JObject>() ?? [])
            {
                string? slotId = TextOf(saved[nameof(UserLevelSaveData.SlotId)]);
                string? levelId = TextOf(saved[nameof(UserLevelSaveData.LevelID)]);
                // A repeated slot is skipped together with its designs, so the designs indexed
                // belong to the same entry that SlotOf returns.
                if (!shelves.Slots.TryAdd((slotId, levelId), saved))
                {
                    continue;
                }

                foreach (
                    JObject design in (saved[nameof(UserLevelSaveData.Designs)] as JArray)?.OfType<JObject>() ?? []
                )
                {
                    string? designId = TextOf(design[nameof(UserLevelDesignData.DesignID)]);
                    shelves.Designs.TryAdd((slotId, levelId, designId), design);
                }
            }

            return shelves;
        }

        /// <summary>
        /// Tuple keys compare by value and may hold null parts, so entries without an id can still
        /// be indexed.
        /// </summary>
        private sealed record Shelves(
            Dictionary<(string? SlotId, string? LevelId), JObject> Slots,
            Dictionary<(string? SlotId, string? LevelId, string? DesignId), JObject> Designs
        );
    }
}
