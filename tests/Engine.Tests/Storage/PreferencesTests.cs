/*
 * Checks that the preferences survive a damaged file and a failed write. The first test fills a
 * store in one sandbox, overwrites its file, and opens a second sandbox on the same folder to see
 * what is recovered. The other makes the temporary file unwritable and checks that a flush reports
 * failure without touching the stored file.
 */
using System.Text;

namespace Palvane.Engine.Tests;

public class PreferencesTests
{
    /// <summary>Files that are not the store, among them text that is not well-formed, which the game never writes.</summary>
    public static TheoryData<byte[]> DamagedFiles =>
        [
            .. ((string[])["", "{\"cash\": 4", "\0\0\0\0", "[1]"]).Select(Encoding.UTF8.GetBytes),
            [.. "{\"day\": \"a"u8, 0xFF, .. "\"}"u8],
            [.. "{\"a"u8, 0xC3, .. "\": 1}"u8],
            "{\"day\": \"\\ud800\"}"u8.ToArray(),
            "{\"day\": \"\\udc00\\ud800\"}"u8.ToArray(),
        ];

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_file_is_set_aside_and_the_last_good_copy_is_used(byte[] damaged)
    {
        // Declared outside the two sandboxes, because the second must find the files that the
        // first left behind.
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
        File.WriteAllBytes(folder.PathOf(Preferences.FileName), damaged);

        Sandbox.Run(
            folder,
            _ =>
            {
                // 120 is the value at the explicit flush, not the 130 set after it, so the
                // fallback is the earlier good copy.
                Assert.Equal(120, Preferences.GetInt("cash"));
                Assert.Equal("2030-03-04T12:00:00Z", Preferences.GetString("day"));
                Assert.True(Preferences.WasDamaged);
            }
        );

        // The damaged bytes must be kept unchanged, so they are compared as bytes and not as text.
        // Single also fails if there is no such file or more than one.
        Assert.Equal(damaged, File.ReadAllBytes(Directory.GetFiles(folder.Path, "*.damaged*").Single()));
    }

    [Fact]
    public void A_flush_that_fails_leaves_the_old_file_whole() =>
        Sandbox.Run(host =>
        {
            string path = Path.Combine(Application.DataFolder, Preferences.FileName);
            Preferences.SetInt("cash", 120);
            Preferences.Flush();
            string before = File.ReadAllText(path);
            // The flush goes through this temporary file, so blocking it makes the write fail
            // before the real file is replaced.
            using var unwritable = FullDisk.InPlaceOf(path + ".tmp");
            host.ExpectError("Could not write");

            // Gives the flush a changed value to write, one that would show in the file if it got
            // there.
            Preferences.SetInt("cash", 130);

            Assert.False(Preferences.TryFlush());
            Assert.Equal(before, File.ReadAllText(path));
        });
}
