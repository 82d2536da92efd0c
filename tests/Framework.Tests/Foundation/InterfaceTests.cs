/*
 * Checks interface behaviour in a sandboxed run: button listeners and their locking, localized
 * labels, and the screen rectangle of a box in the world. The button and label tests build their
 * widgets under a canvas from NewCanvas, which puts a fresh root with its own camera into the
 * scene. Clicks come from the host's player, and the host is stepped where the button needs a
 * frame to react.
 */
using Quendra.Extensions;
using Quendra.Helpers;

namespace Palvane.Framework.Tests;

public class InterfaceTests
{
    [Fact]
    public void A_button_keeps_only_its_latest_listener_and_an_async_one_locks_it() =>
        Sandbox.Run(host =>
        {
            Button button = NewCanvas().AddChild("Buy", new Image()).Centre(100, 40).SceneObject.Add<Button>();
            List<string> clicks = [];
            bool isDone = false;
            button.SafeAddListener(() => clicks.Add("old"));
            button.SafeAddAsyncListener(() => clicks.Add("new"), () => isDone);
            host.Step();

            host.Player.Click(Display.Size / 2f);
            // The condition is still false here, so the button is locked and this click adds no
            // second "new".
            host.Player.Click(Display.Size / 2f);
            Assert.Equal(["new"], clicks);

            isDone = true;
            host.Step();
            Assert.True(button.Interactable);
        });

    [Fact]
    public void Labels_follow_the_language_until_they_are_destroyed() =>
        Sandbox.Run(_ =>
        {
            Canvas canvas = NewCanvas();
            Label kept = canvas.AddChild("Kept", new Label());
            Label gone = canvas.AddChild("Gone", new Label());
            kept.SetLocalizedText(() => Localization.CurrentLanguage);
            gone.SetLocalizedText(() => Localization.CurrentLanguage);
            // Destroyed before the language changes, so the dictionary of localized labels must
            // already have dropped it.
            gone.SceneObject.DestroyNow();

            Localization.CurrentLanguage = "German";
            Assert.Equal("German", kept.Text);
            Assert.Equal([kept], LocalizationHelper.LocalizedLabels.Keys);
        });

    [Fact]
    public void A_box_off_the_screen_gets_a_rectangle_that_reaches_the_edge() =>
        Sandbox.Run(host =>
        {
            Camera camera = host.Spawn(new Camera());
            Rect ahead = new Bounds(Vector3.Forward * 5f, Vector3.One.ReplaceZ(0f)).ToScreenRect(camera);
            // At x = -20 and depth 5 the box lies left of the view, so its rectangle ends at x = 0
            // but keeps a width.
            Rect left = new Bounds(new Vector3(-20f, 0f, 5f), Vector3.One).ToScreenRect(camera);

            Assert.Equal(Display.Size / 2f, Vector2.Round(ahead.Center));
            Assert.True(left.Width > 0f);
            Assert.Equal(0f, left.Max.X, 0.01f);
        });

    private static Canvas NewCanvas()
    {
        var root = new SceneObject("Interface");
        Canvas canvas = Canvas.CreateScreen("Canvas", Canvas.CreateCamera("Camera", 0, root.Transform), root.Transform);
        Scene.Add(root);
        return canvas;
    }
}
