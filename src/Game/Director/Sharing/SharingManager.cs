namespace Palvane.Plugins;

/// <summary>Takes pictures, writes them to a file and hands them, or the game's link, to the share sheet.</summary>
public sealed class SharingManager : MonoSingleton<SharingManager>
{
    public const string Shared_Image_Name = "shared_img.png";

    private const string Seperator_Symbol = " ";

    /// <summary>Time for the shoes to be placed on the card.</summary>
    private const float CardSettlingSeconds = 0.1f;

    private SceneObject shareRoot = null!;
    private Camera shareCamera = null!;
    private Action<bool>? currentShareUrlCallback;

    public delegate void ItemSharedStartDelegate();
    public delegate void ItemSharedCompleteDelegate();

    public static event ItemSharedStartDelegate? OnItemSharedStart;

    /// <summary>Not raised for the game's link.</summary>
    public static event ItemSharedCompleteDelegate? OnItemSharedComplete;

    /// <summary>Where the card's picture is written for the sheet.</summary>
    public static string CardPath => Path.GetFullPath(Path.Combine(Application.DataFolder, Shared_Image_Name));

    private static GameLibrary GameLibrary => ContentManager.Instance.GameLibrary;
    private static IShareSheet Sheet => Services.Get<IShareSheet>();

    public static SharingManager Build(ShareImage card) =>
        new SceneObject(nameof(SharingManager)).Add(
            new SharingManager { shareRoot = card.Card, shareCamera = card.Camera }
        );

    public void ShareImage()
    {
        OnItemSharedStart?.Invoke();
        shareRoot.SetActive(true);
        StartRoutine(CR_ShareCard(WithLink(GameLibrary.Constants.ShareString)));
    }

    /// <param name="didShare">Is always told true: the sheet reports only that it has closed.</param>
    public void ShareGameUrl(Action<bool> didShare)
    {
        OnItemSharedStart?.Invoke();
        currentShareUrlCallback = didShare;
        Sheet.Share(
            WithLink(GameLibrary.Constants.ShareAppString),
            filePath: null,
            () => currentShareUrlCallback(true)
        );
    }

    public void ShareCurrentScreen(string withText) => StartRoutine(CR_ShareScreen(withText));

    /// <summary>Shares one of the game's own files, through a copy in the data folder.</summary>
    /// <param name="onComplete">Runs as soon as the sheet is open.</param>
    public void Share(string title, string subject, string text, string? filePath, Action? onComplete)
    {
        OnItemSharedStart?.Invoke();
        StartRoutine(CR_ShareFile(text, filePath, onComplete));
    }

    protected override void Start() => PutCardAway();

    /// <summary>The game has no address on the web, so a share carries a link only when the catalogue gives one.</summary>
    private static string WithLink(string text) =>
        string.IsNullOrWhiteSpace(GameLibrary.Constants.ShareUrl)
            ? text
            : text + Seperator_Symbol + GameLibrary.Constants.ShareUrl;

    private static void ShareSuccess() => OnItemSharedComplete?.Invoke();

    private static void SharePicture(Texture2D picture, string folder, string text)
    {
        string? path = TryWrite(Path.Combine(folder, Shared_Image_Name), () => Png.Encode(picture));
        picture.Destroy();
        if (path is not null && Application.IsDevelopmentBuild)
        {
            Log.Info("Shared to " + path);
        }

        Sheet.Share(text, path, ShareSuccess);
    }

    /// <returns>The path, or null on a failure, after which the sheet must still open and report back.</returns>
    private static string? TryWrite(string path, Func<byte[]> content)
    {
        try
        {
            AtomicFile.Write(path, content());
            return path;
        }
        catch (Exception failure) when (AtomicFile.IsFileFailure(failure))
        {
            Log.Error($"Could not prepare {path} for sharing: {failure.Message}");
            return null;
        }
    }

    private static string? Unpack(string filePath)
    {
        string copy = Path.Combine(Application.DataFolder, filePath);
        return File.Exists(copy) ? copy : TryWrite(copy, () => Resources.ReadBytes(filePath));
    }

    private static IEnumerator CR_ShareScreen(string text)
    {
        yield return Wait.EndOfFrame;
        SharePicture(Display.Capture(), Application.CacheFolder, text);
    }

    private static IEnumerator CR_ShareFile(string text, string? filePath, Action? onComplete)
    {
        yield return Wait.EndOfFrame;
        Sheet.Share(text, string.IsNullOrWhiteSpace(filePath) ? null : Unpack(filePath), ShareSuccess);
        onComplete?.Invoke();
    }

    private IEnumerator CR_ShareCard(string text)
    {
        yield return Wait.Seconds(CardSettlingSeconds);
        shareCamera.Render();
        SharePicture(shareCamera.Target!.ReadPixels(), Application.DataFolder, text);
        PutCardAway();
    }

    private void PutCardAway()
    {
        shareCamera.Target!.Release();
        shareRoot.SetActive(false);
    }
}
