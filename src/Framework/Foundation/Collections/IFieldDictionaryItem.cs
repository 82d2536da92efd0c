namespace Quendra.Helpers;

/// <summary>An item that names its own key.</summary>
public interface IFieldDictionaryItem<out T>
{
    T Key { get; }
}
