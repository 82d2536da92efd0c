/*
 * Tests which PNG files are accepted and how damaged ones are refused. SoundPicture and
 * DamagedPicture build the bytes for a named case, Write stores them under that name, and
 * PictureFiles reads them back. Warnings come in through the shared Log.Written event, are
 * gathered by Keep and picked out by file path. xUnit creates a new instance for each case, so the
 * folder and the list start empty, and Dispose must detach the handler again.
 */
namespace Palvane.Engine.Tests;

public sealed class PngCheckTests : IDisposable
{
    private const int Side = 8;
    /// <summary>
    /// Three different channel values, so that a picture read with its channels swapped would not
    /// pass.
    /// </summary>
    private static readonly Color32 Rust = new(200, 40, 10);
    /// <summary>
    /// Equal channels, as the grey forms store one value for all three.
    /// </summary>
    private static readonly Color32 Slate = new(90, 90, 90);

    private readonly TempFolder folder = new();
    private readonly List<string> warnings = [];

    public PngCheckTests() => Log.Written += Keep;

    [Theory]
    [InlineData("written_by_the_game")]
    [InlineData("palette")]
    [InlineData("sixteen_bits_a_channel")]
    [InlineData("grey")]
    [InlineData("grey_with_alpha")]
    [InlineData("interlaced")]
    [InlineData("interlaced_palette")]
    public void A_picture_stored_in_any_form_of_the_format_is_read(string form)
    {
        (byte[] file, Color32 colour) = SoundPicture(form);
        string path = Write(form, file);

        Texture2D? picture = PictureFiles.Read(path, Side);

        // The check by itself must find no fault either; a null picture alone would not tell
        // whether the check or the decoder had refused the file.
        Assert.Null(PngCheck.FaultOf(file, Side));
        Assert.NotNull(picture);
        Assert.Equal((Side, Side), (picture.Width, picture.Height));
        Assert.All(picture.Pixels, texel => Assert.Equal(colour, texel));
        Assert.Empty(WarningsOf(path));
    }

    /// <summary>
    /// With an expected side, a wrong size is reported against that side. With null, only the
    /// general limits count: 9000x9000 and a width of 0 both fall outside them.
    /// </summary>
    [Theory]
    [InlineData("huge_by_its_header", Side, "claims 40000x40000 pixels, not 8x8")]
    [InlineData("huge_by_its_header", null, "claims 40000x40000 pixels, outside")]
    [InlineData("beyond_the_limit", null, "claims 9000x9000 pixels, outside")]
    [InlineData("of_no_width", null, "claims 0x8 pixels, outside")]
    [InlineData("of_another_size", Side, "claims 4x4 pixels, not 8x8")]
    [InlineData("cut_short", Side, "is cut short")]
    [InlineData("cut_in_its_signature", Side, "is cut short")]
    [InlineData("cut_in_its_header", Side, "is cut short")]
    [InlineData("random_bytes", Side, "is not a PNG file")]
    [InlineData("empty", Side, "is not a PNG file")]
    [InlineData("text", Side, "is not a PNG file")]
    [InlineData("without_a_header", Side, "does not begin with a header")]
    [InlineData("of_three_bits_a_channel", Side, "stores its pixels in an unknown form (bit depth 3, colour type 2)")]
    [InlineData("of_an_unknown_colour_type", Side, "stores its pixels in an unknown form (bit depth 8, colour type 5)")]
    [InlineData("with_noise_for_pixels", Side, "cannot be decoded")]
    public void A_damaged_picture_is_none_and_is_named_in_one_warning(string damage, int? expectedSide, string fault)
    {
        byte[] file = DamagedPicture(damage);
        string path = Write(damage, file);

        // This first read settles the wording of the only warning. Where no side is expected, the
        // later Load passes 8 and could only complain of a size that is "not 8x8", so the order of
        // the calls matters.
        Texture2D? picture = PictureFiles.Read(path, expectedSide);
        Texture2D? again = PictureFiles.Read(path, expectedSide);
        Color32[] inBackground = PictureFiles.Load(path, expectedSide ?? Side, size: 2, Texture2D.White).Pixels;

        Assert.Null(picture);
        Assert.Null(again);
        Assert.All(inBackground, texel => Assert.Equal(Texture2D.White.Pixels[0], texel));
        // Three attempts on the same file must leave a single warning, whether they come through
        // Read or Load.
        Assert.Contains($"it {fault}", Assert.Single(WarningsOf(path)), StringComparison.Ordinal);
        // A refused file stays on disk byte for byte as it was.
        Assert.Equal(file, File.ReadAllBytes(path));
    }

    public void Dispose()
    {
        // The event outlives this object, so a handler left attached would keep the instance alive
        // and go on collecting messages from later tests.
        Log.Written -= Keep;
        folder.Dispose();
    }

    private static (byte[] File, Color32 Colour) SoundPicture(string form)
    {
        // Serves both as one truecolour pixel and as a palette with a single entry, which the
        // pixel index 0 then picks.
        byte[] rgb = [Rust.R, Rust.G, Rust.B];
        // Each form describes one pixel that fills the picture, paired with the colour it must
        // decode to. In the 16-bit form the high byte comes first, so 200, 0 stands for 51200 and
        // has to come back as 200.
        return form switch
        {
            "written_by_the_game" => (
                Png.Encode(new Texture2D(Side, Side, [.. Enumerable.Repeat(Rust, Side * Side)])),
                Rust
            ),
            "palette" => (PngBytes.Picture(Side, Side, 8, PngBytes.Palette, [0], palette: rgb), Rust),
            "sixteen_bits_a_channel" => (
                PngBytes.Picture(Side, Side, 16, PngBytes.Truecolour, [Rust.R, 0, Rust.G, 0, Rust.B, 0]),
                Rust
            ),
            "grey" => (PngBytes.Picture(Side, Side, 8, PngBytes.Grey, [Slate.R]), Slate),
            "grey_with_alpha" => (PngBytes.Picture(Side, Side, 8, PngBytes.GreyWithAlpha, [Slate.R, 255]), Slate),
            "interlaced" => (PngBytes.Picture(Side, Side, 8, PngBytes.Truecolour, rgb, isInterlaced: true), Rust),
            "interlaced_palette" => (
                PngBytes.Picture(Side, Side, 8, PngBytes.Palette, [0], isInterlaced: true, palette: rgb),
                Rust
            ),
            _ => throw new ArgumentOutOfRangeException(nameof(form)),
        };
    }

    private static byte[] DamagedPicture(string damage)
    {
        byte[] sound = PngBytes.Picture(Side, Side, 8, PngBytes.Truecolour, [Rust.R, Rust.G, Rust.B]);
        // The fixed seed gives the same noise in each run, so a failure can be repeated.
        var random = new Random(15);
        // The cuts follow the PNG layout. The signature takes 8 bytes, so 5 end inside it; the
        // header's data begins at byte 16, so 20 end just after the width. Dropping 20 from the
        // end removes the 12 bytes of the closing chunk and 8 of what comes before.
        return damage switch
        {
            "huge_by_its_header" => WithHeader(PngBytes.Header(40000, 40000, 8, PngBytes.TruecolourWithAlpha)),
            "beyond_the_limit" => WithHeader(PngBytes.Header(9000, 9000, 8, PngBytes.TruecolourWithAlpha)),
            "of_no_width" => WithHeader(PngBytes.Header(0, Side, 8, PngBytes.Truecolour)),
            "of_another_size" => PngBytes.Picture(4, 4, 8, PngBytes.Truecolour, [Rust.R, Rust.G, Rust.B]),
            "cut_short" => sound[..(sound.Length - 20)],
            "cut_in_its_signature" => sound[..5],
            "cut_in_its_header" => sound[..20],
            "random_bytes" => RandomBytes(random, 600),
            "empty" => [],
            "text" => "Not a picture at all, only words."u8.ToArray(),
            "without_a_header" => PngBytes.File(("IDAT", RandomBytes(random, 40)), ("IEND", [])),
            "of_three_bits_a_channel" => WithHeader(PngBytes.Header(Side, Side, 3, PngBytes.Truecolour)),
            "of_an_unknown_colour_type" => WithHeader(PngBytes.Header(Side, Side, 8, 5)),
            "with_noise_for_pixels" => PngBytes.File(
                ("IHDR", PngBytes.Header(Side, Side, 8, PngBytes.Truecolour)),
                ("IDAT", RandomBytes(random, 200)),
                ("IEND", [])
            ),
            _ => throw new ArgumentOutOfRangeException(nameof(damage)),
        };

        // Puts noise behind the given header. As the expected fault is the one in the header and
        // not "cannot be decoded", the header has to be judged before the pixels are unpacked.
        byte[] WithHeader(byte[] header) =>
            PngBytes.File(("IHDR", header), ("IDAT", RandomBytes(random, 2000)), ("IEND", []));
    }

    private static byte[] RandomBytes(Random random, int count)
    {
        byte[] bytes = new byte[count];
        random.NextBytes(bytes);
        return bytes;
    }

    private string Write(string name, byte[] file)
    {
        string path = folder.PathOf(name + ".png");
        File.WriteAllBytes(path, file);
        return path;
    }

    private IEnumerable<string> WarningsOf(string path)
    {
        lock (warnings)
        {
            // The list is copied while the lock is held. A lazy query would be enumerated after
            // its release, while Keep might be adding to the list.
            return [.. warnings.Where(warning => warning.Contains(path, StringComparison.Ordinal))];
        }
    }

    private void Keep(LogEntry entry)
    {
        // Log entries may be written on other threads, and List does not allow an Add during
        // another Add or a read.
        lock (warnings)
        {
            warnings.Add(entry.Message);
        }
    }
}
