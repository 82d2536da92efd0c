/*
 * Builds the shop floor in code. Build creates the root object with its room and three selectors,
 * which all look for slots on the same layer but differ in when they select, and then has
 * BuildShelves fill it. Each slot is filed twice, by section for the camera and by kind for
 * lookups. One large collider on a layer of its own gives a carried shoe a surface to follow.
 */
using SelectorMode = Quendra.RaycastItemSelector<Palvane.Game.StoreItem>.Mode;

namespace Palvane.Game;

public sealed partial class StoreManager
{
    /// <summary>How long a press must rest on a shoe to lift it.</summary>
    private const float HoldSeconds = 0.35f;

    /// <summary>
    /// Carry moves a shoe only where its ray hits this box, so a smaller one would stop the shoe
    /// short of whatever lies past its edge.
    /// </summary>
    private static readonly Vector3 ShelfBackSize = new(200f, 80f, 0.1f);

    public static StoreManager Build(Camera camera)
    {
        var root = new SceneObject(nameof(StoreManager)) { Layer = Layers.Named(GameLayers.Store) };
        root.Transform.LocalPosition = CameraManager.ShopOrigin;
        StoreManager shop = root.Add(
            new StoreManager
            {
                Room = ShopRoom.Build(root.Transform),
                _camera = camera,
                _shelfBackMask = LayerMask.Of(GameLayers.ShelfBack),
                _tapSelector = BuildSelector(camera, SelectorMode.SelectOnRelease),
                _dragSelector = BuildSelector(camera, SelectorMode.SelectedWhilePressed, HoldSeconds),
                _swapItemSelector = BuildSelector(camera, SelectorMode.ContinuousOnPress),
            }
        );
        // Runs after the component has joined its object, since the slots are parented to its
        // Transform.
        shop.BuildShelves();
        return shop;
    }

    private static RaycastItemSelector<StoreItem> BuildSelector(
        Camera camera,
        SelectorMode mode,
        float holdSeconds = 0f
    ) =>
        new(camera, GameLayers.Slot, mustBeSelectable: true, mode)
        {
            MaxDistance = RayLength,
            SeekComponentInParent = true,
            SelectionMinMaxTime = new MinMaxFloat(holdSeconds, 0f),
        };

    private static SceneObject BuildUnlockEffect()
    {
        // The copy is what gets moved, so the shared template keeps its own position.
        SceneObject effect = EffectArt.Templates[EffectArt.Sparkles].CopyAsTemplate();
        effect.Transform.LocalPosition = ShopLayout.NicheCentreOffset - Vector3.Forward;
        return effect;
    }

    private void BuildShelves()
    {
        foreach (ShopSection section in ShopLayout.Sections)
        {
            List<StoreItem> slots = [.. section.Slots.Select(place => StoreItem.Build(place, Transform))];
            slots.ForEach(slot => (slot.IsInStoreSection ? _mainShelves : _customBuildShelves).Add(slot));
            // The order must match the camera's section index, which CurrentSection uses to index
            // this list.
            _sections.Add(new StoreItemSection(slots));
        }

        new SceneObject("Shelf Back", Transform) { Layer = Layers.Named(GameLayers.ShelfBack) }.Add(
            new BoxCollider { Size = ShelfBackSize }
        );
    }
}
