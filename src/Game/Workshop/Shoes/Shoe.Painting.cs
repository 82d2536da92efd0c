namespace Palvane.Game;

// The paint: loading it, measuring it and writing it out.
public sealed partial class Shoe
{
    [NotCopied]
    private Texture2D? sharedRenderTexture;

    [NotCopied]
    private Texture2D? sharedMetallicRenderTexture;

    [NotCopied]
    private Texture2D? sharedNormalRenderTexture;

    private LevelData? _currentLevel;

    public Texture2D? SharedRenderTexture => sharedRenderTexture;
    public Texture2D? SharedMetallicRenderTexture => sharedMetallicRenderTexture;
    public Texture2D? SharedNormalRenderTexture => sharedNormalRenderTexture;
    public LevelData? CurrentLevel => _currentLevel;

    /// <param name="saved">The design to carry on with, if any.</param>
    public void LoadForPainting(LevelData level, Func<string, ColourSwatch?> getColour, UserLevelDesignData? saved)
    {
        _currentLevel = level;
        if (!isInit)
        {
            Init();
        }

        animator?.ResetTrigger(ShoeAnimations.SharingTrigger);
        StandForPainting();

        Texture2D?[] pictures =
        [
            .. new[] { saved?.SavedTexturePath, saved?.SavedMetallicTexturePath, saved?.SavedNormalTexturePath }
                .AsParallel()
                .AsOrdered()
                .Select(ShoeTextureManager.LoadTextureFile),
        ];
        foreach (ShoeSection section in sections)
        {
            section.Load(
                this,
                getColour,
                new PaintableTextureData(sharedRenderTexture ??= section.CurrentRenderTexture, pictures[0]),
                new PaintableTextureData(
                    sharedMetallicRenderTexture ??= section.CurrentMetallicRenderTexture,
                    pictures[1]
                ),
                new PaintableTextureData(sharedNormalRenderTexture ??= section.CurrentNormalRenderTexture, pictures[2])
            );
        }

        ToggleColliders(true, ShoeState.Painting);
    }

    public void SetupForRepairOrder(RepairOrder order) =>
        sections.ForEach(section => section.SetupForCleaning(order.DirtTexture));

    /// <summary>The share of the whole shoe that is painted, or cleaned: none until a section has been counted.</summary>
    public float GetPaintedRatio()
    {
        (float painted, int total) = (0f, 0);
        foreach (ShoeSection section in sections)
        {
            painted += section.GetPaintedAmount();
            total += section.Total;
        }

        if (total == 0)
        {
            return 0f;
        }

        float ratio = painted / total;
        return _currentLevel is { ActualPaintingRange: { HasMax: true } range } ? range.Remap01(ratio) : ratio;
    }

    public void OnShoePainted() => LevelManager.Instance.OnShoePaintUpdated(GetPaintedRatio());

    public void DiscardAllPaint()
    {
        sections.ForEach(section => section.Clear());
        animator?.Rebind();
        StandForPainting();
    }

    /// <param name="onComplete">
    /// Called three frames later with the names of the files that were written whole; a file that could not be
    /// written has no name there, so that no record comes to name a picture that is not there.
    /// </param>
    public void SaveShoeTextures(SavedShoeTexturePaths fileNames, Action<SavedShoeTexturePaths>? onComplete) =>
        StartRoutine(WriteTextures(fileNames, onComplete));

    private IEnumerator WriteTextures(SavedShoeTexturePaths fileNames, Action<SavedShoeTexturePaths>? onComplete)
    {
        // The copies are encoded in the background while the frames go by.
        var files = new List<Task<byte[]>>();
        foreach (Texture2D? texture in SharedTextures())
        {
            Texture2D copy = texture!.Copy();
            files.Add(Task.Run(() => Png.Encode(copy)));
            yield return Wait.EndOfFrame;
        }

        var written = new SavedShoeTexturePaths
        {
            AlbedoFilePath = NameIfSaved(fileNames.AlbedoFilePath, files[0]),
            MetallicFilePath = NameIfSaved(fileNames.MetallicFilePath, files[1]),
            NormalFilePath = NameIfSaved(fileNames.NormalFilePath, files[2]),
        };
        onComplete?.Invoke(written);
    }

    private static string? NameIfSaved(string? fileName, Task<byte[]> png) =>
        ShoeTextureManager.SaveEncodedTexture(fileName, png) ? fileName : null;

    private Texture2D?[] SharedTextures() =>
        [sharedRenderTexture, sharedMetallicRenderTexture, sharedNormalRenderTexture];

    private void DestroySharedTextures() => Array.ForEach(SharedTextures(), texture => texture?.DestroyNow());
}
