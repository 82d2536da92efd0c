namespace Quendra.Extensions;

public static partial class UIExtensions
{
    public static void SetPressedColor(this Button button, Color color) =>
        button.Colors = button.Colors with { Pressed = color };

    public static void SetNormalColor(this Button button, Color color) =>
        button.Colors = button.Colors with { Normal = color };

    /// <summary>Makes this the only click handler that code has added to the button.</summary>
    public static void SafeAddListener(this Button button, Action? callback) => button.SafeAddListeners(callback);

    /// <summary>Makes these the only click handlers that code has added to the button.</summary>
    public static void SafeAddListeners(this Button button, params ReadOnlySpan<Action?> callbacks)
    {
        button.RemoveAllListeners();
        foreach (Action? callback in callbacks)
        {
            button.Clicked += callback;
        }
    }

    /// <summary>A click locks the button until the check passes; without a check, for good.</summary>
    public static void SafeAddAsyncListener(this Button button, Action? callback, Func<bool>? doneCheck) =>
        button.SafeAddListener(() =>
        {
            button.Interactable = false;
            callback.SafeInvoke();
            if (doneCheck is null)
            {
                return;
            }

            if (button.SceneObject.IsActiveInHierarchy)
            {
                button.StartRoutine(button.WaitForCallDone(doneCheck));
            }
            else
            {
                button.Interactable = true;
            }
        });

    /// <summary>A routine that unlocks the button once the check passes, or its object has been put away.</summary>
    public static IEnumerator WaitForCallDone(this Button button, Func<bool> doneCheck)
    {
        do
        {
            yield return Wait.EndOfFrame;
        } while (button.SceneObject.IsActiveInHierarchy && !doneCheck());

        button.Interactable = true;
    }
}
