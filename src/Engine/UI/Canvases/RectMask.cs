namespace Palvane.Engine;

/// <summary>Cuts off what is on and under its object, for the eye and for the pointer, at its upright screen bounds.</summary>
public sealed class RectMask : Component;
