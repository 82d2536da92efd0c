namespace Quendra.UI;

/// <summary>An event that is wired up with the scene: in a copy, its listeners are the copy's own.</summary>
[CopiedWithOwner]
public sealed class ExtendedEvent
{
    private Action<ExtendedEventData>? _listeners;

    public void AddListener(Action<ExtendedEventData> listener) => _listeners += listener;

    public void RemoveListener(Action<ExtendedEventData> listener) => _listeners -= listener;

    public void Invoke(ExtendedEventData data) => _listeners?.Invoke(data);
}
