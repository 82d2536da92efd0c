/*
 * Holds the debug level and the developer switch in a singleton; DebugUtils reads the level to
 * filter its messages.
 */
using Orrindel.Utils;

/// <summary>The scene's debugging switches.</summary>
public sealed class Core(DebugLevel debugLevel = DebugLevel.None, bool isDevHacksEnabled = false) : MonoSingleton<Core>
{
    private readonly DebugLevel debugLevel = debugLevel;
    private bool isDevHacksEnabled = isDevHacksEnabled;

    public DebugLevel DebugLevel => debugLevel;
    public bool IsDebugging => debugLevel != DebugLevel.None;

    /// <summary>Never true in a release build.</summary>
    public bool IsDevHacksEnabled => isDevHacksEnabled;

    /// <summary>
    /// The &amp;= can only clear the switch, so a development build does not turn it on by itself.
    /// </summary>
    protected override void Init() => isDevHacksEnabled &= Application.IsDevelopmentBuild;
}
