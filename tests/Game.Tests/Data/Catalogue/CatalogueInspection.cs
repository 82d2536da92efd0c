/*
 * Checks a whole catalogue by reflection and returns the broken rules as lines of text. Run takes
 * the libraries one at a time through Inspect, which first walks the authored fields recursively
 * for ids, art and translation keys, then applies the rules of that library's own kind. The
 * Require helpers record failures in one shared list instead of throwing, so a single run reports
 * many mistakes. The library under inspection is held in a field, because a problem takes its file
 * name from it.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Palvane.Game.Tests;

/// <summary>Finds what is wrong with a catalogue. Each problem names the file and the entry, and the rule it breaks.</summary>
internal sealed partial class CatalogueInspection(ContentManager content)
{
    public const int ShopSlots = 27;

    private readonly List<string> problems = [];
    /// <summary>
    /// Require reads this to name the file, so it must point at the library that is being checked
    /// at that moment.
    /// </summary>
    private ContentLibrary library = content.GameLibrary;

    public static IEnumerable<AccessoryData> UnlockablesOf(ContentManager content) =>
        [
            .. content.AccessoriesLibrary.Content,
            .. content.BrushLibrary.CleaningBrushes,
            .. content.SneakerPartsLibrary.Content,
            .. content.EnvironmentLibrary.GetAllUnlockableEnvironmentData(),
        ];

    /// <summary>
    /// The list is not cleared first, so a second call on the same instance would report the
    /// problems again. Use a new instance for each inspection.
    /// </summary>
    public List<string> Run()
    {
        Inspect(content.LevelLibrary, CheckLevels);
        Inspect(content.GameLibrary, _ => { });
        Inspect(content.ColorLibrary, CheckColours);
        Inspect(content.BrushLibrary, CheckBrushes);
        Inspect(content.AccessoriesLibrary, CheckAccessories);
        Inspect(content.DesignerLibrary, designers => RequireAtLeast(1, designers.Content, "designers"));
        Inspect(content.EnvironmentLibrary, CheckDecor);
        Inspect(content.TutorialLibrary, CheckTutorials);
        Inspect(content.DailyGiftLibrary, CheckGifts);
        Inspect(content.SneakerPartsLibrary, CheckParts);
        Inspect(content.SpecialOrderLibrary, CheckOrders);
        Inspect(content.OfferLibrary, CheckOffers);
        return problems;
    }

    [GeneratedRegex(@"^\w+$")]
    private static partial Regex SafeId();

    [GeneratedRegex(@"^\w+/\w+$")]
    private static partial Regex TranslationKey();

    /// <summary>
    /// Single throws when no field has the key, so a misspelt key stops the inspection instead of
    /// passing unnoticed. A null reference and a reference without an address both count as naming
    /// no art.
    /// </summary>
    private static bool NamesArt(object record, string key) =>
        AuthoredFields.Of(record.GetType()).Single(field => AuthoredFields.KeyOf(field) == key).GetValue(record)
            is IArtRef { Address: not null };

    private void Inspect<T>(T inspected, Action<T> checkRules)
        where T : ContentLibrary
    {
        // Set before the walk, or problems would be filed under the library inspected before this
        // one.
        library = inspected;
        // Each library gets its own set of seen ids, so two libraries may use the same id.
        // Problems found outside an item with an id are reported under "constants".
        Walk(inspected, "constants", seenIds: []);
        checkRules(inspected);
    }

    /// <summary>Checks every id, art address and translation key under a value.</summary>
    private void Walk(object? value, string entry, HashSet<string> seenIds)
    {
        switch (value)
        {
            case IArtRef art:
                Require(art.Address is null || art.CanResolve, entry, $"the art \"{art.Address}\" must exist");
                break;
            // Only text shaped like word/word is taken for a key, such as
            // "RepairOrders/KenjiAccept". Other strings match no case and pass unchecked.
            case string text when TranslationKey().IsMatch(text):
                bool isTranslated = Localization.Languages.All(language =>
                    Localization.Find(text, language) is not null
                );
                Require(isTranslated, entry, $"the text \"{text}\" must exist in every language");
                break;
            case IList list:
                list.Cast<object>().ToList().ForEach(item => Walk(item, entry, seenIds));
                break;
            case not (null or string or ValueType):
                WalkRecord(value, entry, seenIds);
                break;
        }
    }

    private void WalkRecord(object record, string entry, HashSet<string> seenIds)
    {
        if (record is ContentItem item)
        {
            // From here down, nested values are reported under this id. The caller's entry is
            // unchanged, so siblings are not affected.
            entry = item.Id;

            // Ids end up in file names and in the names of scene objects.
            Require(SafeId().IsMatch(entry), entry, "its id must be one word");
            // Upper case makes "Cloudhop" and "cloudhop" collide, since some file systems would
            // treat them as one name.
            Require(seenIds.Add(entry.ToUpperInvariant()), entry, "its id must be unique");
        }

        if (record is AccessoryData unlockable)
        {
            CheckUnlockable(unlockable);
        }

        foreach (FieldInfo field in AuthoredFields.Of(record.GetType()))
        {
            Walk(field.GetValue(record), entry, seenIds);
        }
    }

    private void Require(bool holds, string entry, string rule)
    {
        if (!holds)
        {
            problems.Add($"{library.GetType().Name}.json, {entry}: {rule}");
        }
    }

    private void RequireEach<T>(IEnumerable<T> items, Predicate<T> holds, string rule)
        where T : ContentItem => items.ToList().ForEach(item => Require(holds(item), item.Id, rule));

    private void RequireAtLeast<T>(int least, IEnumerable<T> items, string what) =>
        Require(items.Count() >= least, what, $"there must be at least {least}");

    /// <summary>
    /// An item counts itself, so a count of 1 means that no other shares its key. If two share one,
    /// both are reported.
    /// </summary>
    private void RequireDistinct<T, TKey>(List<T> items, Func<T, TKey> key, string what)
        where T : ContentItem =>
        RequireEach(
            items,
            item => items.Count(other => Equals(key(other), key(item))) == 1,
            $"its {what} must be its own"
        );

    private void RequireArt(IEnumerable<ContentItem> items, params string[] keys)
    {
        foreach (string key in keys)
        {
            RequireEach(items, item => NamesArt(item, key), $"it must name its {key}");
        }
    }
}
