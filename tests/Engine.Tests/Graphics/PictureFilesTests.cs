namespace Palvane.Engine.Tests;

public class PictureFilesTests
{
    /// <summary>What may stand in a picture's place and is not a file: it is neither read nor waited on.</summary>
    [Theory]
    [InlineData("a_named_pipe", "it is a named pipe, not a file")]
    [InlineData("a_link_to_an_endless_device", "it is a device, not a file")]
    public void What_is_no_file_cannot_be_read_and_is_not_waited_on(string kind, string fault) =>
        Sandbox.Run(_ =>
        {
            string path = Path.Combine(Application.DataFolder, "picture.png");
            using NamedPipeInPlace? pipe = kind == "a_named_pipe" ? new NamedPipeInPlace(path) : null;
            if (pipe is null)
            {
                // The device yields zeros without end, so an attempt to read it to its end would
                // never finish.
                File.CreateSymbolicLink(path, "/dev/zero");
            }

            Exception? reading = Record.Exception(() => PictureFiles.Read(path, 2));
            Exception? loading = Record.Exception(() => PictureFiles.Load(path, 2, 1, Texture2D.White));
            // Checked ahead of the messages, and with both exceptions only recorded so far, so
            // that a wait on the pipe is reported as such and not as a wrong message.
            Assert.False(
                pipe?.WasWaitedOn ?? false,
                "The picture's named pipe was waited on until the test wrote to it."
            );
            Assert.Contains(fault, Assert.IsAssignableFrom<IOException>(reading).Message);
            Assert.Contains(fault, Assert.IsAssignableFrom<IOException>(loading).Message);
        });

    [Fact]
    public void A_picture_is_reduced_and_decoded_once_until_its_file_changes() =>
        Sandbox.Run(host =>
        {
            string path = Path.Combine(Application.DataFolder, "picture.png");
            // Reduced to one texel, the four average to red (200 + 0 + 0 + 200) / 4 = 100, green
            // 200 / 4 = 50 and blue 200 / 4 = 50.
            Color32[] corners = [new(200, 0, 0), new(0, 200, 0), new(0, 0, 200), new(200, 0, 0)];
            File.WriteAllBytes(path, Png.Encode(new Texture2D(2, 2, corners)));

            Texture2D first = PictureFiles.Load(path, expectedSide: 2, size: 1, Texture2D.White);
            Color32[] texels = first.Pixels;
            Assert.Equal([new Color32(100, 50, 50)], texels);
            Texture2D second = PictureFiles.Load(path, expectedSide: 2, size: 1, Texture2D.White);
            // The decoded texels outlive the texture they were first loaded into. The second
            // texture holds the same array, which shows that the file was not decoded again.
            first.DestroyNow();
            Assert.Same(texels, second.Pixels);

            // The new content has to displace the remembered texels; otherwise the old picture
            // would still be shown.
            File.WriteAllText(path, "No longer a picture");
            Assert.Equal(
                Texture2D.White.Pixels,
                PictureFiles.Load(path, expectedSide: 2, size: 1, Texture2D.White).Pixels
            );
        });

    /// <summary>
    /// A file far larger than any picture of its kind, here one of gigabytes that holds nothing: it is not read, and
    /// shows the stand-in as a damaged one does, with one warning.
    /// </summary>
    [Theory]
    [InlineData(1_500L << 20)]
    [InlineData(3L << 30)]
    public void A_file_larger_than_any_picture_of_its_kind_is_not_read(long length) =>
        Sandbox.Run(host =>
        {
            string path = Path.Combine(Application.DataFolder, "picture.png");
            using (FileStream file = File.Create(path))
            {
                // Sets the length without writing any content. The first case, 1,572,864,000
                // bytes, is below the largest int; the second, 3,221,225,472, is above it, so a
                // length squeezed into an int would go wrong.
                file.SetLength(length);
            }

            Texture2D loaded = PictureFiles.Load(path, expectedSide: 1024, size: 1, Texture2D.White);

            Assert.Equal(Texture2D.White.Pixels, loaded.Pixels);
            Assert.Null(PictureFiles.Read(path, expectedSide: null));
            // Two calls, one warning. Its text names the side of 1024 that only Load was given, so
            // Load has to come before the Read that expects no particular size.
            LogEntry warning = Assert.Single(host.LogEntries, entry => entry.Type == LogType.Warning);
            Assert.Contains(
                $"holds {length:N0} bytes, more than a picture of 1024x1024 pixels could take",
                warning.Message
            );
            Assert.Equal(length, new FileInfo(path).Length);
        });
}
