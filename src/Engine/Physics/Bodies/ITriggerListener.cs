namespace Palvane.Engine;

/// <summary>Hears of a dynamic body's colliders meeting a trigger, on the trigger's object or on the body's.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other);

    void OnTriggerExit(Collider other) { }
}
