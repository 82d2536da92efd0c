namespace Palvane.Engine;

/// <summary>
/// A state machine that poses objects. Its states and transitions are declared in code, and are copied with the
/// object. It starts afresh each time its object is activated.
/// </summary>
public sealed partial class Animator : Component
{
    private static readonly LiveList<Animator> Running = new();

    private readonly List<AnimatorLayer> layers = [];

    /// <summary>The reset is put off, so that the object's other components can still read the state as they stop.</summary>
    [NotCopied]
    private bool isResetDue;

    public float Speed { get; set; } = 1f;
    public bool UsesRealTime { get; set; }
    public bool KeepsStateWhenInactive { get; set; }
    public int LayerCount => layers.Count;

    private AnimatorLayer BaseLayer => layers.Count > 0 ? layers[0] : AddLayer();

    /// <inheritdoc cref="AnimatorLayer.State"/>
    public AnimatorState State(string name, float seconds = 0f) => BaseLayer.State(name, seconds);

    public AnimatorTransition Transition(string from, string to) => BaseLayer.Transition(from, to);

    /// <inheritdoc cref="AnimatorLayer.FromAnyState"/>
    public AnimatorTransition FromAnyState(string to) => BaseLayer.FromAnyState(to);

    /// <summary>A further machine that runs beside the others, on the same parameters.</summary>
    public AnimatorLayer AddLayer()
    {
        layers.Add(new AnimatorLayer(this));
        return layers[^1];
    }

    public AnimatorStateInfo CurrentState(int layer = 0) =>
        layer < layers.Count ? layers[layer].Info : AnimatorStateInfo.None;

    public bool IsInState(string name, int layer = 0) => CurrentState(layer).Name == name;

    /// <summary>Whether the layer is still fading into its current state.</summary>
    public bool IsInTransition(int layer = 0) => layer < layers.Count && layers[layer].IsFading;

    public void Play(string state, int layer = 0, float normalizedTime = 0f)
    {
        ResetIfDue();
        layers[layer].Play(state, normalizedTime);
    }

    /// <summary>Puts everything animated back as it was laid out, with the first states and the default parameters.</summary>
    public void Rebind()
    {
        isResetDue = false;
        ResetParameters();
        layers.ForEach(static layer => layer.Reset());
    }

    internal static void UpdateAll()
    {
        foreach (Animator animator in Running)
        {
            Log.Guard(animator, static running => running.Advance());
        }
    }

    protected override void OnEnable()
    {
        ResetIfDue();
        Running.Add(this);
    }

    protected override void OnDisable()
    {
        Running.Remove(this);
        isResetDue = !SceneObject.IsActiveInHierarchy && !KeepsStateWhenInactive;
    }

    private void ResetIfDue()
    {
        if (isResetDue)
        {
            Rebind();
        }
    }

    private void Advance()
    {
        float seconds = Speed * (UsesRealTime ? Time.RealDelta : Time.Delta);
        foreach (AnimatorLayer layer in layers)
        {
            layer.Advance(seconds);
        }

        // Only now, so that one trigger can move several layers.
        foreach (AnimatorLayer layer in layers)
        {
            layer.UseUpTrigger();
        }
    }
}
