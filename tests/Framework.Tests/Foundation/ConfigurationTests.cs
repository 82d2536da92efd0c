using System.Globalization;
using Newtonsoft.Json;
using Quendra;
using Quendra.Configuration;
using Quendra.Helpers;

namespace Palvane.Framework.Tests;

public class ConfigurationTests
{
    private static readonly SandboxOptions InSweden = new() { Culture = "sv-SE" };

    [Fact]
    public void What_was_saved_can_be_applied_and_clearing_restores_the_defaults() =>
        Sandbox.Run(
            InSweden,
            host =>
            {
                Tuning tuning = host.Spawn(new Tuning());
                var helper = new ConfigurationHelper();
                var defaults = tuning.All;
                var tuned = (2.5f, (int?)3, DayOfWeek.Friday, new Vector2(1.5f, 2f));
                tuning.All = tuned;
                helper.SaveAll();

                tuning.All = defaults;
                helper.ApplyAll();
                Assert.Equal(tuned, tuning.All);

                helper.Clear();
                Assert.Equal(defaults, tuning.All);
                Assert.False(helper.File.Exists);
            }
        );

    [Fact]
    public void A_bad_value_leaves_the_culture_as_it_was() =>
        Sandbox.Run(
            InSweden,
            host =>
            {
                host.Spawn(new Tuning());
                var helper = new ConfigurationHelper();
                File.WriteAllText(helper.File.FullName, """{"Tuning":[{"Name":"Speed","Value":"fast"}]}""");

                Assert.Throws<FormatException>(helper.ApplyAll);
                Assert.Equal("sv-SE", CultureInfo.CurrentCulture.Name);
            }
        );

    [Fact]
    public void The_placeholder_manifest_reads_its_own_start_time_after_being_stored() =>
        Sandbox.Run(
            new SandboxOptions { Culture = "de-DE" },
            host =>
            {
                string stored = JsonConvert.SerializeObject(RuntimeBuildInfo.Manifest);
                Assert.False(RuntimeBuildInfo.HasRealInfo);
                Assert.StartsWith("""{"ScmCommitId":"128 (debug value)","ScmBranch":"main",""", stored);
                Assert.Equal(
                    host.Calendar.Now,
                    JsonConvert.DeserializeObject<CloudBuildManifest>(stored)!.BuildStartTimeParsed
                );
            }
        );

    private sealed class Tuning : QuendraExtended
    {
        [Configurable]
        private int? lives = 1;

        [Configurable]
        private DayOfWeek payDay;

        [Configurable]
        private Vector2 offset;

        public (float, int?, DayOfWeek, Vector2) All
        {
            get => (Speed, lives, payDay, offset);
            set => (Speed, lives, payDay, offset) = value;
        }

        [Configurable]
        private float Speed { get; set; }
    }
}
