namespace Palvane.UI;

/// <summary>One of the pages that take turns on the phone's glass.</summary>
public class PhoneView : Component
{
    protected CanvasGroup _canvasGroup = null!;

    /// <summary>Lays the view over the phone, with areas of its own for the heading and the content.</summary>
    public static T Build<T>(Phone phone, string name, T view, out RectTransform heading, out RectTransform content)
        where T : PhoneView
    {
        phone.Heading.Parent!.AddChild(name, view);
        view._canvasGroup = view.SceneObject.Add(new CanvasGroup());
        heading = Overlay(phone.Heading, view);
        content = Overlay(phone.Content, view);
        return view;
    }

    public void Show()
    {
        SceneObject.SetActive(true);
        SetVisible(true);
    }

    public void Hide() => SetVisible(false);

    public void Toggle(bool visible)
    {
        if (visible)
        {
            Show();
        }
        else
        {
            Hide();
        }
    }

    private static RectTransform Overlay(RectTransform area, PhoneView view) =>
        area.SceneObject.Instantiate(view.Transform).RequireComponent<RectTransform>();

    private void SetVisible(bool isVisible)
    {
        _canvasGroup.Alpha = isVisible ? 1f : 0f;
        _canvasGroup.BlocksRaycasts = isVisible;
        _canvasGroup.Interactable = isVisible;
    }
}
