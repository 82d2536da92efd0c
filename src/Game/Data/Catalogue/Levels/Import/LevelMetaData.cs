/*
 * Records the source and model file names of a level, which NormalLevelData.Read fills in from an
 * import row.
 */
namespace Palvane.Data;

/// <summary>Where a level's model came from. Only authoring tools read it.</summary>
public sealed class LevelMetaData
{
    private string _highPolyFbxName = "";
    private string _lowPolyFbxName = "";
    private LevelOrigin _origin;

    public LevelOrigin Origin
    {
        get => _origin;
        set => _origin = value;
    }

    public string HighPolyFbxName
    {
        get => _highPolyFbxName;
        set => _highPolyFbxName = value;
    }

    public string LowPolyFbxName
    {
        get => _lowPolyFbxName;
        set => _lowPolyFbxName = value;
    }

    /// <summary>
    /// Takes the text before the first underscore: Runner_HP gives RunnerDefault. A name without an
    /// underscore is used whole.
    /// </summary>
    public string DefaultMaterialName => _highPolyFbxName.Split('_')[0] + "Default";
}
