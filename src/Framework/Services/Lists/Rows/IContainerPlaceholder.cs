namespace Quendra.Panels;

/// <summary>Stands in a list that has no rows.</summary>
public interface IContainerPlaceholder
{
    SceneObject SceneObject { get; }
    bool AnimateWhenHiding { get; }

    void Show(string label, bool animate);

    /// <param name="done">To be called when the hiding has ended.</param>
    void Hide(Action done);
}
