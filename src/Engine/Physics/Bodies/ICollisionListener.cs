namespace Palvane.Engine;

/// <summary>
/// Hears of a dynamic body touching something solid. Each side is known by the object of its body, or by that of
/// its collider when it has no body.
/// </summary>
public interface ICollisionListener
{
    void OnCollisionEnter(SceneObject other);

    void OnCollisionExit(SceneObject other) { }
}
