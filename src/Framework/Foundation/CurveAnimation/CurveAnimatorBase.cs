/*
 * Lets code play, rewind and list the properties of a curve animator without knowing its target
 * type.
 */
namespace Quendra.Helpers;

public abstract class CurveAnimatorBase : QuendraBase, ISelectableOptionsProvider
{
    public abstract List<string> GetPropertyNames();

    public virtual List<string> GetPropertyDisplayNames() => GetPropertyNames();

    public abstract void Play();

    /// <summary>Plays backwards.</summary>
    public abstract void Rewind();
}
