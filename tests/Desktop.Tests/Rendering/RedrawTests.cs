/*
 * Checks the shortcuts taken when drawing frame after frame: reused pixels, rougher edges during
 * motion and reused memory. The first test applies changes one by one to a single scene and
 * compares each picture with one that DrawAfresh renders into a new target. The second follows a
 * window through a camera move and back to rest. The third steps a scene in constant motion and
 * counts the bytes allocated.
 */
using static Palvane.Desktop.Tests.Studio;

namespace Palvane.Desktop.Tests;

/// <summary>Only what changed is drawn again, so a change that goes unnoticed leaves stale pixels.</summary>
public sealed class RedrawTests
{
    [Fact]
    public void After_any_change_the_picture_is_what_a_fresh_one_would_be() =>
        Run(_ =>
        {
            var studio = new Studio();
            MeshRenderer card = Card(Color.Red, new Vector3(12f, 12f, 0f));
            MeshRenderer lit = Card(Color.White, new Vector3(50f, 50f, 0f));
            lit.SharedMaterial = new Material(Material.LitShader);
            // With no visible layers, this camera fills its small target with its background
            // alone, which makes a texture whose content one assignment can change.
            Camera feed = AddCamera();
            (feed.Target, feed.Background, feed.VisibleLayers) = (new RenderTexture(4, 4), Blue, default);
            // The overlay reads this list and the clip anew whenever it runs. Both quads share one
            // rectangle, so only the last colour shows, and reversing the list turns blue into
            // green.
            List<Color> quads = [Green, Blue];
            Rect? clip = null;
            studio.Overlay = list =>
            {
                list.Clip = clip;
                quads.ForEach(color => AddQuad(list, color, new Rect(4f, 44f, 12f, 12f)));
            };

            (string Name, Action Make)[] changes =
            [
                ("move", () => card.Transform.Position += new Vector3(25.3f, 2f, 0f)),
                ("turn", () => card.Transform.LocalEulerAngles = new Vector3(0f, 0f, 30f)),
                ("override", () => card.Overrides.SetColor(Material.ColorProperty, Color.White)),
                ("texture", () => card.Material.MainTexture = feed.Target),
                ("target", () => feed.Background = Green),
                ("triangles", () => card.Mesh!.IndexCount = 3),
                ("light", () => Lighting.EquatorColor = Color.Red),
                ("quad order", quads.Reverse),
                ("clip", () => clip = new Rect(0f, 0f, 9f, Size)),
                ("camera", () => studio.Camera.Transform.Position += Vector3.Up),
                ("background", () => studio.Camera.Background = Blue),
                ("removal", () => lit.Enabled = false),
            ];
            // Changes pile up, so their order matters: the card must wear the feed's target before
            // the feed's background changes, and the lit card must stay until the light has
            // changed.
            foreach ((string name, Action make) in changes)
            {
                Color32[] before = Display.Capture().Pixels;
                make();
                // Rendering the feed by hand puts its current background into the target before
                // the next capture.
                feed.Render();
                Color32[] after = Display.Capture().Pixels;

                // If a change showed nowhere, the old picture would equal a fresh one and the next
                // check would prove nothing.
                Assert.False(after.SequenceEqual(before), $"Nothing shows the change of {name}.");
                Assert.True(after.SequenceEqual(DrawAfresh(studio.Camera)), $"The change of {name} left stale pixels.");
            }
        });

    [Fact]
    public void A_window_drawn_roughly_while_its_camera_moves_is_smooth_again_once_it_stops() =>
        Run(_ =>
        {
            Camera camera = new Studio().Camera;
            // The tilt makes the card's edges cut through pixels; upright edges at 17 and 47 would
            // fall between them and leave nothing to smooth.
            Card(Color.Red, new Vector3(32f, 32f, 0f), side: 30f).Transform.LocalEulerAngles = new Vector3(0f, 0f, 20f);
            using GlWindow window = GlWindow.Offscreen();
            GlRenderDevice device = window.Device;
            Color32[] Draw()
            {
                device.RenderWindow();
                return device.Frame.Read(isOpaque: true).Pixels;
            }

            // Only anti-aliased edges blend the card with the background.
            static bool IsSmooth(Color32[] pixels) => pixels.Any(pixel => pixel is { R: > 20 and < 235 });

            Color32[] still = Draw();
            camera.Transform.Position += new Vector3(0.4f, 0f, 0f);
            Color32[] moving = Draw();
            // Going back is a move too, so the third frame still counts as moving, and only the
            // fourth sees a camera at rest.
            camera.Transform.Position -= new Vector3(0.4f, 0f, 0f);
            Color32[] movedBack = Draw();
            Color32[] stopped = Draw();

            Assert.True(IsSmooth(still));
            // When software draws, neither moving frame may be smooth; otherwise at least one of
            // them must be.
            Assert.Equal(!device.IsDrawnBySoftware, IsSmooth(moving) || IsSmooth(movedBack));
            Assert.Equal(still, stopped);
        });

    [Fact]
    public void Drawing_a_moving_scene_allocates_nothing() =>
        Run(host =>
        {
            var studio = new Studio { Overlay = list => AddQuad(list, Blue, new Rect(Time.Now, 0f, 9f, 9f)) };
            studio.Camera.Target = new RenderTexture(Size, Size);
            var texture = new Texture2D(8, 8) { HasMipmaps = true };
            MeshRenderer card = Card(Color.Red with { A = 0.5f }, new Vector3(30f, 30f, 0f));
            card.Material.MainTexture = texture;

            long AllocatedOver(int frames)
            {
                // This counter covers the calling thread only, so allocations made on other
                // threads do not show.
                long before = GC.GetAllocatedBytesForCurrentThread();
                for (int frame = 0; frame < frames; frame++)
                {
                    // Marking the texture and the mesh in each frame brings their updates into the
                    // measurement, not just the drawing.
                    texture.MarkChanged();
                    card.Mesh!.MarkChanged();
                    host.Step();
                }

                return GC.GetAllocatedBytesForCurrentThread() - before;
            }

            // The first run takes the one-time costs, such as buffers that grow and code that runs
            // for the first time, and its result is dropped.
            AllocatedOver(frames: 130);
            Assert.Equal(0, AllocatedOver(frames: 130));
        });

    /// <summary>
    /// A new target holds no earlier pixels to reuse. The camera is left with no target, so it must
    /// have had none before the call.
    /// </summary>
    private static Color32[] DrawAfresh(Camera camera)
    {
        var target = new RenderTexture(Size, Size);
        camera.Target = target;
        camera.Render();
        camera.Target = null;
        return target.ReadPixels().Pixels;
    }
}
