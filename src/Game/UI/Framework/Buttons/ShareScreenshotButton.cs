/*
 * Switches one button between ready and loading. SetLoadingState shows the spinner and blocks the
 * button together, and enabling the object puts it back to not loading.
 */
namespace Palvane.UI;

/// <summary>A share button that waits while its picture is being made, and all through the tutorial.</summary>
public sealed class ShareScreenshotButton : Component
{
    public required Button shareButton;
    public required SceneObject loadingIcon;

    public static ShareScreenshotButton Build(Component parent, Action onClick)
    {
        CandyButton button = parent.AddIconButton(Tone.Cream, "share").Centre(58f, 58f);
        button.OnClick = onClick;
        SceneObject spinner = button.Content.AddSpinner(44f, Tone.Grape.Bottom).Inactive().SceneObject;
        return button.SceneObject.Add(new ShareScreenshotButton { shareButton = button, loadingIcon = spinner });
    }

    public void SetLoadingState(bool isLoading)
    {
        loadingIcon.SetActive(isLoading);
        // The tutorial is asked about at each call, so a button blocked by it stays off until a
        // later call or enable.
        shareButton.Interactable = !isLoading && !GameManager.Instance.IsTutorialActive();
    }

    protected override void OnEnable() => SetLoadingState(false);
}
