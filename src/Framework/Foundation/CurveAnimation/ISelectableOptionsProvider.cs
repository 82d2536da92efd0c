namespace Quendra.Helpers;

/// <summary>The choices that an editing tool offers when a property name is picked.</summary>
public interface ISelectableOptionsProvider
{
    List<string> GetPropertyNames();

    List<string> GetPropertyDisplayNames();
}
