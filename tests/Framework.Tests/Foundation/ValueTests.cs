/*
 * Covers small value helpers: a state machine, enumeration lookups, range mapping, dictionaries
 * that can be serialized, text serialization, transform snapshots and the flattening of objects.
 * The tests are independent of one another. Those that need a scene or a running game go through
 * Sandbox.Run, and the two field dictionary tests differ in just that, since the dictionary treats
 * its list differently inside and outside the game.
 */
using Orrindel.Utils;
using Quendra;
using Quendra.Collections.Generic;
using Quendra.Extensions;
using Quendra.Helpers;

namespace Palvane.Framework.Tests;

public class ValueTests
{
    /// <summary>
    /// Declaration order, numeric order and server numbers all disagree on purpose of the tests:
    /// Open comes first but has the higher value.
    /// </summary>
    private enum Door
    {
        [ServerEnum(7)]
        Open = 2,

        [ServerEnum(3)]
        Shut = 0,
    }

    [Fact]
    public void A_state_machine_ignores_repeats_and_rejected_changes_but_not_its_first_set() =>
        Sandbox.Run(_ =>
        {
            List<string> changes = [];
            var door = new StateMachine<Door>(Door.Shut, (to, from, _) => changes.Add($"{from}>{to}"));
            Assert.False(door.Was(Door.Shut));

            // The first set is reported although the state stays Shut; the repeat after it is
            // ignored.
            door.Set(Door.Shut);
            door.Set(Door.Shut);
            // With Shut as the third argument the change away from Shut is rejected, so no entry
            // is added and the next call still starts from Shut.
            door.Set(Door.Open, null, Door.Shut);
            door.Set(Door.Open);
            Assert.Equal(["Shut>Shut", "Shut>Open"], changes);
            Assert.True(door.Is(Door.Open) && door.Was(Door.Shut));
        });

    [Fact]
    public void Enumerations_are_listed_as_declared()
    {
        Assert.Equal([Door.Open, Door.Shut], QuendraUtilities.GetEnumValues<Door>());
        Assert.Equal(Door.Shut, ServerEnumExtensions.FromServer<Door>(3));
        // An unknown server number yields the first declared member, Open, and not Shut, which has
        // the value zero.
        Assert.Equal(Door.Open, ServerEnumExtensions.FromServer<Door>(99));
    }

    /// <summary>
    /// The range 0 to 10 maps to 0 to 100. Without clamping 15 gives 150, while -5 is mirrored and
    /// gives 50 instead of -50. Clamping the input raises -5 to 0 first, and clamping the output
    /// holds 15 at 100.
    /// </summary>
    [Theory]
    [InlineData(5, false, true, 50)]
    [InlineData(-5, false, true, 0)]
    [InlineData(-5, false, false, 50)]
    [InlineData(15, false, false, 150)]
    [InlineData(15, true, false, 100)]
    public void Remap_clamps_as_asked_and_mirrors_what_lies_below(
        float value,
        bool clampOutput,
        bool clampInput,
        float expected
    ) => Assert.Equal(expected, QuendraUtilities.Remap(value, 0, 10, 0, 100, clampOutput, clampInput));

    [Fact]
    public void Outside_the_game_a_field_dictionary_edits_its_list()
    {
        var areas = new SafeAreaDictionary();
        var replacement = new ManualSafeArea("X1", Rect.Unit, 1080, 2340);
        areas.Add(replacement.Key, new ManualSafeArea("X1", default, 1080, 2340));
        // Adding under an existing key replaces the entry, where a plain Dictionary would throw.
        areas.Add(replacement.Key, replacement);

        Assert.Same(replacement, areas["X1@1080x2340"]);
        Assert.True(areas.Remove(replacement.Key));
        // A second removal finds nothing, so the replaced entry left no duplicate behind.
        Assert.False(areas.Remove(replacement.Key));
    }

    [Fact]
    public void In_the_game_a_field_dictionary_leaves_its_list_alone() =>
        Sandbox.Run(_ =>
        {
            var area = new ManualSafeArea(Device.Model, Rect.Unit, Display.Width, Display.Height);
            var areas = new SafeAreaDictionary { { area.Key, area } };
            Assert.Same(area, areas.GetValueOrDefault(ManualSafeArea.CurrentDeviceKey));
            // The lookup above succeeds although the entry did not go into the list.
            Assert.Empty(areas.Items);
        });

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_dictionary_survives_xml(int count)
    {
        var written = new SerializableDictionary<string, int>();
        for (int i = 0; i < count; i++)
        {
            written[$"key {i}"] = i;
        }

        string xml = SerializationHelper.SerializeToXml(written);
        Assert.Equal(written, SerializationHelper.XmlDeSerialize<SerializableDictionary<string, int>>(xml));
    }

    [Fact]
    public void Serialized_text_cannot_name_types_or_declare_entities()
    {
        const string NamesAType = """{"$type":"System.IO.FileInfo, System.Private.CoreLib","fileName":"x"}""";
        const string DeclaresAnEntity = """<!DOCTYPE string [<!ENTITY e "x">]><string>&e;</string>""";

        Assert.Equal(
            ["å"],
            SerializationHelper.DeSerialize<List<string>>(SerializationHelper.Serialize(new[] { "å" }))
        );
        // The text is encoded first because DeSerialize expects base64. A JObject as the result
        // shows that the type name was kept as plain data and no FileInfo was made.
        Assert.IsType<Newtonsoft.Json.Linq.JObject>(SerializationHelper.DeSerialize<object>(NamesAType.ToBase64()));
        Assert.Throws<InvalidOperationException>(() =>
            SerializationHelper.DeserializeToObject<string>(DeclaresAnEntity)
        );
    }

    [Fact]
    public void A_transform_snapshot_restores_the_parent_with_any_part() =>
        Sandbox.Run(_ =>
        {
            var home = new SceneObject("Home");
            Transform shoe = new SceneObject("Shoe", home.Transform).Transform;
            var snapshot = new TransformHelper(shoe);
            shoe.SetParent(new SceneObject("Away").Transform);
            (shoe.Position, shoe.LocalScale) = (Vector3.Up, new Vector3(3f));

            // Restoring the scale alone also brings back the parent, but leaves the changed
            // position as it is.
            snapshot.RestoreScale();
            Assert.Equal((home.Transform, Vector3.One, Vector3.Up), (shoe.Parent, shoe.LocalScale, shoe.Position));
        });

    [Fact]
    public void An_object_flattens_to_dotted_names_and_cycles_end()
    {
        var first = new Link("first", [1, 2]);
        // Closes the cycle first, second, first. The expected keys stop at "Next.", so the way
        // back to the first object adds none.
        first.Next = new Link(null, null) { Next = first };

        Assert.Equal(
            new()
            {
                ["Name"] = "first",
                ["Sizes"] = "1|2",
                ["Next.Name"] = "<Empty>",
                ["Next.Sizes"] = "{Empty}",
            },
            QuendraUtilities.ObjectToDictionary(first, includeNulls: true)
        );
    }

    /// <summary>
    /// The property target puts the attribute on the generated property; without it, it would sit
    /// on the constructor parameter.
    /// </summary>
    private sealed record Link(string? Name, [property: PropertyListing(false, "|")] int[]? Sizes)
    {
        public Link? Next { get; set; }
    }
}
