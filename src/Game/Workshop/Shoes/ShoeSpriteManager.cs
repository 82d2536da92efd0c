/*
 * Photographs shoe models in a small studio below the scene and caches the sprites by name.
 * Requests enter a queue; HandleQueue, started in Start, works through them one by one, and
 * CreateSpriteAsync moves the model in front of the camera, takes the picture, puts the model back
 * and calls the requester. Repair orders go the same way with a temporary copy of their shoe.
 * Saving a blueprint drops its cached picture, so that a later lookup misses.
 */
using System.Diagnostics.CodeAnalysis;

namespace Palvane.Game;

/// <summary>Takes pictures of shoe models, one at a time, and keeps them for the run.</summary>
public sealed class ShoeSpriteManager : MonoSingleton<ShoeSpriteManager>
{
    private const int PictureWidth = 400;
    private const int PictureHeight = 300;
    private const float FieldOfView = 16f;
    private const float CameraDistance = 9.6f;

    /// <summary>
    /// A hundred units below the origin, and the base for the camera, both render roots and the
    /// waiting copies.
    /// </summary>
    private static readonly Vector3 Studio = new(0f, -100f, 0f);
    private static readonly Vector3 ShoeMiddle = new(0f, 0.85f, 0f);
    private static readonly Quaternion CameraAngle = Quaternion.Euler(16f, -24f, 0f);

    private readonly Queue<RenderOrder> _renderQueue = [];
    /// <summary>
    /// Keyed by model name or by repair order id; both kinds share this one dictionary.
    /// </summary>
    private readonly Dictionary<string, Sprite> _cache = [];
    private Camera _renderCamera = null!;
    private Transform _renderRoot = null!;
    private Transform _repairOrderRenderRoot = null!;

    public static ShoeSpriteManager Build()
    {
        var studio = new SceneObject(nameof(ShoeSpriteManager));
        studio.Transform.Position = Studio;
        // Disabled, so it renders only when TakePicture asks. The far plane lies at 19.2, twice
        // the camera's distance, which leaves as much depth behind the shoe's middle as in front
        // of it.
        Camera camera = new SceneObject("Camera", studio.Transform).Add(
            new Camera
            {
                Enabled = false,
                Target = new RenderTexture(PictureWidth, PictureHeight),
                Background = Color.Clear,
                FieldOfView = FieldOfView,
                FarPlane = 2f * CameraDistance,
                VisibleLayers = LayerMask.Of(GameLayers.Shoe),
            }
        );
        camera.Transform.LocalRotation = CameraAngle;
        // Stepping back 9.6 units from the shoe's middle along the view direction keeps that point
        // in the centre of the picture at any camera angle.
        camera.Transform.LocalPosition = ShoeMiddle - CameraAngle.Rotate(Vector3.Forward) * CameraDistance;
        return studio.Add(
            new ShoeSpriteManager
            {
                _renderCamera = camera,
                _renderRoot = new SceneObject("Model", studio.Transform).Transform,
                _repairOrderRenderRoot = new SceneObject("Repair Order", studio.Transform).Transform,
            }
        );
    }

    public bool TryGetCachedSprite(string modelName, [NotNullWhen(true)] out Sprite? sprite) =>
        _cache.TryGetValue(modelName, out sprite);

    /// <summary>Always takes a new picture. A model that is destroyed before its turn gets no answer.</summary>
    public void GetSpriteForModel(
        string modelName,
        DisplayShoe model,
        Action<Sprite, DisplayShoe>? doneCallback,
        Transform? renderRoot
    ) => _renderQueue.Enqueue(new RenderOrder(modelName, model, doneCallback, renderRoot ?? _renderRoot));

    /// <summary>The order's shoe, with its dirt.</summary>
    public void GetSpriteForRepairOrder(RepairOrder repairOrder, Action<Sprite>? doneCallback)
    {
        // A cached picture is handed over at once, within this call; otherwise the callback runs
        // some frames later.
        if (TryGetCachedSprite(repairOrder.Id, out Sprite? cached))
        {
            doneCallback?.Invoke(cached);
            return;
        }

        // The copy waits behind the camera.
        LevelData level = ContentManager.Instance.LevelLibrary.GetLevelFromId(repairOrder.LevelId)!;
        // That is 38.4 units back from the studio, while the camera stands only 9.6 from the
        // shoe's middle.
        SceneObject copy = level.PaintingPrefab!.Instantiate(
            null,
            Studio - Vector3.Forward * 4f * CameraDistance,
            Quaternion.Identity
        );
        // The dirt has to be on before the copy is queued, as the picture shows the shoe as it
        // then stands.
        copy.RequireComponent<Shoe>().SetupForRepairOrder(repairOrder);
        // Keeps the animation from moving the shoe while it waits for its picture.
        copy.GetComponentInChildren<Animator>()?.Enabled = false;
        GetSpriteForModel(
            repairOrder.Id,
            copy.RequireComponent<DisplayShoe>(),
            (picture, _) =>
            {
                // The copy is no longer needed, since the sprite has its own texture by now.
                copy.Destroy();
                doneCallback?.Invoke(picture);
            },
            _repairOrderRenderRoot
        );
    }

    protected override void Start()
    {
        BuiltShoesManager.Instance.BlueprintSaved += ShoeModelSaved;
        StartRoutine(HandleQueue());
    }

    private IEnumerator HandleQueue()
    {
        while (true)
        {
            // Waiting for the inner routine to end keeps two models from standing before the
            // camera together. With an empty queue it looks again a frame later.
            yield return _renderQueue.TryDequeue(out RenderOrder order)
                ? StartRoutine(CreateSpriteAsync(order))
                : Wait.EndOfFrame;
        }
    }

    private IEnumerator CreateSpriteAsync(RenderOrder order)
    {
        // The model may have been destroyed while it queued; its order is then dropped without a
        // callback.
        if (!order.Shoe.Exists())
        {
            yield break;
        }

        Transform model = order.Shoe.Transform;
        // Taken before the model is moved, or Restore would bring it back to the studio.
        var snapshot = new TransformHelper(model);
        model.SetParent(order.RenderRoot, keepWorldPlacement: false);
        model.ResetLocal();

        // The picture shows the detailed meshes, whichever layer the model was made for.
        EngineUtils.SetLayerRecursively(model.SceneObject, Layers.Named(GameLayers.Shoe));
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;

        // Checked again because the model can also be destroyed during the two frames of waiting.
        if (order.Shoe.Exists())
        {
            Sprite picture = TakePicture();
            _cache[order.ModelName] = picture;
            // The model goes back before the callback runs, because the callback may destroy it,
            // as the one for repair orders does.
            snapshot.Restore();
            order.Callback?.Invoke(picture, order.Shoe);
        }
    }

    private Sprite TakePicture()
    {
        _renderCamera.Render();
        Texture2D texture = _renderCamera.Target!.ReadPixels();
        texture.HasMipmaps = true;
        // Only after ReadPixels, which needs the rendered target.
        _renderCamera.Target.Release();
        return new Sprite(texture) { Pivot = Vector2.Zero };
    }

    /// <summary>
    /// The key is the custom build prefix followed by the design number, so pictures of custom
    /// builds must be requested under exactly that name to be dropped here.
    /// </summary>
    private void ShoeModelSaved(SneakerBlueprint blueprint)
    {
        if (_cache.Remove($"{LevelLibrary.CustomBuildPrefix}{blueprint.DesignNumber}"))
        {
            Log.Info("Removing cached shoe sprite as the model was updated");
        }
    }

    /// <summary>
    /// One waiting request; RenderRoot is the parent that the model gets while it is photographed.
    /// </summary>
    private record struct RenderOrder(
        string ModelName,
        DisplayShoe Shoe,
        Action<Sprite, DisplayShoe>? Callback,
        Transform RenderRoot
    );
}
