/// <summary>Makes the animator beside it resume where it was when their object is switched off and on again.</summary>
public sealed class RehydrateAnimator : Component
{
    /// <summary>
    /// Filled by OnDisable and emptied by OnEnable, so a snapshot is used once.
    /// </summary>
    private readonly Dictionary<int, AnimatorStateInfo> _stateInfoByLayer = [];
    private readonly List<AnimatorParameter> _parameterValues = [];
    private Animator? _animator;

    public void ResetInternalState()
    {
        _stateInfoByLayer.Clear();
        _parameterValues.Clear();
    }

    protected override void Start() => _animator = RequireComponent<Animator>();

    protected override void OnEnable()
    {
        // The first enabling comes before Start has found the animator, and there is nothing to
        // restore yet.
        if (!_animator.Exists())
        {
            return;
        }

        foreach ((int layer, AnimatorStateInfo state) in _stateInfoByLayer)
        {
            _animator.Play(state.Name, layer, state.NormalizedTime);
        }

        _parameterValues.ForEach(parameter => Restore(_animator, parameter));
        ResetInternalState();
    }

    protected override void OnDisable()
    {
        // Clearing first matters for the parameters, since AddRange would append to an older
        // snapshot. It also leaves nothing stale behind if the animator is gone.
        ResetInternalState();
        if (!_animator.Exists())
        {
            return;
        }

        for (int layer = 0; layer < _animator.LayerCount; layer++)
        {
            _stateInfoByLayer[layer] = _animator.CurrentState(layer);
        }

        // Taken as name, type and value, for Restore to write back.
        _parameterValues.AddRange(_animator.Parameters);
    }

    /// <summary>
    /// The value is a float whatever the type: an Int of 3 arrives as 3.0 and is cast back, and a
    /// Bool is true for anything but 0.
    /// </summary>
    private static void Restore(Animator animator, AnimatorParameter parameter)
    {
        (string name, AnimatorParameterType type, float value) = parameter;
        switch (type)
        {
            case AnimatorParameterType.Float:
                animator.SetFloat(name, value);
                break;
            case AnimatorParameterType.Int:
                animator.SetInt(name, (int)value);
                break;
            case AnimatorParameterType.Bool:
                animator.SetBool(name, value != 0f);
                break;
            // A trigger that was not set matches no case and is left alone. One still pending is
            // set again, so it is not lost.
            case AnimatorParameterType.Trigger when value != 0f:
                animator.SetTrigger(name);
                break;
        }
    }
}
