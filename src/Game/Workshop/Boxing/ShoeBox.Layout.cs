/*
 * Assembles the shoe box from colliders, a model, an animator and two resting places, and hands
 * them to a ShoeBox on the same root. The root carries the trigger volume that ShoeBox listens to,
 * while separate wall blocks give the shoes something solid to land against.
 */
namespace Palvane.Game;

public sealed partial class ShoeBox
{
    private const float RespawnSeconds = 0.45f;
    private const float RespawnScale = 0.7f;

    public static ShoeBox Build(Transform parent)
    {
        SceneObject root = parent.AddPoint("Shoe Box", WorkshopLayout.BoxStand).SceneObject;
        root.Add(
            new BoxCollider
            {
                Center = BoxModel.Outside.Center,
                Size = BoxModel.Outside.Size,
                IsTrigger = true,
            }
        );
        foreach (Bounds wall in BoxModel.WallColliders)
        {
            root.Transform.AddBlock("Wall", wall);
        }

        BoxModel model = BoxModel.Build(root.Transform);
        // Hung on the lid so that it turns with it, and given a messenger because the hits happen
        // here and not on the root.
        BoxCollider lid = model.Lid.Transform.AddBlock("Lid Collider", BoxModel.LidCollider);
        // The initialiser runs before the component is added, so the animator is already there
        // when OnEnable uses it.
        return root.Add(
            new ShoeBox
            {
                _visualGO = model.Root,
                lidRotateTransform = model.Hinge,
                lidCollisionMessenger = lid.SceneObject.Add<LidCollisionMessenger>(),
                boxMeshRenderer = model.Body,
                lidMeshRenderer = model.Lid,
                animator = BuildAnimator(root, model.Root.Transform),
                leftShoeContainer = AddRest("Left Shoe", BoxModel.LeftShoeRest),
                rightShoeContainer = AddRest("Right Shoe", BoxModel.RightShoeRest),
            }
        );

        Transform AddRest(string name, Vector3 position) =>
            root.Transform.AddPoint(name, position, BoxModel.RestTilt, BoxModel.RestScale);
    }

    private static Animator BuildAnimator(SceneObject owner, Transform visual)
    {
        Animator animator = owner.Add<Animator>();
        animator.State("Idle");
        // Only the model grows, from 0.7 to full size; the root's trigger and walls keep their
        // size throughout.
        animator.State("Respawn", RespawnSeconds).Scale(visual, RespawnScale, 1f, Ease.OutBack).Then("Idle");
        animator.FromAnyState("Respawn").On(Trig_Respawn);
        return animator;
    }
}
