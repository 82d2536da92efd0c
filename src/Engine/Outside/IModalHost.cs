namespace Palvane.Engine;

/// <summary>Whatever shows the outside services' adverts and dialogs over the game.</summary>
public interface IModalHost
{
    /// <summary>While true, the keyboard is not the game's.</summary>
    bool IsCoveringGame { get; }
}
