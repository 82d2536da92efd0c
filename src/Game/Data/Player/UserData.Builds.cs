namespace Palvane.Game;

// Builds whose blueprints name parts that the catalogue lacks, as a save from another version or an edited one may.
// They are mended when the record loads, before the shelves that show them are checked.
public sealed partial class UserData
{
    /// <summary>
    /// A build keeps every part that the catalogue has and loses the others. One without a body cannot stand, and
    /// is dropped whole; the designs painted on it go with their slots.
    /// </summary>
    private void RemoveWhatBuildsCannotShow()
    {
        SneakerPartsLibrary parts = ContentManager.SneakerPartsLibrary;
        List<SneakerBlueprint> lost = _bluePrints.FindAll(build => WhyNoBody(build, parts) is not null);
        RemoveEach(_bluePrints, lost);
        foreach (SneakerBlueprint build in lost)
        {
            Log.Warning($"The record's build \"{build.Id}\" {WhyNoBody(build, parts)}. It was dropped.");
        }

        _bluePrints.ForEach(build => RemoveUnknownParts(build, parts));
    }

    /// <returns>Null for a build whose body the catalogue has.</returns>
    private static string? WhyNoBody(SneakerBlueprint build, SneakerPartsLibrary parts) =>
        parts.Content.WithId(build.Body) switch
        {
            { Type: SneakerPartType.MainBody } => null,
            { } => $"had the body \"{build.Body}\", which is no body",
            null when string.IsNullOrWhiteSpace(build.Body) => "had no body",
            null => $"had the body \"{build.Body}\", which the catalogue lacks",
        };

    private static void RemoveUnknownParts(SneakerBlueprint build, SneakerPartsLibrary parts)
    {
        // A save may hold null among the ids.
        List<string> dropped = build.Parts.FindAll(id => parts.Content.WithId(id) is null);
        RemoveEach(build.Parts, dropped);
        foreach (string id in dropped)
        {
            string what = string.IsNullOrWhiteSpace(id)
                ? "held a blank part"
                : $"named the part \"{id}\", which the catalogue lacks";
            Log.Warning($"The record's build \"{build.Id}\" {what}. It was dropped.");
        }
    }
}
