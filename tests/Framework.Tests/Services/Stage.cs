/*
 * Builds the camera and canvas that the panel tests hang their objects on, and buttons with a hit
 * area that simulated clicks can land on.
 */
namespace Palvane.Framework.Tests;

/// <summary>A canvas on the screen to put panels on.</summary>
internal static class Stage
{
    public static Canvas CreateCanvas()
    {
        Camera camera = Canvas.CreateCamera("Camera", order: 0, parent: null);
        Canvas canvas = Canvas.CreateScreen("Canvas", camera, parent: null, sortingOrder: 0);
        // Neither object has a parent, so both are added to the scene here.
        Scene.Add(camera.SceneObject, canvas.SceneObject);
        return canvas;
    }

    public static Button AddButton(this Component parent, Alignment corner) =>
        parent.AddChild($"{corner} Button", new Button()).With(new HitArea()).Pin(corner, 80f, 40f);
}
