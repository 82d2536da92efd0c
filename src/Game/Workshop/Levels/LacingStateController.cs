namespace Palvane.Game;

/// <summary>Its object being active is the lacing stage; the lace-up screen takes the input.</summary>
public sealed class LacingStateController : Component;
