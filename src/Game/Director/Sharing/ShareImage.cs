/*
 * Stages a pair of shoes in front of its box, well below the world's origin, and has
 * SharingManager photograph it for the share sheet. Build lays the card out once, inactive and
 * with its camera disabled; SharingManager turns the card on, renders one picture and puts it away
 * again. Both SetDataAndShare overloads go through BeginShare, which sets the box, mutes the sound
 * and starts the share, and then they fill the shoe spawner. The completion event restores the
 * sound and empties the spawner.
 */
namespace Palvane.Sharing;

/// <summary>The card that is shared: a pair in front of its box. The game is silent until the share has ended.</summary>
public sealed class ShareImage : Component
{
    /// <summary>The width and height of the card's picture.</summary>
    public const int PictureSide = 900;

    private static readonly Vector3 Studio = new(0f, -200f, 0f);

    private UIShoeSpawner shoeSpawner = null!;
    private Image shoeBoxImage = null!;

    public delegate void ShoeSharedDelegate(LevelData? levelData);

    public static event ShoeSharedDelegate? OnShoeShared;

    /// <summary>Active only while its picture is being taken.</summary>
    public required SceneObject Card { get; init; }

    public required Camera Camera { get; init; }

    private static AccessoriesLibrary AccessoriesLibrary => ContentManager.Instance.AccessoriesLibrary;
    private static UserData UserData => GameManager.Instance.UserData;
    /// <summary>
    /// Null when no box carries the selected id, in which case the card's box picture gets no
    /// sprite.
    /// </summary>
    private static Sprite? DefaultShoeBoxSprite =>
        AccessoriesLibrary.ShoeBoxAccessoryData.WithId(UserData.SelectedShoeBoxId)?.Picture;

    public static ShareImage Build()
    {
        var root = new SceneObject(nameof(ShareImage));
        root.Transform.Position = Studio;
        // With the camera disabled, the card is drawn only when SharingManager calls Render on it.
        Camera camera = Canvas.CreateCamera("Share Camera", order: 0, root.Transform);
        (camera.Enabled, camera.Background) = (false, Palette.Night);
        camera.Target = new RenderTexture(PictureSide, PictureSide);
        camera.VisibleLayers = LayerMask.Of(GameLayers.Sharing);

        Canvas card = Canvas.CreateScreen("Card", camera, root.Transform).Inactive();
        card.SceneObject.Layer = Layers.Named(GameLayers.Sharing);
        card.RequireComponent<GraphicRaycaster>().Enabled = false;
        card.AddPlate(Backdrops.Reward).Centre(375, 667, dy: 93);
        card.AddRays(640, strength: 0.2f);
        Image box = card.AddPicture().Centre(265, 265, dx: 42, dy: -8).Tilt(-6f);
        UIShoeSpawner spawner = UIShoeSpawner.Build(card, shoeLength: 300).Centre(0, 0, dx: -10, dy: 62);
        card.AddRibbon(Wording.Literal(Application.ProductName)).Pin(Alignment.Top, 232, 50, dy: 16);
        return root.Add(
            new ShareImage
            {
                Card = card.SceneObject,
                Camera = camera,
                shoeSpawner = spawner,
                shoeBoxImage = box,
            }
        );
    }

    /// <summary>Shares copies of the shoes that a screen shows.</summary>
    /// <param name="boxSprite">With none, the box that the player has selected.</param>
    public void SetDataAndShare(UIShoeSpawner otherSpawner, LevelData? levelData, Sprite? boxSprite)
    {
        BeginShare(levelData, boxSprite);
        // Filling the spawner after the share has begun is still in time, because SharingManager
        // waits 0.1 seconds before it renders the card.
        shoeSpawner.TransferFrom(otherSpawner, duplicate: true, forcePair: true);
    }

    /// <summary>Shares a pair made from the shoe, which is used up.</summary>
    public void SetDataAndShare(DisplayShoe existingShoe, LevelData? levelData, Sprite? boxSprite)
    {
        // Prepared before it is copied, so that both shoes of the pair carry the preparation.
        ShoeSetupHelper.Instance.PrepareDisplayShoeForSharing(existingShoe);
        BeginShare(levelData, boxSprite);
        shoeSpawner.AttachExistingModels(isUI: false, existingShoe.Instantiate(), existingShoe.Instantiate());
        // Destroyed only once both copies exist; the caller must not use the shoe after this call.
        existingShoe.SceneObject.DestroyNow();
    }

    protected override void Wake() => shoeSpawner.DespawnAllShoes();

    protected override void Start() => SharingManager.OnItemSharedComplete += OnItemSharedComplete;

    /// <summary>
    /// The event is static and would otherwise keep hold of this component and call it after its
    /// destruction.
    /// </summary>
    protected override void OnDestroy() => SharingManager.OnItemSharedComplete -= OnItemSharedComplete;

    private void SetShoeBoxImage(Sprite? boxSprite) => shoeBoxImage.Sprite = boxSprite ?? DefaultShoeBoxSprite;

    private void BeginShare(LevelData? levelData, Sprite? boxSprite)
    {
        SetShoeBoxImage(boxSprite);
        SoundManager.Instance.MuteAllSound();
        OnShoeShared?.Invoke(levelData);
        SharingManager.Instance.ShareImage();
    }

    /// <summary>
    /// SharingManager raises the same event for shared screens and files, so this also runs when no
    /// card was shared.
    /// </summary>
    private void OnItemSharedComplete()
    {
        // The player's own settings are passed in, so that music or effects switched off before
        // the share are not switched on by it.
        SoundManager.Instance.UnMuteAllSound(UserData.EnableMusic, UserData.EnableSFX);
        shoeSpawner.DespawnAllShoes();
    }
}
