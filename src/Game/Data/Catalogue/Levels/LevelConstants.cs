namespace Palvane.Data;

/// <summary>The tunables of play in the workshop.</summary>
public sealed class LevelConstants
{
    public const int Default_Texture_Size = 512;
    public const int Double_Texture_Size = 1024;

    private readonly float rankAThreshold = 0.9f;
    private readonly float rankBThreshold = 0.8f;
    private readonly float rankCThreshold = 0.7f;
    private readonly float rankDThreshold = 0.6f;
    private readonly float rankEThreshold = 0.5f;
    private readonly int currencyBonusMultiplier = 5;
    private readonly int minSkippableLevel = 5;
    private readonly float minLevelCompletion = 0.2f;
    private readonly float freestyleWholeShoePercentage = 0.7f;
    private readonly ArtRef<Material> shoeSilhouetteMaterial = ArtRef<Material>.None;
    private readonly ArtRef<Material> shoeUnpaintedMaterial = ArtRef<Material>.None;
    private readonly float paintingHapticFrequency = 0.01f;
    private readonly float shoeBoxingSensitivity = 0.01f;
    private readonly float shoeBoxMovementTime = 0.5f;
    private readonly float perfectBoxCloseThreshold = 0.97f;
    private readonly float closeBoxTimer = 3f;
    private readonly int levelDesignCount = 4;
    private readonly CustomBuildLevelData _customLevelReference = new();
    private readonly TextureResolution prebuiltTextureResolution = TextureResolution.Default;
    private readonly TextureResolution partTextureResolution = TextureResolution.Double;
    private readonly float maxColourDistance = 1.7320508f;

    public enum TextureResolution
    {
        Default = 0,
        Double = 1,
    }

    /// <summary>The least score for five stars; B to E are those for four down to one.</summary>
    public float RankAThreshold => rankAThreshold;
    public float RankBThreshold => rankBThreshold;
    public float RankCThreshold => rankCThreshold;
    public float RankDThreshold => rankDThreshold;
    public float RankEThreshold => rankEThreshold;

    public int CurrencyBonusMultiplier => currencyBonusMultiplier;
    public float MinSkippableLevel => minSkippableLevel;

    /// <summary>The painted or cleaned share that must be exceeded before the shoe can be submitted.</summary>
    public float MinLevelCompletion => minLevelCompletion;

    /// <summary>The painted share that must be exceeded to count as the whole shoe.</summary>
    public float FreestyleWholeShoePercentage => freestyleWholeShoePercentage;

    public Material? ShoeSilhoetteMaterial => shoeSilhouetteMaterial.Value;
    public Material? ShoeUnpaintedMaterial => shoeUnpaintedMaterial.Value;

    /// <summary>Seconds between haptic ticks while a brush paints.</summary>
    public float PaintingHapticFrequency => paintingHapticFrequency;

    public float ShoeBoxingSensitivity => shoeBoxingSensitivity;

    /// <summary>Seconds that the lid takes to open or close.</summary>
    public float ShoeBoxMovementTime => shoeBoxMovementTime;

    /// <summary>The share of its travel past which the lid counts as perfectly closed.</summary>
    public float PerfectBoxCloseThreshold => perfectBoxCloseThreshold;

    /// <summary>Seconds after which a dropped shoe counts as resting even if it still moves.</summary>
    public float CloseBoxTimer => closeBoxTimer;

    public int LevelDesignCount => levelDesignCount;

    /// <summary>The template of every custom-build level.</summary>
    public CustomBuildLevelData CustomLevelReference => _customLevelReference;

    public int PrebuiltTextureResolution => SizeOf(prebuiltTextureResolution);
    public int PartTextureResolution => SizeOf(partTextureResolution);

    /// <summary>The distance from black to white in RGB space.</summary>
    public float MaxColourDistance => maxColourDistance;

    private static int SizeOf(TextureResolution resolution) =>
        resolution == TextureResolution.Double ? Double_Texture_Size : Default_Texture_Size;
}
