namespace Palvane.Engine;

/// <summary>Asks the player to rate the game.</summary>
public interface IRatingPrompt
{
    void Show();
}
