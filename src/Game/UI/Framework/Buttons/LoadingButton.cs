/// <summary>Swaps the label of the button beside it for a spinner while it waits.</summary>
public sealed class LoadingButton : Component
{
    public required SceneObject labelContainer;
    public required SceneObject loadingContainer;

    private Button? _button;

    public Button Button => _button ??= RequireComponent<Button>();

    public bool interactable
    {
        get => Button.Interactable;
        set => Button.Interactable = value;
    }

    public void SetLoading(bool isLoading)
    {
        interactable = !isLoading;
        labelContainer.SetActive(!isLoading);
        loadingContainer.SetActive(isLoading);
    }

    protected override void OnEnable() => SetLoading(false);
}
