/*
 * Drives a raycast selector with simulated clicks, drags and presses, and compares what it
 * confirms and clears. Floor is the component that owns the selector: Wake gives it a camera and
 * subscribes the recorders, Update polls it, and Events and Selection keep what it reported. Place
 * fills the scene with boxes that carry a Slot, laid out along or beside the camera's axis.
 */
using Quendra;
using Quendra.Helpers;
using Selector = Quendra.RaycastItemSelector<Palvane.Framework.Tests.SelectorTests.Slot>;

namespace Palvane.Framework.Tests;

public class SelectorTests
{
    private static Vector2 Middle => Display.Size / 2f;

    /// <summary>
    /// The drag starts on Near and ends on Aside. The first mode takes what lay under the press,
    /// the second what lies under the release, and the third takes both in turn, with no clearing
    /// of Near in between.
    /// </summary>
    [Theory]
    [InlineData(Selector.Mode.SelectedWhilePressed, "+Near -Near")]
    [InlineData(Selector.Mode.SelectOnRelease, "+Aside -Aside")]
    [InlineData(Selector.Mode.ContinuousOnPress, "+Near +Aside -Aside")]
    public void Each_mode_selects_at_its_own_moment_of_a_drag(Selector.Mode mode, string expected) =>
        Sandbox.Run(host =>
        {
            Floor floor = host.Spawn(new Floor(mode));
            Place("Near", Vector3.Forward * 5f);
            Slot aside = Place("Aside", new Vector3(1.2f, 0f, 5f));

            host.Player.Drag(Middle, floor.Selector.Camera!.WorldToScreenPoint(aside.Position).XY);
            Assert.Equal(expected, string.Join(' ', floor.Events));
        });

    [Fact]
    public void A_blocker_behind_the_item_or_an_unselectable_item_selects_nothing() =>
        Sandbox.Run(host =>
        {
            Floor floor = host.Spawn(new Floor(Selector.Mode.SelectedWhilePressed));
            Slot near = Place("Near", Vector3.Forward * 5f);
            Slot far = Place("Far", Vector3.Forward * 8f);

            // Far stands straight behind Near, and its tag alone is enough to keep the click from
            // selecting Near.
            far.SceneObject.Tag = Selector.Hit_Ignore_Collider_Name;
            host.Player.Click(Middle);
            (far.SceneObject.Tag, near.IsSelectable) = ("", false);
            // Now Near refuses selection, and Far is not taken in its place.
            host.Player.Click(Middle);
            // A click that selects nothing still raises the cleared event, with no selection,
            // hence a minus without a name.
            Assert.Equal(["-", "-"], floor.Events);

            near.IsSelectable = true;
            host.Player.Press(Middle);
            Assert.Equal([far], floor.Selection!.AdditionalItems);
        });

    [Fact]
    public void A_press_must_last_long_enough_and_a_diagonal_move_has_an_angle() =>
        Sandbox.Run(host =>
        {
            Floor floor = host.Spawn(new Floor(Selector.Mode.SelectedWhilePressed, shortestPress: 0.2f));
            Place("Near", Vector3.Forward * 5f);

            host.Player.Press(Middle);
            host.Player.MoveTo(Middle + Vector2.One);
            Assert.False(floor.Selector.HasSelection);
            host.RunFor(0.2f);
            // The pointer moved by (1, 1); the opposite direction, (-1, -1), lies at 225 degrees.
            Assert.Equal(225f, floor.Selection!.Angle!.Value, 0.01f);
        });

    private static Slot Place(string name, Vector3 position)
    {
        var box = new SceneObject(name);
        box.Transform.Position = position;
        box.Add<BoxCollider>();
        Scene.Add(box);
        return box.Add<Slot>();
    }

    public sealed class Slot : QuendraBase, ISelectable
    {
        public bool IsSelectable { get; set; } = true;
    }

    private sealed class Floor(Selector.Mode mode, float shortestPress = 0f) : Component
    {
        public Selector Selector { get; } =
            new()
            {
                SelectionMode = mode,
                SelectionMask = LayerMask.Everything,
                MaxItemsSelected = 2,
                SelectionMinMaxTime = new MinMaxFloat(shortestPress, 0f),
            };

        public List<string> Events { get; } = [];
        /// <summary>
        /// Null until the first confirmation; clearing leaves the last one in place.
        /// </summary>
        public SelectionInfo<Slot>? Selection { get; private set; }

        protected override void Wake()
        {
            Selector.Configure(SceneObject.Add<Camera>());
            Selector.SelectionConfirmed += selection => Selection = selection;
            Selector.SelectionConfirmed += selection => Events.Add($"+{selection.SelectedItem.Name}");
            Selector.SelectionCleared += selection => Events.Add($"-{selection?.SelectedItem.Name}");
        }

        protected override void Update() => Selector.Update();
    }
}
