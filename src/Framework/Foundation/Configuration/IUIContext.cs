namespace Quendra.Configuration;

/// <summary>What a tuning interface hands to the components that draw themselves in it.</summary>
public interface IUIContext;
