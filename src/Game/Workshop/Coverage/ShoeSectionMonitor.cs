namespace Palvane.Game;

/// <summary>Tells a section that its layer has changed, once the counters have caught up with the change.</summary>
public sealed class ShoeSectionMonitor : MaskedTextureMonitor
{
    public ShoeSectionMonitor()
    {
        IsAsynchronous = true;
        ReadsLast = true;

        // Only the moment matters here, not the samples.
        DownsampleSteps = 6;
    }

    public event Action? OnSectionUpdated;

    protected override void HandleComplete(int boost) => OnSectionUpdated?.Invoke();
}
