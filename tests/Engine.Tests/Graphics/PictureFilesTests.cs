namespace Palvane.Engine.Tests;

public class PictureFilesTests
{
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
