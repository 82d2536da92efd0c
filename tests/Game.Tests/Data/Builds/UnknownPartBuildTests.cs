/*
 * Tests that damaged builds neither break the game nor leave loose objects behind. The first test
 * saves a record in a temporary folder, swaps in one damaged build with a painted design of it,
 * starts the game again from that folder, and compares slots, record and warnings with the case.
 * The second hands a build with an unknown part straight to BuiltShoesManager, expects an
 * exception, and compares the scene's root objects before and after.
 */
using Newtonsoft.Json.Linq;

namespace Palvane.Game.Tests;

/// <summary>A saved build names a part that the catalogue lacks, or none where it needs one.</summary>
public class UnknownPartBuildTests
{
    private const string BuildSlot = "BuildSlot0";
    private const string PaintedSlot = "StoreSlot0";

    // Each case: what is wrong, the build's body and parts as saved, the parts that it keeps (null when the build is
    // dropped), and a part of each warning, one for each thing dropped.
    public static TheoryData<string, string?, string, string?, string[]> Damages =>
        new()
        {
            {
                "an_optional_part_the_catalogue_lacks",
                "BodyLow",
                """["SoleCup","LogoGone","TongueClassic"]""",
                "SoleCup TongueClassic",
                ["part \"LogoGone\", which the catalogue lacks"]
            },
            {
                "two_parts_the_catalogue_lacks",
                "BodyHigh",
                """["SoleGone","ToeRound","TabGone"]""",
                "ToeRound",
                ["part \"SoleGone\"", "part \"TabGone\""]
            },
            { "a_blank_part", "BodyLow", """["SoleCup",null,""]""", "SoleCup", ["a blank part", "a blank part"] },
            {
                "a_body_the_catalogue_lacks",
                "BodyGone",
                """["SoleCup"]""",
                null,
                ["body \"BodyGone\", which the catalogue lacks"]
            },
            { "no_body", null, """["SoleCup"]""", null, ["no body"] },
            { "a_sole_for_its_body", "SoleWedge", """["ToeRound"]""", null, ["body \"SoleWedge\", which is no body"] },
        };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_build_loses_what_the_catalogue_lacks_and_stands_on_its_slots_or_leaves_them_free(
        string damage,
        string? body,
        string parts,
        string? kept,
        string[] warnings
    )
    {
        using var folder = new TempFolder();
        // This run exists to leave a valid saved record in the folder. The damage can be written
        // only after it, and is read by the second run, which starts from the same folder.
        Sandbox.Run(folder, host => Playthrough.StartExperienced(host).SettleInShop());
        DataScene.ChangeStoredMembers(folder, members => AddPaintedBuild(members, body, JArray.Parse(parts)));

        Sandbox.Run(
            folder,
            host =>
            {
                Playthrough game = Playthrough.Start(host);
                game.PassPopUps();
                foreach (string slotId in new[] { BuildSlot, PaintedSlot })
                {
                    game.ShowSlot(slotId);
                    host.RunFor(1f);
                    StoreItem slot = game.Shop.SlotNamed(slotId);
                    // Both slots share one fate, since the design on the shelf is painted on the
                    // damaged build: without that build neither can show a shoe. The slot's own
                    // state and the displayed object are compared together, so that one without
                    // the other fails.
                    Assert.True(
                        (kept is not null, kept is not null)
                            == (slot.ContainsShoe, slot.GetComponentInChildren<DisplayShoe>() is not null),
                        $"{damage}: {slotId} is {(slot.ContainsShoe ? "filled" : "free")}"
                    );
                }

                // Parts does not include the body, so the kept list names only the other parts. A
                // dropped build has a null list, which stands for no parts at all.
                Assert.Equal(kept?.Split(' ') ?? [], game.Record.BluePrints.SelectMany(build => build.Parts));
                Assert.Empty(StrayParts());
                List<string> told =
                [
                    .. host
                        .LogEntries.Where(entry =>
                            entry.Type == LogType.Warning && entry.Message.StartsWith("The record's build")
                        )
                        .Select(entry => entry.Message),
                ];
                // The count has to be checked first, because Zip stops at the shorter list and
                // would pass over a missing or surplus warning. The pairs are matched in order, so
                // SoleGone must be reported before TabGone.
                Assert.Equal(warnings.Length, told.Count);
                Assert.All(warnings.Zip(told), pair => Assert.Contains(pair.First, pair.Second));
            }
        );
    }

    /// <summary>A build that reaches the parts library past the record's checks, as a VIP's parts could.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_build_that_cannot_be_made_leaves_nothing_in_the_scene(bool isPaintable) =>
        Sandbox.Run(host =>
        {
            Playthrough.StartExperienced(host).SettleInShop();
            // SoleCup is listed before the unknown LogoGone, so that the failure can come when
            // some of the shoe has already been made.
            var build = new SneakerBlueprint { Body = "BodyLow", Parts = ["SoleCup", "LogoGone"] };
            // Taken once the shop has settled, so that objects which the shop itself creates
            // appear in both lists.
            List<SceneObject> before = RootObjects();

            Assert.Throws<InvalidOperationException>(() =>
                isPaintable
                    ? BuiltShoesManager.Instance.CreatePaintingPrefabForBlueprint(build, setupAsCurrentShoe: false)
                    : BuiltShoesManager.Instance.CreateDisplayPrefabForBlueprint(build, GameLayers.Shoe, null)
            );
            // One frame passes before the check, so that a removal which takes effect only with
            // the frame does not count as a leftover.
            host.Step();

            Assert.Equal(before, RootObjects());
        });

    /// <summary>The build stands on its slot, and a design painted on it on a shelf, without pictures.</summary>
    private static void AddPaintedBuild(JObject members, string? body, JArray parts)
    {
        // The assignment replaces the whole list, so the damaged build is the only one in the
        // record and the test can compare the parts of all builds with its own.
        members["_bluePrints"] = new JArray(
            new JObject
            {
                ["Parts"] = parts,
                ["Body"] = body,
                ["BuiltAt"] = "2024-05-01T10:00:00Z",
                ["DesignNumber"] = 1,
                ["SlotId"] = BuildSlot,
                ["RelatedLevelID"] = "CustomBuild",
            }
        );
        // The level id is the build's RelatedLevelID followed by its DesignNumber, "CustomBuild"
        // and 1. This is what ties the painted design to the build, so the three values must
        // change together.
        members["completedLevels"] = JArray.Parse(
            $$"""
            [{"LevelID":"CustomBuild1","SlotId":"{{PaintedSlot}}",
              "Designs":[{"DesignID":"Design1","Rating":4,"Price":10.0}]}]
            """
        );
        // The counters are set to agree with the single design that was added.
        foreach (string counter in new[] { "_designCount", "_actualDesignCount", "_designCountIncludingEdits" })
        {
            members[counter] = 1;
        }
    }

    /// <summary>
    /// Inactive objects are included, so a leftover that was merely hidden is found too.
    /// </summary>
    private static List<SceneObject> RootObjects() =>
        [
            .. Scene
                .FindAll<Transform>(includeInactive: true)
                .Where(each => each.Parent is null)
                .Select(each => each.SceneObject),
        ];

    /// <summary>Copies of part models that hang nowhere: a restore that failed half way leaves them.</summary>
    private static IEnumerable<string> StrayParts()
    {
        // Strays are recognised by name: a root object that bears the name of some part's model
        // counts as one.
        HashSet<string> models =
        [
            .. ContentManager.Instance.SneakerPartsLibrary.Content.Select(part => part.ModelToUse.Name),
        ];
        return RootObjects().Select(root => root.Name).Where(models.Contains);
    }
}
