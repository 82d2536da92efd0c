namespace Quendra.Helpers;

/// <summary>A level of a game whose levels are simple named records.</summary>
public class GenericLevelSetup
{
    private string _name = "";
    private LevelType _levelType = LevelType.Production;

    public string Name
    {
        get => _name;
        set => _name = value;
    }

    public LevelType LevelType
    {
        get => _levelType;
        set => _levelType = value;
    }

    public override string ToString() => _name;
}
