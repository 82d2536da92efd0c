/*
 * Clicks at an object and at empty space and checks what the shoe gesture hub raises, and in which
 * order. All handlers write to one list, so a missing, extra or misplaced event breaks the
 * comparison.
 */
namespace Palvane.Game.Tests;

public class GestureHubTests
{
    private static readonly Vector2 Middle = new(270f, 480f);

    [Fact]
    public void A_tap_reaches_past_ignored_layers_and_finds_nothing_in_empty_space() =>
        Sandbox.Run(host =>
        {
            Scene.Add(ShoeGestureManager.Build().SceneObject);
            host.Spawn(new Camera()).SceneObject.Tag = Camera.MainTag;
            // Stands in front of the other box, at 5 against 10, on the layer that ray casts skip,
            // so the tap has to pass through it.
            host.Spawn(new BoxCollider { Center = Vector3.Forward * 5f }).SceneObject.Layer =
                Physics.IgnoreRaycastLayer;
            Collider behind = host.Spawn(new BoxCollider { Center = Vector3.Forward * 10f });
            List<object> heard = [];
            ShoeGestureManager.OnTap += point => heard.Add(point);
            ShoeGestureManager.OnColliderTapped += heard.Add;
            // The separate GestureManager must stay silent; a call would add an entry that is not
            // expected.
            GestureManager.OnTap += _ => heard.Add("the other hub");

            host.Player.Click(Middle);
            host.Player.Click(Vector2.One);

            // The first click gives its point and then the collider; the second, near the corner,
            // gives its point with no collider after it.
            Assert.Equal([Middle, behind, Vector2.One], heard);
        });
}
