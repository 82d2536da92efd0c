using System.Runtime;

namespace Palvane.Engine;

/// <summary>Has the runtime compile, on a spare core, the methods that the last start turned out to need.</summary>
public static class CodeAhead
{
    private const string FileName = "startup.profile";

    /// <param name="folder">Where the list of methods is kept from one start to the next.</param>
    /// <remarks>
    /// The runtime reads the list through whatever stands in its place, and writes it there at exit, so what is not a
    /// plain file there is set aside first: a pipe would hold the start, and a link have the list written elsewhere.
    /// </remarks>
    public static void Start(string folder)
    {
        try
        {
            WritePlace.Clear(Path.Combine(folder, FileName));
        }
        catch (Exception exception) when (AtomicFile.IsFileFailure(exception))
        {
            // The list only saves time: without it, the start compiles as it goes.
            Log.Warning($"The methods of the last start are not compiled ahead: {exception.Message}");
            return;
        }

        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(FileName);
    }
}
