/*
 * Checks rotating and scaling on textures of two to four pixels, and colour buttons that a
 * component requests anew on each update. The texture tests compare whole pixel arrays, so a wrong
 * row order or direction shows up. Palette collects the colours that were pressed, and the last
 * test clicks one of its swatches and then disables it.
 */
using Orrindel.Utils;
using Quendra;
using Quendra.Extensions;

namespace Palvane.Framework.Tests;

public class TextureTests
{
    private static readonly Color32 Red = Color.Red;
    private static readonly Color32 White = Color.White;

    /// <summary>
    /// Degrees are signed, so -270 equals 90, and 720 leaves the picture as it was. The 45 row
    /// expects the same result as -90.
    /// </summary>
    [Theory]
    [InlineData(90, 1, true)]
    [InlineData(-270, 1, true)]
    [InlineData(180, 2, false)]
    [InlineData(-180, 2, false)]
    [InlineData(-90, 1, false)]
    [InlineData(45, 1, false)]
    [InlineData(720, 2, true)]
    public void Rotating_swaps_the_size_with_the_axes(int degrees, int width, bool isRedFirst)
    {
        var texture = new Texture2D(2, 1, [Red, White]);
        TextureUtils.RotateTexture(texture, degrees);
        // The two sides are 1 and 2 in some order, so the height is 3 minus the width.
        Assert.Equal((width, 3 - width), (texture.Width, texture.Height));
        Assert.Equal(isRedFirst ? [Red, White] : [White, Red], texture.Pixels);
    }

    [Fact]
    public void Scaling_keeps_the_picture_upright_in_memory_and_on_the_device() =>
        Sandbox.Run(
            new SandboxOptions { Draws = true },
            _ =>
            {
                var texture = new Texture2D(2, 2, [Red, White, White, White]);
                // Doubling the width repeats each pixel along its row. A picture turned upside
                // down would have its red at indices 4 and 5.
                Color32[] expected = [Red, Red, White, White, White, White, White, White];

                Assert.Equal(
                    expected,
                    TextureUtils.ScaleTextureOverGpu(texture, 4, 2, FilterMode.Point).ToTexture2D().Pixels
                );
                // This one changes the texture in place, so it has to come after the device
                // variant, which needs the 2 by 2 source.
                TextureUtils.ScaleTexture(texture, 4, 2, FilterMode.Point);
                Assert.Equal(expected, texture.Pixels);
                Assert.Empty(Scene.FindAll<Transform>(includeInactive: true));
            }
        );

    [Fact]
    public void Debug_swatches_keep_their_own_colours_and_report_a_press() =>
        Sandbox.Run(
            new SandboxOptions { Draws = true },
            host =>
            {
                Palette palette = host.Spawn(new Palette());
                host.Step(frames: 2);
                List<RawImage> swatches = Scene.FindAll<RawImage>();
                Vector2 first = Player.PointOf(swatches[0]);
                Assert.Equal(Red, Display.Capture()[(int)first.X, (int)first.Y]);

                host.Player.Click(Player.PointOf(swatches[1]));
                Assert.Equal([Color.White], palette.Picked);

                palette.Enabled = false;
                host.Step();
                Assert.Empty(Scene.FindAll<RawImage>());
            }
        );

    private sealed class Palette : Component
    {
        public List<Color> Picked { get; } = [];

        /// <summary>
        /// AddRange runs through the lazy filter, so both buttons are requested on each update and
        /// a pressed one adds its colour.
        /// </summary>
        protected override void Update() =>
            Picked.AddRange(new[] { Color.Red, Color.White }.Where(color => QuendraGUI.ColorButton(color, 40)));
    }
}
