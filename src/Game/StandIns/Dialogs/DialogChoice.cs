namespace Palvane.Game.StandIns;

/// <param name="Caption">Already translated.</param>
public sealed record DialogChoice(string Caption, Action? OnChosen = null);
