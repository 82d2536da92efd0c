namespace Palvane.Engine.Desktop;

/// <summary>The game cannot start here. The message tells the player what to do about it.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);
