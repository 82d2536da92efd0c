using static Palvane.Art.WorkshopLayout;

namespace Palvane.Art;

/// <summary>A workshop, as a template. The everyday one is bare until decor covers its wall and bench.</summary>
public sealed class WorkshopRoom
{
    /// <summary>How far the bare surfaces lie behind those of the decor.</summary>
    private const float Recess = 0.06f;

    private WorkshopRoom(string name, Action<Modeller> buildRoom, Action<Modeller> buildHangings, Transform? parent)
    {
        Root = new SceneObject(name, parent);
        Model.Build(buildRoom).Place("Room", Root.Transform);
        foreach (float side in (float[])[-1f, 1f])
        {
            Model.Build(m => WorkshopFittings.SideShelves(m, side)).Place("Side Shelves", Root.Transform);
        }
        DecorParent = new SceneObject("Decor", Root.Transform).Transform;
        Hangings = Model.Build(buildHangings).Place("Hangings", Root.Transform);
        Blueprint = Model.Build(WorkshopFittings.Blueprint).Place("Blueprint", Root.Transform);
        ShoeShadow = BlobShadow.Place(new Vector2(2.9f, 2.2f), Root.Transform);
        ShoeShadow.Transform.LocalPosition = new Vector3(0f, 0f, 2.5f);
        ShowBlueprint(false);
    }

    public SceneObject Root { get; }

    /// <summary>Decor goes here, so that it is hidden along with the room.</summary>
    public Transform DecorParent { get; }

    /// <summary>The sheet that the builder pins up in place of the <see cref="Hangings"/>.</summary>
    public SceneObject Blueprint { get; }

    public SceneObject Hangings { get; }

    /// <summary>Lies under the shoe as the <see cref="WorkshopShots.Backdrop"/> shot sees it; hide it for boxing.</summary>
    public SceneObject ShoeShadow { get; }

    public static WorkshopRoom Build(Transform? parent = null) =>
        new("Workshop", BareRoom, WorkshopFittings.Hangings, parent);

    public static WorkshopRoom BuildVip(Transform? parent = null) =>
        new("VIP Workshop", VipWorkshop.Room, VipWorkshop.Hangings, parent);

    public void ShowBlueprint(bool isShown)
    {
        Blueprint.SetActive(isShown);
        Hangings.SetActive(!isShown);
    }

    private static void BareRoom(Modeller m)
    {
        WorkshopFittings.PaintShelf(m);
        using (m.At(0f, -Recess, Recess))
        {
            m.Panel(Wall, WallZ, Fade.Between(0xFFC9A8, 0xFFE6CC));
            using (m.Lying(BenchY))
            {
                m.Panel(DrawnBench, 0f, Fade.Between(0xD48F4E, 0xF2BE7E));
            }
        }
    }
}
