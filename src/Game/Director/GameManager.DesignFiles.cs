namespace Palvane.Game;

// The design textures leave the folder with the last design that names them.
public sealed partial class GameManager
{
    private const string ColourEnding = ".png";

    /// <summary>The endings of the other two textures, which are written beside the colour one.</summary>
    private static readonly string[] ChannelEndings = ["_Metallic.png", "_Normal.png"];

    /// <summary>Deletes those of the design's textures that the record does not name.</summary>
    public void DeleteUnrecordedTextures(SavedShoeTexturePaths files) => DeleteUnnamed(NamesIn(files));

    /// <summary>Every texture file written for the slots' designs, whether the record names it or not.</summary>
    private static List<string> FilesWrittenFor(IEnumerable<UserLevelSaveData> slots) =>
        [.. slots.SelectMany(slot => slot.Designs).SelectMany(FilesWrittenFor).Distinct()];

    /// <summary>A design painted without premium paints names only its colour file, though all three were written.</summary>
    private static IEnumerable<string> FilesWrittenFor(UserLevelDesignData design)
    {
        IEnumerable<string> named = NamesIn(design.GetTexturePaths());
        if (design.SavedTexturePath is not { } colour || !colour.EndsWith(ColourEnding, StringComparison.Ordinal))
        {
            return named;
        }

        string stem = colour[..^ColourEnding.Length];
        return named.Concat(ChannelEndings.Select(ending => stem + ending));
    }

    private static IEnumerable<string> NamesIn(SavedShoeTexturePaths paths) =>
        new[] { paths.AlbedoFilePath, paths.MetallicFilePath, paths.NormalFilePath }.OfType<string>();

    /// <summary>Saves the record, and then deletes those of the files that it no longer names.</summary>
    /// <remarks>A record that could not be saved leaves the old one on disk, which may still name them.</remarks>
    private void SaveAndDeleteUnnamed(List<string> files)
    {
        if (SaveManager.Instance.Save())
        {
            DeleteUnnamed(files);
        }
    }

    private void DeleteUnnamed(IEnumerable<string> files)
    {
        HashSet<string> named =
        [
            .. userData
                .GetCompletedLevels()
                .SelectMany(slot => slot.Designs)
                .SelectMany(design => NamesIn(design.GetTexturePaths())),
        ];
        foreach (string file in files.Where(file => !named.Contains(file)))
        {
            ShoeTextureManager.DeleteTexture(file);
        }
    }
}
