/*
 * Checks the application services across restarts and on damaged input, and the loading of remote
 * settings. The first test runs the sandbox twice on one folder with the same key and vector, so
 * the second run reads what the first one saved. The settings test needs no sandbox: Source plays
 * the remote side from a dictionary, and Balance is a small settings class to be filled from it.
 */
using Quendra.Helpers;
using Quendra.Services;

namespace Palvane.Framework.Tests;

public class AppServicesTests
{
    [Fact]
    public void A_version_is_recorded_once_and_the_user_file_is_enciphered()
    {
        using var folder = new TempFolder();
        (byte[] key, byte[] vector) = (Encrypter.GenerateEncryptionKey(), Encrypter.GenerateEncryptionVector());
        Sandbox.Run(
            folder,
            host =>
            {
                AppServices app = host.Spawn(new AppServices { EncryptionKeys = key, EncryptionVector = vector });
                app.User.Preferences.UseMusic = false;
                app.SaveUser();
                // The property name would be readable in the file if it were stored as plain text.
                Assert.DoesNotContain("UseMusic", File.ReadAllText(app.UserFile.FullName));
            }
        );
        Sandbox.Run(
            folder,
            host =>
            {
                // A day later, a point one hour in the past still lies after the first run, so the
                // version counts as installed by then.
                host.Calendar.Now += TimeSpan.FromDays(1);
                AppServices app = host.Spawn(new AppServices { EncryptionKeys = key, EncryptionVector = vector });
                Assert.Equal((false, true), (app.User.Preferences.UseMusic, app.User.Preferences.UseSfx));
                // The same version started twice and is still recorded once.
                Assert.Single(app.VersionHistory.Versions);
                Assert.True(app.HadMinVersionInstalledAt("0.9", WallClock.UtcNow.AddHours(-1)));
                Assert.False(app.HasVersionPriorTo(Application.Version));
            }
        );
    }

    [Fact]
    public void Damaged_records_are_set_aside_and_odd_input_does_not_throw() =>
        Sandbox.Run(
            new SandboxOptions { IsDevelopmentBuild = true },
            host =>
            {
                host.ExpectError("version history could not be read");
                host.ExpectError("Failed to read file: The file user.prefs was empty");
                // Stored before the services are spawned, so that they meet a history they cannot
                // parse. The text must turn up unchanged under the damaged key.
                Preferences.SetString(AppServices.VersionHistoryKey, "{ broken");
                AppServices app = host.Spawn(new AppServices { Languages = [new("English", "en-GB")] });
                // The file is emptied before the test first reads User. Loading it then falls back
                // to default preferences and sets the empty file aside under a new name.
                File.WriteAllText(app.UserFile.FullName, "");

                Assert.True(app.User.Preferences.UseSfx);
                Assert.Single(Directory.GetFiles(Application.DataFolder, "user.prefs.damaged*"));
                Assert.Equal("{ broken", Preferences.GetString(AppServices.DamagedVersionHistoryKey));
                // "nightly" is not a numeric version, yet it must survive serialization.
                Assert.Contains("nightly", app.SerializeObject(new InstalledVersion("nightly")));

                app.SetLanguage("e");
                // The one language configured is en-GB, so en-US is refused, while the single
                // letter above passes without an exception.
                Assert.Throws<NotImplementedException>(() => app.SetLanguage("en-US"));
                // The exception comes before a link is opened, as the empty list on the next line
                // confirms.
                Assert.Throws<ArgumentOutOfRangeException>(app.OpenAppStore);
                Assert.Empty(host.OpenedLinks);
                Assert.Equal(
                    "/store/apps/details",
                    new Uri(app.StoreLinkOn(AppPlatform.Windows, isDevelopment: true)).AbsolutePath
                );
                Assert.Equal("market://details?id=com.yourbundle.id", app.StoreLinkOn(AppPlatform.Android, false));
                // Windows has a store page for development, as shown above, but none outside it.
                Assert.Throws<ArgumentOutOfRangeException>(() => app.StoreLinkOn(AppPlatform.Windows, false));
            }
        );

    [Fact]
    public void Remote_settings_fall_back_to_their_first_values()
    {
        var settings = new Balance();
        // Lives is looked up with the prefix, as "Balance.Lives", while Identifier is looked up by
        // its bare name.
        settings.Read(new Source(new() { ["Balance.Lives"] = 5, ["Identifier"] = "B" }), wasUpdatedFromServer: true);
        Assert.Equal((5, "B", true), (settings.Lives, settings.Identifier, settings.IsServerConfirmed));

        // An empty source returns the fallback for each name. The expected 3 and "Default" show
        // that the first values are passed as fallbacks, not the current 5 and "B". The
        // confirmation from the server stays true although this read passes false.
        settings.Read(new Source([]), wasUpdatedFromServer: false);
        Assert.Equal((3, "Default", true), (settings.Lives, settings.Identifier, settings.IsServerConfirmed));
    }

    private sealed class Balance : RemotelyLoadedSettings
    {
        public override string Prefix => "Balance";
        public int Lives { get; private set; } = 3;
    }

    private sealed class Source(Dictionary<string, object?> values) : ISettingsSourceBase
    {
        public int GetInt(string name, int defaultVal) => Get(name, defaultVal);

        public bool GetBool(string name, bool defaultVal) => Get(name, defaultVal);

        public string? GetString(string name, string? defaultVal) => Get(name, defaultVal);

        public float GetFloat(string name, float defaultVal) => Get(name, defaultVal);

        /// <summary>
        /// A missing name gives the fallback. A stored value must have exactly the requested type,
        /// as an int in its box cannot be cast to float.
        /// </summary>
        private T Get<T>(string name, T fallback) => (T)values.GetValueOrDefault(name, fallback)!;
    }
}
