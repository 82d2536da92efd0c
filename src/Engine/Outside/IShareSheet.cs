namespace Palvane.Engine;

/// <summary>Hands a text, and perhaps a file, to wherever the player wants to send it.</summary>
public interface IShareSheet
{
    /// <param name="onClosed">Runs whether or not anything was sent.</param>
    void Share(string text, string? filePath, Action onClosed);
}
