namespace Palvane.Engine;

/// <summary>
/// Anything that can be destroyed while references to it remain. Ask <see cref="Existence.Exists"/> whether
/// one is still there: <c>?.</c> and <c>??</c> do not know.
/// </summary>
public abstract class EngineObject
{
    private static int lastInstanceId;

    public virtual string Name { get; set; } = "";

    /// <summary>Unlike that of any other object in this run. It is dealt when first asked for.</summary>
    [field: NotCopied]
    public int InstanceId => field == 0 ? field = ++lastInstanceId : field;

    internal bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys this at the end of the frame.</summary>
    public void Destroy() => Scene.DestroyLater(this);

    public abstract void DestroyNow();

    public override string ToString() => $"{Name} ({GetType().Name})";
}
