namespace Palvane.Engine;

/// <summary>Something drawn that lives outside the scene. Assets may be made on any thread.</summary>
public abstract class Asset : EngineObject
{
    /// <summary>The render device's copy of this asset, released when the asset is destroyed.</summary>
    public IDisposable? DeviceCopy { get; set; }

    public override void DestroyNow()
    {
        IsDestroyed = true;
        DeviceCopy?.Dispose();
        DeviceCopy = null;
    }
}
