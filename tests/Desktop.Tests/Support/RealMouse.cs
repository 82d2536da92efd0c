using System.Diagnostics;

namespace Palvane.Desktop.Tests;

/// <summary>
/// Moves the X server's pointer from inside the game, whose window must lie at the screen's top left. Each action is
/// a routine that ends when the game has seen it. Points are in the game's pixels, from the bottom left.
/// </summary>
internal static class RealMouse
{
    private const int GlideSteps = 8;

    public static IEnumerator Press(Vector2 point)
    {
        yield return Do($"{MoveCommand(point)} mousedown 1");
        yield return Wait.Until(() => Input.IsHeld);
    }

    public static IEnumerator Release()
    {
        yield return Do("mouseup 1");
        yield return Wait.While(() => Input.IsHeld);
    }

    public static IEnumerator Click(Vector2 point) => Do($"{MoveCommand(point)} click 1");

    /// <summary>Waits until the control is usable, uncovered and still.</summary>
    public static IEnumerator Click(Selectable control)
    {
        Rect last = default;
        yield return Wait.Until(() =>
        {
            Rect place = control.RectTransform.ScreenRect();
            bool isStill = place.Center == last.Center;
            last = place;
            Graphic? onTop = EventSystem.Current.Raycast(place.Center);
            return isStill && control.IsInteractable && onTop?.Transform.IsChildOf(control.Transform) == true;
        });
        yield return Click(Player.PointOf(control));
    }

    public static IEnumerator GlideTo(Vector2 point)
    {
        Vector2 start = Input.PointerPosition;
        for (int step = 1; step <= GlideSteps; step++)
        {
            yield return Do(MoveCommand(Vector2.Lerp(start, point, (float)step / GlideSteps)));
        }
    }

    private static string MoveCommand(Vector2 point) => $"mousemove {(int)point.X} {(int)(Display.Height - point.Y)}";

    private static IEnumerator Do(string command)
    {
        using Process tool = Process.Start("xdotool", command);
        yield return Wait.Until(() => tool.HasExited);
        yield return null;
        yield return Wait.While(() => Input.HasPendingEvents);
    }
}
