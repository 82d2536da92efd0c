namespace Palvane.Engine;

/// <summary>One property of one object, as a layer's states share it.</summary>
[CopiedWithOwner]
internal sealed class AnimatorChannel(EngineObject target, AnimatedProperty property)
{
    /// <summary>What the property was before a state took it over; null while none has.</summary>
    private Vector4? rest;
    private Vector4 fadeStart;

    public bool Is(EngineObject otherTarget, AnimatedProperty otherProperty) =>
        target == otherTarget && property == otherProperty;

    public void BeginFade() => fadeStart = property.Get(target);

    /// <param name="weight">How far the fade into the state has come; 1 when it is over.</param>
    public void Write(Vector4 value, float weight)
    {
        if (target.Exists())
        {
            rest ??= property.Get(target);
            property.Set(target, weight == 1f ? value : property.Blend(fadeStart, value, weight));
        }
    }

    public void ReturnToRest(float weight)
    {
        if (rest is { } value)
        {
            Write(value, weight);
            rest = weight == 1f ? null : rest;
        }
    }
}
