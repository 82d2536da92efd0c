/*
 * Checks what a canvas draws, how a progress bar moves and that idle frames allocate nothing. The
 * tests build a small tree below Stage.Screen, then read the draw list or step the frames. A draw
 * list keeps batches in drawing order, with a Model set for the batches that show a mesh.
 */
namespace Palvane.Engine.Tests;

public class CanvasTests
{
    [Fact]
    public void Models_are_drawn_between_the_graphics_around_them_and_groups_multiply_alpha() =>
        Sandbox.Run(_ =>
        {
            Canvas canvas = Stage.Screen();
            canvas.AddChild("Panel", new Image());
            var shoe = MeshRenderer.Create("Shoe", new Mesh(), material: null, canvas.Transform);
            canvas.AddChild("Faded", new CanvasGroup { Alpha = 0.5f }).AddChild("Tag", new Image { Alpha = 0.4f });
            canvas.AddChild("Switched off", new Canvas { Enabled = false }).AddChild("Hidden", new Image());

            DrawList drawn = canvas.Drawn();

            // The panel, the shoe and the tag make one batch each, in tree order. The image under
            // the disabled canvas adds none.
            Assert.Equal([null, shoe, null], drawn.Batches.ToArray().Select(batch => batch.Model));
            // The tag is drawn last, so the last vertex is its own. Its alpha is 0.5 * 0.4 = 0.2,
            // and 0.2 * 255 = 51.
            Assert.Equal(51, drawn.Vertices[^1].Color.A);
        });

    [Fact]
    public void A_progress_bar_eases_to_a_new_value_or_jumps_when_told_to() =>
        Sandbox.Run(host =>
        {
            // Initializers run in the order written, so the value is set with animation off and
            // the maximum already at 4.
            var bar = new ProgressBar
            {
                Animates = false,
                MaxValue = 4f,
                Value = 1f,
            };
            Stage.Screen().AddChild("Bar", bar).Centre(200f, 10f);
            bar.FillRect = bar.AddChild("Fill");
            Assert.False(bar.IsAnimating);

            (bar.Animates, bar.Value) = (true, 3f);
            host.Step(frames: 5);
            // The fill goes from 200 * 1/4 = 50 to 200 * 3/4 = 150. After five frames it must have
            // left the start without having arrived.
            Assert.InRange(bar.FillRect.Size.X, 60f, 140f);

            host.RunUntil(() => !bar.IsAnimating);
            Stage.AssertPlace(bar.FillRect, 0f, 0f, 150f, 10f);
        });

    [Fact]
    public void An_idle_frame_allocates_nothing() =>
        Sandbox.Run(host =>
        {
            Canvas canvas = Stage.Screen();
            ScrollView list = canvas.AddList(Axis.Vertical, buttons: 50);
            foreach (Button button in list.GetComponentsInChildren<Button>())
            {
                // Outlined, shrinkable captions and radial fills bring the more involved drawing
                // paths into the measurement.
                button.AddChild(
                    "Caption",
                    new Label
                    {
                        Text = button.Name,
                        OutlineWidth = 0.1f,
                        MinFontSize = 8f,
                    }
                );
                button.AddChild("Ring", new Image { Fill = ImageFill.Radial, FillAmount = 0.3f });
            }

            host.Player.MoveTo(list);
            var drawn = new DrawList();
            // A first round lets buffers grow and caches fill. The draw list is cleared and
            // reused, so the measured round can work within the room already made.
            RunFrames();

            long before = GC.GetAllocatedBytesForCurrentThread();
            RunFrames();
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

            void RunFrames()
            {
                for (int frame = 0; frame < 10; frame++)
                {
                    GameLoop.Step(HeadlessHost.FrameSeconds);
                    drawn.Clear();
                    canvas.Draw(drawn);
                }
            }
        });
}
