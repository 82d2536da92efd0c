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
                File.CreateSymbolicLink(path, "/dev/zero");
            }

            Exception? reading = Record.Exception(() => PictureFiles.Read(path, 2));
            Exception? loading = Record.Exception(() => PictureFiles.Load(path, 2, 1, Texture2D.White));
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
            Color32[] corners = [new(200, 0, 0), new(0, 200, 0), new(0, 0, 200), new(200, 0, 0)];
            File.WriteAllBytes(path, Png.Encode(new Texture2D(2, 2, corners)));

            Texture2D first = PictureFiles.Load(path, expectedSide: 2, size: 1, Texture2D.White);
            Color32[] texels = first.Pixels;
            Assert.Equal([new Color32(100, 50, 50)], texels);
            Texture2D second = PictureFiles.Load(path, expectedSide: 2, size: 1, Texture2D.White);
            first.DestroyNow();
            Assert.Same(texels, second.Pixels);

            File.WriteAllText(path, "No longer a picture");
            Assert.Equal(
                Texture2D.White.Pixels,
                PictureFiles.Load(path, expectedSide: 2, size: 1, Texture2D.White).Pixels
            );
        });
}
