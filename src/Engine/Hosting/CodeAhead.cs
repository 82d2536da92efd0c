using System.Runtime;

namespace Palvane.Engine;

/// <summary>Has the runtime compile, on a spare core, the methods that the last start turned out to need.</summary>
public static class CodeAhead
{
    private const string FileName = "startup.profile";

    /// <param name="folder">Where the list of methods is kept from one start to the next.</param>
    public static void Start(string folder)
    {
        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(FileName);
    }
}
