/*
 * Checks that configurable members are saved, applied and cleared through ConfigurationHelper, and
 * that build information survives being stored as JSON. A test spawns Tuning, changes it through
 * All and compares the whole tuple afterwards, so one comparison covers each kind of member.
 * Failure tests look at both the values and the file, since neither may be left half changed.
 * Several run under a culture with a decimal comma, where numbers written or read by the current
 * culture would go wrong.
 */
using System.Globalization;
using System.Runtime.Versioning;
using Newtonsoft.Json;
using Quendra;
using Quendra.Configuration;
using Quendra.Helpers;

namespace Palvane.Framework.Tests;

public class ConfigurationTests
{
    /// <summary>
    /// Swedish writes 2.5 as 2,5.
    /// </summary>
    private static readonly SandboxOptions InSweden = new() { Culture = "sv-SE" };

    /// <summary>Less than any file of values.</summary>
    private const ulong FewBytes = 16;

    /// <summary>
    /// Ends inside a property name, as a file does when writing stops part way.
    /// </summary>
    private const string CutShort = """{"Tuning":[{"Name":"Speed","Val""";
    private const string NotJson = "Speed = 2.5";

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

                // Puts the defaults back first, so the tuned values can only come from the file.
                tuning.All = defaults;
                helper.ApplyAll();
                Assert.Equal(tuned, tuning.All);

                helper.Clear();
                Assert.Equal(defaults, tuning.All);
                Assert.False(helper.File.Exists);
            }
        );

    [Fact]
    [SupportedOSPlatform("linux")]
    public void A_save_that_stops_part_way_leaves_the_file_that_was_there() =>
        Sandbox.Run(host =>
        {
            Tuning tuning = host.Spawn(new Tuning());
            var helper = new ConfigurationHelper();
            helper.SaveAll();
            string saved = File.ReadAllText(helper.File.FullName);

            // The values differ from those saved, so a write that got through would change the
            // text compared below.
            tuning.All = (2.5f, 3, DayOfWeek.Friday, new Vector2(1.5f, 2f));
            // The limit is in force only for the failing save; the block ends before the file is
            // read back.
            using (new FileSizeLimit(FewBytes))
            {
                Assert.NotNull(Record.Exception(helper.SaveAll));
            }

            Assert.Equal(saved, File.ReadAllText(helper.File.FullName));
        });

    /// <summary>Only developers read the file, so it is left for them to mend rather than set aside.</summary>
    [Theory]
    [InlineData(CutShort)]
    [InlineData(NotJson)]
    public void A_damaged_file_is_not_applied_and_stays_as_it_is(string content) =>
        Sandbox.Run(host =>
        {
            Tuning tuning = host.Spawn(new Tuning());
            var helper = new ConfigurationHelper();
            var defaults = tuning.All;
            File.WriteAllText(helper.File.FullName, content);

            Assert.ThrowsAny<JsonException>(helper.ApplyAll);
            Assert.Equal(defaults, tuning.All);
            Assert.Equal(content, File.ReadAllText(helper.File.FullName));
            // The pattern also matches names with something added, so a backup or temporary file
            // left beside the original fails the test.
            Assert.Single(Directory.GetFiles(Application.DataFolder, "master.cfg*"));
        });

    [Fact]
    public void A_bad_value_leaves_the_culture_as_it_was() =>
        Sandbox.Run(
            InSweden,
            host =>
            {
                host.Spawn(new Tuning());
                var helper = new ConfigurationHelper();
                // The JSON is well formed and names a real member, so the failure comes from
                // converting "fast" to a float.
                File.WriteAllText(helper.File.FullName, """{"Tuning":[{"Name":"Speed","Value":"fast"}]}""");

                Assert.Throws<FormatException>(helper.ApplyAll);
                // The culture has to be put back even when applying ends in an exception.
                Assert.Equal("sv-SE", CultureInfo.CurrentCulture.Name);
            }
        );

    [Fact]
    public void The_placeholder_manifest_reads_its_own_start_time_after_being_stored() =>
        Sandbox.Run(
            new SandboxOptions { Culture = "de-DE" },
            host =>
            {
                // German dates are written with the day first and with dots, so the start time has
                // to be stored and read in a way that does not depend on the culture.
                string stored = JsonConvert.SerializeObject(RuntimeBuildInfo.Manifest);
                Assert.False(RuntimeBuildInfo.HasRealInfo);
                Assert.StartsWith("""{"ScmCommitId":"128 (debug value)","ScmBranch":"main",""", stored);
                Assert.Equal(
                    host.Calendar.Now,
                    JsonConvert.DeserializeObject<CloudBuildManifest>(stored)!.BuildStartTimeParsed
                );
            }
        );

    /// <summary>
    /// Covers a nullable number, an enum, a vector and a property, all of them private, so the
    /// helper has to find members that are not public.
    /// </summary>
    private sealed class Tuning : QuendraExtended
    {
        [Configurable]
        private int? lives = 1;

        [Configurable]
        private DayOfWeek payDay;

        [Configurable]
        private Vector2 offset;

        /// <summary>
        /// The getter and the setter must list the members in the same order, or a saved tuple
        /// would come back in the wrong places.
        /// </summary>
        public (float, int?, DayOfWeek, Vector2) All
        {
            get => (Speed, lives, payDay, offset);
            set => (Speed, lives, payDay, offset) = value;
        }

        [Configurable]
        private float Speed { get; set; }
    }
}
