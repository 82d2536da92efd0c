namespace Palvane.UI;

/// <summary>A share button that waits while its picture is being made, and all through the tutorial.</summary>
public sealed class ShareScreenshotButton : Component
{
    public required Button shareButton;
    public required SceneObject loadingIcon;

    public void SetLoadingState(bool isLoading)
    {
        loadingIcon.SetActive(isLoading);
        shareButton.Interactable = !isLoading && !GameManager.Instance.IsTutorialActive();
    }

    protected override void OnEnable() => SetLoadingState(false);
}
