/*
 * Builds the canvases, buttons and lists that the interface tests share, and converts between
 * design coordinates and the screen. Screen makes the canvas, and the extension methods then add
 * to it or to any component below it. Design coordinates run down from the top left, whereas
 * screen points run up from the bottom, so tests should go through Point and not do the sum
 * themselves.
 */
namespace Palvane.Engine.Tests;

/// <summary>Small interfaces for the toolkit's tests.</summary>
internal static class Stage
{
    public static Canvas Screen(int cameraOrder = 0)
    {
        var root = new SceneObject("Interface");
        // The canvas gets a camera of its own, and cameraOrder decides which of several canvases
        // is in front.
        Canvas canvas = Canvas.CreateScreen(
            "Canvas",
            Canvas.CreateCamera("Camera", cameraOrder, root.Transform),
            root.Transform
        );
        Scene.Add(root);
        return canvas;
    }

    /// <summary>
    /// The image gives the button a graphic for the pointer to hit.
    /// </summary>
    public static Button AddButton(this Component parent, string name = "Button") =>
        parent.AddChild(name, new Button()).With(new Image());

    /// <summary>A view of 300 x 300 over a line of buttons, each 100 long.</summary>
    public static ScrollView AddList(this Component parent, Axis axis, int buttons)
    {
        ScrollView view = ScrollView.Create(parent, "List", axis).Place(0f, 0f, 300f, 300f);
        LineLayout line = axis == Axis.Vertical ? new ColumnLayout() : new RowLayout();
        line.StretchesChildren = true;
        // The content is fitted only along the axis that scrolls. There it grows with the buttons,
        // 20 of them making 2000 units, while across it the layout stretches the buttons.
        view.Content.With(line).With(new ContentSizeFitter { FitsWidth = view.Horizontal, FitsHeight = view.Vertical });
        for (int i = 0; i < buttons; i++)
        {
            view.Content.AddButton($"Item {i}").Sized(100f, 100f);
        }

        return view;
    }

    /// <summary>The screen point at design coordinates.</summary>
    public static Vector2 Point(this Canvas canvas, float x, float y) =>
        new(x * canvas.ScaleFactor, Display.Height - y * canvas.ScaleFactor);

    /// <summary>Asserts where an upright rectangle lies, from its parent's top left.</summary>
    public static void AssertPlace(Component child, float x, float y, float width, float height)
    {
        var parent = (RectTransform)child.Transform.Parent!;
        Vector3[] corners = child.RectTransform.WorldCorners();
        // Corners 0 and 2 are opposite ones, bottom left and top right, which describe the whole
        // rectangle only while it is not rotated within its parent.
        Vector3 bottomLeft = Vector3.Transform(corners[0], parent.WorldToLocal);
        Vector3 topRight = Vector3.Transform(corners[2], parent.WorldToLocal);
        Vector3 size = topRight - bottomLeft;
        // The parent's space runs upwards, so the distance from the top is the parent's upper edge
        // less the child's.
        float[] actual = [bottomLeft.X - parent.Rect.X, parent.Rect.Max.Y - topRight.Y, size.X, size.Y];
        Assert.Equal([x, y, width, height], actual.Select(value => MathF.Round(value, 1)));
    }

    public static DrawList Drawn(this Canvas canvas)
    {
        var list = new DrawList();
        canvas.Draw(list);
        return list;
    }
}
