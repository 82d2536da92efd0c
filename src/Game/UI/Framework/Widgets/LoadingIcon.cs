namespace Orrindel.UI;

/// <summary>Switches the spinner that the animator beside it plays.</summary>
public sealed class LoadingIcon : Component
{
    private Animator? _animator;

    public void SetActive(bool isActive) => _animator?.SetBool("Active", isActive);

    protected override void Wake() => _animator = RequireComponent<Animator>();
}
