namespace Palvane.Game;

/// <summary>The names of a design's three texture files.</summary>
public sealed class SavedShoeTexturePaths
{
    public string? AlbedoFilePath;
    public string? MetallicFilePath;
    public string? NormalFilePath;
}
