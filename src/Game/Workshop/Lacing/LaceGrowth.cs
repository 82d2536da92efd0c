namespace Palvane;

/// <summary>Draws as much of a lace as its animator's parameters ask for, and the bow once it is all there.</summary>
[CopiedWithOwner]
public sealed class LaceGrowth(SneakerLaces art, MeshFilter lace, MeshFilter bow)
{
    private const float TiedProgress = 0.995f;

    [NotCopied]
    private Mesh? growing;

    public void Follow(Animator animator, float _)
    {
        float progress = animator.GetFloat(LacesController.LaceProgressParam);
        bool isTied = progress >= TiedProgress || animator.GetBool(DisplayShoe.Bool_DisplayAll);
        bow.SharedMesh = isTied ? art.Bow : null;
        lace.SharedMesh = isTied ? art.Mesh : PartOfLace(progress);
    }

    private Mesh? PartOfLace(float progress)
    {
        if (progress <= 0f)
        {
            return null;
        }

        growing ??= art.CreateGrowingMesh();
        art.Grow(growing, progress);
        return growing;
    }
}
