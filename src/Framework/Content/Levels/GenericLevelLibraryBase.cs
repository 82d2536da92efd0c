namespace Quendra.Helpers;

/// <summary>What an authoring tool needs of a level library, whatever its level type.</summary>
public abstract class GenericLevelLibraryBase : ContentLibrary
{
    public virtual IList? LevelsToOrder { get; set; }

    public virtual void ArrangeLevelsIntoSets() { }
}
