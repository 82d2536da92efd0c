namespace Palvane.Engine;

/// <param name="ConsentDialogApplies">Whether the player must be asked before any data is collected.</param>
public sealed record AdServiceReport(bool ConsentDialogApplies);
