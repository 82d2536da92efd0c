/*
 * Places shoes under three fixed points, one for a single shoe and two for a pair. The spawn
 * methods clear those points first, except SpawnWithSavedDesign, and then go through
 * InstantiateOrUse or the GameManager to get a shoe. Settle gives most of them the parent's pose
 * and the spawner's layer. AttachExistingModels and TransferFrom instead bring in shoes that
 * already exist and clear nothing, so a caller that reuses the spawner must call DespawnAllShoes
 * itself.
 */
namespace Palvane.UI;

/// <summary>
/// Shows one shoe or a pair on a screen, and owns them until it despawns them. A source that is in the scene is
/// taken over; a template is copied.
/// </summary>
public sealed class UIShoeSpawner : Component
{
    private const string Sharing_Layer = GameLayers.Sharing;
    private const string UI_Layer = GameLayers.UI;
    /// <summary>
    /// Turns a wanted length into the stage's scale: 240 / 3.2 = 75.
    /// </summary>
    private const float ModelLength = 3.2f;
    /// <summary>
    /// Applied on top of the stage's scale, so at the default length a paired shoe is 240 * 0.8 =
    /// 192 long.
    /// </summary>
    private const float PairScale = 0.8f;
    private const float SwaySeconds = 5f;
    private const float SwayDegrees = 28f;

    private Transform rightParent = null!;
    private Transform leftParent = null!;
    private Transform singleShoeParent = null!;

    /// <summary>A point, on which the shoes are centred.</summary>
    /// <param name="shoeLength">Of a single shoe; those of a pair are a little shorter.</param>
    public static UIShoeSpawner Build(Component parent, float shoeLength = 240f)
    {
        RectTransform root = parent.AddChild("Shoes").Centre(0f, 0f);
        Transform stage = root.AddPoint("Stage", Vector3.Zero, scale: shoeLength / ModelLength);
        // Both shoes of a pair share this rotation and differ in position alone.
        var pairPose = new Vector3(-16f, 14f, -10f);
        return root.SceneObject.Add(
            new UIShoeSpawner
            {
                singleShoeParent = stage.AddPoint("Single", new Vector3(0f, -0.7f, 0f), new Vector3(-18f, 8f, 0f)),
                leftParent = stage.AddPoint("Left", new Vector3(0.38f, -0.42f, 1.5f), pairPose, PairScale),
                rightParent = stage.AddPoint("Right", new Vector3(-0.3f, -0.88f, -1.5f), pairPose, PairScale),
            }
        );
    }

    /// <summary>Turns the shoes to and fro, as on a stand.</summary>
    public UIShoeSpawner Swaying()
    {
        // The sine is at zero where the loop starts and ends, so it repeats without a jump. The
        // spawner's own transform turns, which carries all the shoes with it.
        this.AddAnimator()
            .State("Swaying", SwaySeconds)
            .Loop()
            .Rotate(Transform, time => Vector3.Up * SwayDegrees * MathF.Sin(MathF.Tau * time));
        return this;
    }

    public void SpawnPairOfShoesWithNoDesign(SceneObject shoeSource) =>
        SpawnPair(shoeSource, (source, parent) => SpawnWithNoDesign(source, parent, isVip: false));

    /// <summary>In the newest design of the slot.</summary>
    public void SpawnPairOfShoesWithDesign(SceneObject shoeSource, string slotId) =>
        SpawnPair(
            shoeSource,
            (source, parent) =>
                Settle(GameManager.Instance.SpawnShoeWithDesign(source, parent, slotId, spawnedFromStore: false))
        );

    public void SpawnShoeWithNoDesign(SceneObject shoeSource, bool isVip)
    {
        DespawnAllShoes();
        SpawnWithNoDesign(shoeSource, singleShoeParent, isVip);
    }

    /// <summary>
    /// Skips Settle, since the layer is already given when the model is created.
    /// </summary>
    public SceneObject SpawnShoeFromBlueprint(SneakerBlueprint blueprint)
    {
        DespawnAllShoes();
        SceneObject model = BuiltShoesManager.Instance.CreateDisplayPrefabForBlueprint(blueprint.Id, UI_Layer, null)!;
        return InstantiateOrUse(model, singleShoeParent);
    }

    /// <summary>
    /// Clears nothing first, and the caller picks the parent. A shoe placed outside the three
    /// points is not removed by DespawnAllShoes.
    /// </summary>
    public SceneObject SpawnWithSavedDesign(
        SceneObject source,
        Transform parent,
        SavedShoeTexturePaths designPaths,
        Material? lacesMaterial
    ) => Settle(GameManager.Instance.SpawnShoeWithDesign(source, parent, designPaths, lacesMaterial, showLaces: false));

    /// <param name="instances">One shoe, or the left and the right.</param>
    public void AttachExistingModels(bool isUI, params Component[] instances)
    {
        // The layer decides which view draws the shoes, so it is set on the whole hierarchy of
        // each.
        foreach (Component instance in instances)
        {
            instance.SceneObject.SetLayerRecursively(Layers.Named(isUI ? UI_Layer : Sharing_Layer));
        }

        // One instance goes to the middle, two go left then right. An empty list, as from a
        // spawner with no shoes, attaches nothing.
        if (instances is [var single])
        {
            AttachToParent(single, singleShoeParent);
        }
        else if (instances is [var left, var right])
        {
            AttachToParent(left, leftParent);
            AttachToParent(right, rightParent);
        }
    }

    /// <param name="duplicate">Take copies, and leave the other spawner its shoes.</param>
    public void TransferFrom(UIShoeSpawner other, bool duplicate, bool forcePair)
    {
        // Collected into a list before anything moves, because attaching a shoe takes it out of
        // the hierarchy being searched.
        List<Component> sources = [.. other.GetComponentsInChildren<DisplayShoe>()];
        // Unstripped shoes are looked for when there are no display shoes, so the two kinds are
        // not mixed.
        if (sources.Count == 0)
        {
            sources.AddRange(other.GetComponentsInChildren<Shoe>());
        }

        if (forcePair && sources.Count == 1)
        {
            // Listing the source twice makes two separate copies below when duplicate is set.
            sources.Add(sources[0]);
        }

        AttachExistingModels(isUI: false, [.. sources.Select(source => duplicate ? source.Instantiate() : source)]);
    }

    /// <summary>
    /// Clears all three points, so switching between a single shoe and a pair leaves nothing
    /// behind.
    /// </summary>
    public void DespawnAllShoes()
    {
        DespawnFromParent(rightParent);
        DespawnFromParent(leftParent);
        DespawnFromParent(singleShoeParent);
    }

    private static void DespawnFromParent(Transform parent) => parent.DestroyAllChildren();

    private static SceneObject InstantiateOrUse(SceneObject source, Transform parent)
    {
        // For a source in the scene the result is the source itself, so the caller gives it up.
        SceneObject shoe = source.IsInScene ? source : source.Instantiate(parent);
        shoe.Transform.SetParent(parent, keepWorldPlacement: false);
        shoe.Transform.ResetLocal();
        return shoe;
    }

    /// <summary>
    /// Scale is reset too, so the parent points alone decide the size.
    /// </summary>
    private static void SetObjectTransformValues(SceneObject shoe) => shoe.Transform.ResetLocal(resetScale: true);

    private static void AttachToParent(Component instance, Transform parent) =>
        SetObjectTransformValues(InstantiateOrUse(instance.SceneObject, parent));

    private void SpawnPair(SceneObject source, Action<SceneObject, Transform> spawn)
    {
        DespawnAllShoes();
        // An in-scene source is used up by the right side, so the left copy is taken before that
        // spawn changes it. A template can serve both sides, as each spawn copies it.
        SceneObject leftSource = source.IsInScene ? source.Instantiate() : source;
        spawn(source, rightParent);
        spawn(leftSource, leftParent);
    }

    private void SpawnWithNoDesign(SceneObject source, Transform parent, bool isVip)
    {
        SceneObject shoe = Settle(InstantiateOrUse(source, parent));
        if (isVip)
        {
            // Comes after settling, and needs a model that carries a DisplayShoe.
            shoe.RequireComponent<DisplayShoe>().LoadAsVipShoe();
        }
    }

    private SceneObject Settle(SceneObject shoe)
    {
        SetObjectTransformValues(shoe);
        // Uses the spawner's own layer, so the shoe is drawn with the screen it sits on.
        shoe.SetLayerRecursively(SceneObject.Layer);
        return shoe;
    }
}
