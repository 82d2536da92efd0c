namespace Palvane.Engine;

/// <summary>Asks the player to rate the game.</summary>
public interface IRatingPrompt
{
    /// <param name="onAnswered">Runs for any answer: rate, later or never.</param>
    void Show(Action onAnswered);
}
