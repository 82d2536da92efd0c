namespace Palvane.Desktop.Tests;

/// <summary>
/// One thing to do to the real window: an xdotool command, in which <c>%1</c> is the window, after the window shows the
/// cue if there is one.
/// </summary>
/// <param name="Name">Says where a failed replay stopped.</param>
internal sealed record ScriptStep(string Name, string Command, Cue? Cue = null);
