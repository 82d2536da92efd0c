/*
 * Builds the scene objects behind LacesController: one inactive group per rig, each with a lace, a
 * bow, eyelets and an animator. The animator's only state runs LaceGrowth, which redraws the
 * meshes from the progress parameter. SetupForModel later finds eyelets and bows by the names
 * given here, so both sides must use the same constants.
 */
namespace Palvane;

public sealed partial class LacesController
{
    /// <summary>The laces stay hidden until <see cref="SetupForModel"/> picks one of the rigs.</summary>
    /// <param name="isLaced">Whether they start out threaded and tied.</param>
    public static LacesController Build(Transform parent, LaceRig[] rigs, bool isLaced)
    {
        var root = new SceneObject("Laces", parent);
        return root.Add(
            new LacesController { _laceGroups = [.. rigs.Select(rig => BuildGroup(rig, root.Transform, isLaced))] }
        );
    }

    private static LacesForModel BuildGroup(LaceRig rig, Transform parent, bool isLaced)
    {
        var root = new SceneObject(rig.Model.ToString(), parent);
        root.SetActive(false);
        Material white = LaceMaterials.Shelf["White"];
        MeshRenderer lace = MeshRenderer.Create("Lace", rig.Art.Mesh, white, root.Transform);
        MeshRenderer bow = MeshRenderer.Create(BowName, rig.Art.Bow, white, root.Transform);
        AddEyelets(LeftEyeletPrefix, rig.Art.LeftEyelets, root.Transform);
        AddEyelets(RightEyeletPrefix, rig.Art.RightEyelets, root.Transform);

        var growth = new LaceGrowth(rig.Art, lace.RequireComponent<MeshFilter>(), bow.RequireComponent<MeshFilter>());
        Animator animator = root.Add(new Animator());
        // As a default rather than a set value, it is there whenever the animator starts over;
        // when true, LaceGrowth draws the full lace and bow whatever the progress.
        animator.SetDefault(DisplayShoe.Bool_DisplayAll, isLaced);
        animator.State("Threading").Drive(growth.Follow);
        return new LacesForModel(rig.Model, root, lace, animator);
    }

    private static void AddEyelets(string prefix, Vector3[] positions, Transform parent)
    {
        foreach ((int row, Vector3 position) in positions.Index())
        {
            // Rows count from 0, giving Laces_L0, Laces_L1 and so on. The particle helper sits on
            // the eyelet itself, where FindParticleHelpers looks for it.
            new SceneObject($"{prefix}{row}", parent).Add<LaceUpParticleHelper>().Transform.LocalPosition = position;
        }
    }
}
