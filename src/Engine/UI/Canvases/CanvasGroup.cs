/*
 * Holds an opacity and an interaction lock for a branch of the tree. CanvasPainter multiplies in
 * each enabled group's alpha on its way down, so a new alpha needs no notice. A changed lock does:
 * the group calls RefreshState on the Selectables in its tree. AllowInteraction walks from a node
 * up to the root, and one enabled, locked group is enough to refuse.
 */
namespace Palvane.Engine;

/// <summary>Fades or switches off everything on and under its object. Nested groups combine.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1f;

    public bool Interactable
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                RefreshControls();
            }
        }
    } = true;

    /// <summary>When false the pointer passes through. Alpha has no say in that.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    internal static bool AllowInteraction(Transform? node)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.GetComponent<CanvasGroup>() is { Enabled: true, Interactable: false })
            {
                return false;
            }
        }

        return true;
    }

    protected override void OnEnable() => RefreshControlsIfLocking();

    protected override void OnDisable() => RefreshControlsIfLocking();

    private void RefreshControlsIfLocking()
    {
        // An unlocked group refuses nothing, so switching it on or off changes no control.
        if (!Interactable)
        {
            RefreshControls();
        }
    }

    private void RefreshControls()
    {
        if (SceneObject is { IsActiveInHierarchy: true })
        {
            SceneObject.ForEachComponentInTree(static component => (component as Selectable)?.RefreshState());
        }
    }
}
