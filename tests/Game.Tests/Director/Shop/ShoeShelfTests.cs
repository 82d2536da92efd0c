/*
 * Builds a shoe shelf by hand from bare scene objects and checks what it shows once a level is
 * loaded into it: the model's placing, the lock and the markers. The shelf and its markers come
 * from the two build methods, while the completed design that it counts comes from the record of
 * the running game, where it is shelved before play starts.
 */
namespace Palvane.Game.Tests;

public class ShoeShelfTests
{
    private const string Level = "Courtyard";

    [Fact]
    public void An_unlocked_shelf_shows_its_model_as_its_template_turns_it_and_marks_the_completed_designs() =>
        Sandbox.Run(host =>
        {
            Playthrough game = Playthrough.StartExperienced(host, record => record.ShelveDesign("StoreSlot0", Level));
            game.PassPopUps();
            SceneObject template = StoreManager.Instance.LevelLibrary.GetLevelFromId(Level)!.ShopPrefab!;
            // A copy is turned and scaled, so that the level library's own template stays as it
            // is.
            SceneObject turned = template.CopyAsTemplate();
            Quaternion turn = Quaternion.CreateFromYawPitchRoll(0.6f, 0f, 0f);
            (turned.Transform.LocalRotation, turned.Transform.LocalScale) = (turn, new Vector3(2f));

            ShoeShelf shelf = BuildShelf(markerCount: 3);
            shelf.Load(Level, turned, isUnlocked: true);
            host.Step();

            Transform model = shelf.GetComponentInChildren<DisplayShoe>()!.Transform;
            // Only the rotation is taken from the template: its scale of 2 must come out as 1.
            Assert.Equal((Vector3.Zero, Vector3.One), (model.LocalPosition, model.LocalScale));
            // The dot product of two equal unit quaternions is 1. The bound leaves room for
            // rounding, up to a difference of about 1.6 degrees.
            Assert.True(Quaternion.Dot(turn, model.LocalRotation) > 0.9999f);
            Assert.False(shelf.lockedIcon.IsActiveSelf);
            // One design of this level is in the record, so the first of the three markers is
            // filled and the other two are not.
            Assert.Equal(
                [Completed, Uncompleted, Uncompleted],
                shelf.shoeElements.Select(marker => marker.shoeIcon.Sprite)
            );
        });

    /// <summary>
    /// These two sprites only have to differ, as the test asks which of them each marker was given.
    /// </summary>
    private static Sprite Completed => Ornaments.Ring;
    private static Sprite Uncompleted => Icons.Shelf["megaphone"];

    private static ShoeShelf BuildShelf(int markerCount)
    {
        var root = new SceneObject("Shelf");
        Transform markers = new SceneObject("Markers", root.Transform).Transform;
        var shelf = new ShoeShelf
        {
            tapCollider = root.Add(new BoxCollider()),
            shelfAnimator = root.Add(new Animator()),
            saleValue = Canvas
                .CreateInWorld("Sale", root.Transform, new Vector2(60f, 20f), 0.01f)
                .AddLabel(Wording.Literal("0.00"), TextStyle.Price),
            unlockPfxContainer = new SceneObject("Effects", root.Transform).Transform,
            shoeElementsContainer = markers.SceneObject,
            shoeElements = [.. Enumerable.Range(0, markerCount).Select(index => BuildMarker(markers, index))],
            lockedIcon = new SceneObject("Lock", root.Transform),
            unlockPfx = new SceneObject("Sparkle"),
        };
        // The shelf joins the object, and the object the scene, only after its parts are set, so
        // no code that runs on joining can meet an empty field.
        root.Add(shelf);
        Scene.Add(root);
        return shelf;
    }

    /// <summary>
    /// Each marker gets its own renderer and both sprites, so that loading the shelf can choose
    /// between them.
    /// </summary>
    private static ShoeShelfCompletedDesignElement BuildMarker(Transform markers, int index)
    {
        Transform point = new SceneObject($"Marker {index}", markers).Transform;
        return point.SceneObject.Add(
            new ShoeShelfCompletedDesignElement
            {
                shoeIcon = point.SceneObject.Add(new SpriteRenderer()),
                completedSprite = Completed,
                uncompletedSprite = Uncompleted,
            }
        );
    }
}
