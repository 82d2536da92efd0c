namespace Palvane.Engine;

/// <summary>
/// A file packaged with the game is missing, cut short or not what it should be. Nothing the player did causes it
/// and no part of the game can carry on without it, so it is not logged and passed over like a component's failure.
/// </summary>
public sealed class DamagedInstallationException(string path, Exception cause)
    : Exception($"The packaged file {Resources.DisplayPath(path)} is damaged: {cause.Message}", cause)
{
    /// <summary>The file's path under <c>content/</c>.</summary>
    public string Path { get; } = path;

    /// <summary>The damage at the root of a failure, however deep it is wrapped; null when there is none.</summary>
    public static DamagedInstallationException? FindIn(Exception failure) =>
        failure switch
        {
            DamagedInstallationException damage => damage,
            AggregateException many => many.InnerExceptions.Select(FindIn).FirstOrDefault(found => found is not null),
            { InnerException: { } inner } => FindIn(inner),
            _ => null,
        };

    /// <summary>Whether the failure comes of damage, and so must not be taken for one part's own and passed over.</summary>
    public static bool IsCauseOf(Exception failure) => FindIn(failure) is not null;
}
