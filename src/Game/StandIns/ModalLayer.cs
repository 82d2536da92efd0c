namespace Palvane.Game.StandIns;

/// <summary>A canvas over the whole game, for the banner and for adverts and dialogs, the newest on top.</summary>
public sealed class ModalLayer : Component, IModalHost
{
    private const int SortingOrder = 100;

    private readonly List<Component> modals = [];

    public bool IsCoveringGame => modals.Count > 0;
    public Component? Top => modals.LastOrDefault();

    public static ModalLayer Build(Camera camera) =>
        Canvas.CreateScreen("Outside Services", camera, parent: null, SortingOrder).SceneObject.Add<ModalLayer>();

    /// <param name="modal">Built under this layer, and filling it.</param>
    public void Present(Component modal) => modals.Add(modal);

    public void Dismiss(Component modal)
    {
        modals.Remove(modal);
        modal.SceneObject.SetActive(false);
        modal.SceneObject.Destroy();
    }
}
