/*
 * Checks how labels break, shrink and cut their text, how letters are spaced, how links are hit
 * and when glyphs are rendered again. Most tests put a label in a rectangle of known size on
 * Stage.Screen and read its line count, its font size or the vertices drawn. The numbers depend on
 * the default font, so a change of font can move them.
 */
namespace Palvane.Engine.Tests;

public class LabelTests
{
    /// <summary>
    /// The rectangle is 100 wide at font size 20. An empty line between two breaks counts as a
    /// line, and the single long word, which has no space to break at, is split over three.
    /// </summary>
    [Theory]
    [InlineData("Größe", 1)]
    [InlineData("one\n\nthree", 3)]
    [InlineData("lace the shoes and box them", 3)]
    [InlineData("Schuhkartonverpackung", 3)]
    public void Text_wraps_at_spaces_and_line_breaks_and_splits_only_words_that_cannot_fit(string text, int lines) =>
        Sandbox.Run(_ =>
        {
            var label = new Label
            {
                Text = text,
                FontSize = 20f,
                Wraps = true,
            };
            Assert.Equal(lines, Stage.Screen().AddChild("Text", label).Centre(100f, 100f).LineCount);
        });

    [Fact]
    public void A_path_wraps_after_its_slashes_rather_than_shrinking() =>
        Sandbox.Run(_ =>
        {
            var label = new Label
            {
                Text = "/shoes/laces/boxes",
                FontSize = 20f,
                MinFontSize = 8f,
                Wraps = true,
            };
            Stage.Screen().AddChild("Text", label).Centre(80f, 200f);

            // The size stays at 20 although shrinking down to 8 is allowed, so breaking after a
            // slash comes before shrinking.
            Assert.Equal((3, 20f), (label.LineCount, label.FittedFontSize));
        });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Shrinking_or_an_ellipsis_keeps_long_text_inside_its_rectangle(bool shrinks) =>
        Sandbox.Run(_ =>
        {
            Canvas canvas = Stage.Screen();
            var label = new Label
            {
                Text = "Einstellungen",
                FontSize = 30f,
                MinFontSize = shrinks ? 8f : null,
            };
            // The two ways exclude each other here: with a minimum size the text shrinks, without
            // one it is cut with an ellipsis.
            canvas.AddChild("Text", label).Centre(100f, 40f).HasEllipsis = !shrinks;

            float[] xs = [.. canvas.Drawn().Vertices.ToArray().Select(vertex => vertex.Position.X)];

            // The drawn width may pass the rectangle's 100 by 3 at most. The lower bound catches
            // text that was shrunk or cut further than needed.
            Assert.InRange(xs.Max() - xs.Min(), 75f, 103f);
            Assert.Equal(shrinks, label.FittedFontSize < label.FontSize);
        });

    /// <summary>
    /// Negative kerning pulls a pair together. A pair counts as closer between -0.2 and -0.01, so
    /// an absurdly large value fails as well as none.
    /// </summary>
    [Theory]
    [InlineData('A', 'V', true)]
    [InlineData('T', 'o', true)]
    [InlineData('H', 'H', false)]
    public void Letters_that_leave_a_gap_are_drawn_closer(char left, char right, bool isCloser) =>
        Sandbox.Run(_ => Assert.Equal(isCloser, Font.Default.Kerning(left, right) is < -0.01f and > -0.2f));

    [Fact]
    public void A_link_is_found_only_under_its_own_letters() =>
        Sandbox.Run(_ =>
        {
            Canvas canvas = Stage.Screen();
            var label = new Label
            {
                Text = "Read our\n<link=\"terms\">terms</link>",
                FontSize = 20f,
                IsRichText = true,
            };
            // The rectangle is centred on (100, 100), so the two lines meet at about y = 100.
            canvas.AddChild("Text", label).PlaceCentre(100f, 100f, 200f, 100f);

            // Here y grows downwards: 112 falls on the second line, which holds the link, and 88
            // on the first. At x = 150 the point is on the link's line but past its last letter.
            Assert.Equal("terms", label.FindLink(canvas.Point(100f, 112f)));
            Assert.Null(label.FindLink(canvas.Point(100f, 88f)));
            Assert.Null(label.FindLink(canvas.Point(150f, 112f)));
        });

    [Fact]
    public void Glyphs_are_made_anew_for_a_new_window_size_but_not_during_a_pop() =>
        Sandbox.Run(host =>
        {
            Canvas canvas = Stage.Screen();
            Label label = canvas.AddChild("Text", new Label { Text = "Pop" });
            // Drawing once makes the glyphs, so the version read next already includes them.
            var atlas = (Texture2D)canvas.Drawn().Batches[0].Texture!;
            int version = atlas.Version;

            // Sixteen scales from 0.1 to about 1.15, a pop that overshoots its final size.
            // Rendering glyphs for each of them would change the atlas version.
            for (float scale = 0.1f; scale < 1.2f; scale += 0.07f)
            {
                label.Transform.LocalScale = new Vector3(scale);
                canvas.Drawn();
            }

            Assert.Equal(version, atlas.Version);

            // A new window size changes how large the text appears for good, so this time new
            // glyphs are expected.
            host.Player.ResizeWindow(1080, 1920);
            canvas.Drawn();
            Assert.NotEqual(version, atlas.Version);
        });
}
