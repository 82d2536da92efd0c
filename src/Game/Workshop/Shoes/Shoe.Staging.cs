namespace Palvane.Game;

// The shoe's poses from stage to stage. A result screen may have stripped the shoe down to a display model by the
// time these are called: this component is then destroyed, but its object and its animator are still there.
public sealed partial class Shoe
{
    public void LoadForLacing()
    {
        animator?.SetTrigger(ShoeAnimations.LacingTrigger);
        animator?.SetBool(ShoeAnimations.ShadowVisibleBool, false);
        ToggleColliders(false, ShoeState.Lacing);
    }

    public void LoadForSkipLacing()
    {
        animator?.SetBool(ShoeAnimations.ShadowVisibleBool, false);
        LacingComplete();
    }

    public void LacingComplete() => animator?.SetTrigger(ShoeAnimations.DesignCompleteTrigger);

    public void ScanComplete() => animator?.SetTrigger(ShoeAnimations.SpinTrigger);

    public void DisplayForSharing() => animator?.SetTrigger(ShoeAnimations.SharingTrigger);

    public void Despawn(bool isInstant)
    {
        if (isInstant || !SceneObject.IsActiveInHierarchy || !animator.Exists())
        {
            SceneObject.Destroy();
            return;
        }

        (this.Exists() ? this : (Component)animator).StartRoutine(DestroyAfterLeaving(animator));
        animator.SetTrigger(ShoeAnimations.DespawnTrigger);
        HoldStill();
        ToggleColliders(false, ShoeState.Boxing);
    }

    private IEnumerator DestroyAfterLeaving(Animator leaving)
    {
        yield return Wait.Until(() => leaving.IsInState(ShoeAnimations.DespawnState));
        yield return Wait.Seconds(leaving.CurrentState().Length);
        SceneObject.Destroy();
    }

    /// <summary>A boxed shoe is told to leave and is then taken over by the result screen, where it must stay.</summary>
    private void CancelDespawn()
    {
        if (animator.Exists())
        {
            animator.ResetTrigger(ShoeAnimations.DespawnTrigger);
            if (animator.IsInState(ShoeAnimations.DespawnState))
            {
                animator.Rebind();
            }
        }
    }

    private void StandForPainting()
    {
        animator?.SetBool(ShoeAnimations.StraightBool, false);
        animator?.SetBool(ShoeAnimations.ShadowVisibleBool, true);
    }
}
