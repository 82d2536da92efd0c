namespace Quendra.Panels;

/// <summary>Marks what an app hands to its rows to set them up.</summary>
public interface IItemInitializeData;
