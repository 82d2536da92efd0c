namespace Palvane.Game;

/// <summary>One painted design. Its fields are saved in this order, under these names.</summary>
public sealed class UserLevelDesignData
{
    public string DesignID = "";
    public int Rating;
    public string? SavedTexturePath;

    // These two are null unless premium paints were used.
    public string? SavedMetallicTexturePath;
    public string? SavedNormalTexturePath;

    public float Price;

    /// <summary>All the cash that its sales have earned.</summary>
    public float LifetimeValue;

    public string? BoxId;
    public string? LacesId;

    public SavedShoeTexturePaths GetTexturePaths() =>
        new()
        {
            AlbedoFilePath = SavedTexturePath,
            MetallicFilePath = SavedMetallicTexturePath,
            NormalFilePath = SavedNormalTexturePath,
        };
}
