/// <summary>Switches a spinner on and off, for buttons that try it out.</summary>
public sealed class LoadingTester : Component
{
    public LoadingIcon? loadingIcon;

    public void StartLoad() => loadingIcon?.SetActive(true);

    public void StopLoad() => loadingIcon?.SetActive(false);
}
