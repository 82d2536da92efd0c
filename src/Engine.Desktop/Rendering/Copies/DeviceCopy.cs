namespace Palvane.Engine.Desktop;

/// <summary>The GL objects that stand for an asset. It does not keep the asset alive.</summary>
internal abstract class DeviceCopy(Asset original) : IDisposable
{
    public WeakReference<Asset> Original { get; } = new(original);
    public long LastUsedFrame { get; set; }
    public bool IsDisposed { get; private set; }

    public void Dispose()
    {
        if (!IsDisposed)
        {
            IsDisposed = true;
            Delete();
        }
    }

    protected abstract void Delete();
}
