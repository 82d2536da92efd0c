/*
 * Keeps the blueprint and the shoe's shadow in both rooms in step with the stage. It listens to
 * the level director's static events while enabled, and each handler calls Dress with the two
 * switches for its stage. Cleaning and painting share one look; lacing has no handler here, so the
 * rooms stay as painting left them.
 */
namespace Palvane.Game;

/// <summary>The two workshop rooms, which it dresses for the stage that is being played.</summary>
public sealed class WorkshopSet : Component
{
    public required WorkshopRoom Normal { get; init; }
    public required WorkshopRoom Vip { get; init; }

    public static WorkshopSet Build()
    {
        var root = new SceneObject(nameof(WorkshopSet)) { Layer = Layers.Named(GameLayers.Room) };
        var set = new WorkshopSet
        {
            Normal = WorkshopRoom.Build(root.Transform),
            Vip = WorkshopRoom.BuildVip(root.Transform),
        };
        set.Vip.Root.SetActive(false);
        return root.Add(set);
    }

    protected override void OnEnable()
    {
        LevelManager.OnStartBuilding += DressForBuilding;
        LevelManager.OnStartCleaning += DressForPainting;
        LevelManager.OnStartPainting += DressForPainting;
        LevelManager.OnStartBoxing += DressForBoxing;
    }

    protected override void OnDisable()
    {
        // The static events would otherwise go on calling a disabled set, and would hold its
        // handlers twice once it was enabled again.
        LevelManager.OnStartBuilding -= DressForBuilding;
        LevelManager.OnStartCleaning -= DressForPainting;
        LevelManager.OnStartPainting -= DressForPainting;
        LevelManager.OnStartBoxing -= DressForBoxing;
    }

    private void DressForBuilding() => Dress(hasBlueprint: true, hasShoeShadow: true);

    private void DressForPainting() => Dress(hasBlueprint: false, hasShoeShadow: true);

    private void DressForBoxing() => Dress(hasBlueprint: false, hasShoeShadow: false);

    private void Dress(bool hasBlueprint, bool hasShoeShadow)
    {
        // Both rooms are dressed, the hidden one too, so either can be shown without dressing it
        // again.
        foreach (WorkshopRoom room in (WorkshopRoom[])[Normal, Vip])
        {
            room.ShowBlueprint(hasBlueprint);
            room.ShoeShadow.SetActive(hasShoeShadow);
        }
    }
}
