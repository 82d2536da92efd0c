/*
 * Camera projection a panel asks for; an unset field holds Unchanged.
 */
namespace Quendra.Panels;

public enum CanvasCameraMode
{
    Unchanged,
    Perspective,
    Orthographic,
}
