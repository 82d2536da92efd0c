/*
 * Lets list code reach a row's scene object without knowing its data type.
 */
namespace Quendra.Panels;

public interface IListItem
{
    SceneObject SceneObject { get; }
}
