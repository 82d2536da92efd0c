namespace Palvane.Engine.Tests;

public class PreferencesTests
{
    [Theory]
    [InlineData("")]
    [InlineData("{\"cash\": 4")]
    [InlineData("\0\0\0\0")]
    [InlineData("[1]")]
    public void A_damaged_file_is_set_aside_and_the_last_good_copy_is_used(string damaged)
    {
        using var folder = new TempFolder();
        Sandbox.Run(
            folder,
            _ =>
            {
                Preferences.SetString("day", "2030-03-04T12:00:00Z");
                Preferences.SetInt("cash", 120);
                Preferences.Flush();
                Preferences.SetInt("cash", 130);
            }
        );
        File.WriteAllText(folder.PathOf(Preferences.FileName), damaged);

        Sandbox.Run(
            folder,
            _ =>
            {
                Assert.Equal(120, Preferences.GetInt("cash"));
                Assert.Equal("2030-03-04T12:00:00Z", Preferences.GetString("day"));
                Assert.True(Preferences.WasDamaged);
            }
        );

        Assert.Equal(damaged, File.ReadAllText(Directory.GetFiles(folder.Path, "*.damaged*").Single()));
    }

    [Fact]
    public void A_flush_that_fails_leaves_the_old_file_whole() =>
        Sandbox.Run(host =>
        {
            string path = Path.Combine(Application.DataFolder, Preferences.FileName);
            Preferences.SetInt("cash", 120);
            Preferences.Flush();
            string before = File.ReadAllText(path);
            using var unwritable = FullDisk.InPlaceOf(path + ".tmp");
            host.ExpectError("Could not write");

            Preferences.SetInt("cash", 130);

            Assert.False(Preferences.TryFlush());
            Assert.Equal(before, File.ReadAllText(path));
        });
}
