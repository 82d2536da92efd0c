namespace Palvane.Game;

/// <summary>Marks the volume under the bench that catches a shoe which has fallen off.</summary>
public sealed class KillBox : Component;
