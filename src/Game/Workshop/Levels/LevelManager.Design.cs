namespace Palvane.Game;

// From the first stroke to the finished, laced design.
public sealed partial class LevelManager
{
    public const string TempDesignName = "CurrentDesign.png";
    public const string TempMetallicDesignName = "CurrentDesign_Metallic.png";
    public const string TempNormalDesignName = "CurrentDesign_Normal.png";

    private const string WorkName = "CurrentDesign";
    private const int UniqueNameLength = 10;

    /// <summary>The work files once painting has ended, and the design's own files once it is committed.</summary>
    private SavedShoeTexturePaths currentShoeDesignTextures = new();

    private int currentShoeRating;
    private float currentShoePercentagePainted;
    private bool hasUsedPremiumPaint;
    private bool isVipFlow;

    public void OnShoePaintUpdated(float percentPainted)
    {
        hasUsedPremiumPaint |= paintManager.UsingPremiumPaint;
        OnPaintUpdated?.Invoke(percentPainted);
    }

    public void DiscardAllPaint()
    {
        hasUsedPremiumPaint = false;
        CurrentShoe?.DiscardAllPaint();
        OnShoeDiscarded?.Invoke();
    }

    /// <summary>Takes the brush away while an advert may be showing.</summary>
    public void PreFinishPainting()
    {
        if (IsActiveState(GameState.Painting))
        {
            SetStateController(null);
        }
    }

    public void FinishPainting(GameContext context)
    {
        OnFinishPainting?.Invoke(Level, Design);
        Screens.SectionSelectWidget.FadeOut();
        paintManager.Brush.HideBrush();
        sectionSelector.Unload();

        isVipFlow = context.InitiatedAsVIP;
        currentShoePercentagePainted = Shoe.GetPaintedRatio();
        currentShoeRating = isVipFlow ? RateBuild(context) : LevelLibrary.GetColourRating(currentShoePercentagePainted);
        SoundManager.Instance.PlaySound(SoundEffectIds.SFX.Button_PaintingComplete);

        if (Shoe.HasLaces)
        {
            SaveShoeTexture();
            StartLacing();
        }
        else
        {
            SaveShoeTexture(then: SkipLacing);
        }
    }

    public void FinishLacing()
    {
        OnFinishLacing?.Invoke(Level, Design);
        Screens.LaceUpScreen.CloseSelf();
        Shoe.LacingComplete();
        LoadDesignCompleteScreen();
        SoundManager.Instance.PlaySound(SoundEffectIds.SFX.Lacing_Complete);
    }

    public void LoadDesignCompleteScreen() =>
        Screens.DesignCompleteScreen.Load(
            new DesignCompleteScreenData
            {
                LevelData = Level,
                DesignData = Design,
                Stars = currentShoeRating,
                PaintedShoe = Shoe,
                InitiatedAsVIP = isVipFlow,
            }
        );

    public void ScanComplete()
    {
        CurrentShoe?.ScanComplete();
        ToggleRays(isOn: true, fade: true);
    }

    /// <summary>Throws the finished design away, and leaves for the shop.</summary>
    public void DiscardShoe()
    {
        ShoeTextureManager.DeleteTexture(TempDesignName);
        GameManager.Instance.DiscardShoe();
    }

    /// <summary>A VIP's sneaker is judged by its parts alone.</summary>
    private int RateBuild(GameContext context) =>
        LevelLibrary.GetVIPRating(((VIPLevelData)context.Level).CountPlacedParts(context.Construction?.AllParts ?? []));

    private static SavedShoeTexturePaths FilesNamed(string name) =>
        new()
        {
            AlbedoFilePath = name + ".png",
            MetallicFilePath = name + "_Metallic.png",
            NormalFilePath = name + "_Normal.png",
        };

    private void SaveShoeTexture(Action? then = null) =>
        Shoe.SaveShoeTextures(
            FilesNamed(WorkName),
            written =>
            {
                currentShoeDesignTextures = written;
                then?.Invoke();
            }
        );

    private void StartLacing()
    {
        SetStateController(lacingStateController.SceneObject);
        OnStartLacing?.Invoke(Level, Design);
        Shoe.LoadForLacing();
        Screens.LaceUpScreen.Load(new LaceUpScreenData { LacesController = Shoe.LacesController! }, openOnTop: true);
    }

    private void SkipLacing()
    {
        Shoe.LoadForSkipLacing();
        LoadDesignCompleteScreen();
    }

    /// <summary>
    /// Moves the work files to names that no other design has. Only the files that were written whole and then moved
    /// keep a name, so the design never names a picture that is missing.
    /// </summary>
    private void CommitShoeDesign()
    {
        SavedShoeTexturePaths written = currentShoeDesignTextures;
        SavedShoeTexturePaths files = FilesNamed($"{Level.Id}_{Guid.NewGuid().ToString()[..UniqueNameLength]}");
        currentShoeDesignTextures = new SavedShoeTexturePaths
        {
            AlbedoFilePath = NameIfMoved(written.AlbedoFilePath, TempDesignName, files.AlbedoFilePath!),
            MetallicFilePath = NameIfMoved(written.MetallicFilePath, TempMetallicDesignName, files.MetallicFilePath!),
            NormalFilePath = NameIfMoved(written.NormalFilePath, TempNormalDesignName, files.NormalFilePath!),
        };
    }

    /// <param name="written">The work file's name if painting's end wrote it whole, else null.</param>
    private static string? NameIfMoved(string? written, string workName, string finalName) =>
        written == workName && ShoeTextureManager.RenameTexture(workName, finalName) ? finalName : null;
}
