/*
 * Checks the shop's built art by making it and measuring the result, mostly inside a sandboxed
 * scene. Models pass through AssertSound, which looks at the mesh and texture of each renderer,
 * and item pictures through AssertAllDiffer, which compares texels. The other tests step frames to
 * follow effects from birth to removal, project shop slots through the camera, and turn the box's
 * hinge to see where the lid ends up.
 */
namespace Palvane.Art.Tests;

public class RoomArtTests
{
    /// <summary>
    /// Counted from the icon ids, so a new kind of decoration must raise this number as well.
    /// </summary>
    private const int DecorTypes = 13;
    /// <summary>
    /// Applies to one mesh at a time, not to the sum of a room.
    /// </summary>
    private const int MostTrianglesInAMesh = 3000;

    [Fact]
    public void Every_room_and_prop_is_sound_and_cheap() =>
        Sandbox.Run(_ =>
        {
            // Tools are not checked as they lie on their shelf: each is copied and put through
            // ToolModel.Of, so the root that is measured is the one that this wrapping yields.
            SceneObject[] templates =
            [
                ShopRoom.Build().Root,
                WorkshopRoom.Build().Root,
                WorkshopRoom.BuildVip().Root,
                BoxModel.Build().Root,
                .. All(DecorArt.Models),
                .. All(ToolArt.Models).Select(tool => ToolModel.Of(tool.CopyAsTemplate()).Root),
            ];

            Assert.All(templates, AssertSound);
        });

    [Fact]
    public void Every_item_has_a_picture_of_its_own()
    {
        ArtShelf<Sprite>[] shelves = [ToolArt.Icons, BoxArt.Icons, StickerArt.Icons];
        Assert.All(shelves, shelf => AssertAllDiffer(shelf, shelf.Ids));

        // An id's type is what stands before its last underscore, so "lamp_tall_2" would belong to
        // "lamp_tall". An id without an underscore gives -1 and makes the slice throw.
        var types = DecorArt.Icons.Ids.GroupBy(id => id[..id.LastIndexOf('_')]).ToList();
        Assert.Equal(DecorTypes, types.Count);
        Assert.All(types, type => Assert.True(type.Count() >= 3, type.Key));
        // Pictures are compared within one type only; a likeness between two types does not fail
        // here.
        Assert.All(types, type => AssertAllDiffer(DecorArt.Icons, type));
    }

    [Fact]
    public void Every_effect_shows_particles_and_then_removes_itself() =>
        Sandbox.Run(host =>
        {
            List<SceneObject> effects = [.. All(EffectArt.Templates).Select(template => template.Instantiate())];
            // This one is added to the scene but not played, so it must stay empty for the first
            // two frames and, unlike the instantiated templates, outlive its own run.
            ParticleSystem kept = EffectArt.Reusable(EffectArt.Sale);
            Scene.Add(kept.SceneObject);

            host.Step(frames: 2);
            Assert.All(effects, effect => Assert.NotEqual(0, effect.RequireComponent<ParticleSystem>().ParticleCount));
            Assert.Equal(0, kept.ParticleCount);

            kept.Play();
            // The 300 frames must cover the longest effect; one that lasts longer still exists at
            // the check and fails it.
            host.Step(frames: 300);
            Assert.All(effects, effect => Assert.False(effect.Exists()));
            Assert.True(kept.Exists());
        });

    [Fact]
    public void Each_stop_of_the_shop_camera_shows_the_slots_of_its_section_and_no_others() =>
        Sandbox.Run(_ =>
        {
            Camera camera = new SceneObject("Camera").Add<Camera>();
            foreach (ShopSection section in ShopLayout.Sections)
            {
                CameraShot shot = ShopLayout.ShotAt(ShopLayout.TrackStops[section.Index]);
                (camera.Transform.LocalPosition, camera.Transform.LocalEulerAngles) = (shot.Position, shot.EulerAngles);
                camera.FieldOfView = shot.FieldOfView;
                // A slot counts as seen when its position projects into the unit square of the
                // viewport. Slots of all sections are tried, in section order.
                IEnumerable<ShopSlot> seen = ShopLayout
                    .Sections.SelectMany(any => any.Slots)
                    .Where(slot => Rect.Unit.Contains(camera.WorldToViewportPoint(slot.Position).XY));

                // Compares both sequences item by item, so a missing slot, a foreign one or a
                // different order fails.
                Assert.Equal(section.Slots, seen);
            }
        });

    [Fact]
    public void The_lid_lies_on_the_box_when_shut_and_stands_behind_it_at_zero_degrees() =>
        Sandbox.Run(_ =>
        {
            BoxModel box = BoxModel.Build();
            box.Hinge.LocalEulerAngles = new Vector3(0f, BoxModel.ClosedAngle, 0f);
            Assert.Equal(BoxModel.Outside.Max.Y, box.Lid.Bounds.Center.Y, tolerance: 0.2f);
            // Shut, the lid is centred over the box at depth zero; open, its centre moves to the
            // box's far edge, Max.Z, and its lowest point to the box's top.
            Assert.Equal(0f, box.Lid.Bounds.Center.Z, tolerance: 0.01f);

            box.Hinge.LocalEulerAngles = Vector3.Zero;
            Assert.Equal(BoxModel.Outside.Max.Y, box.Lid.Bounds.Min.Y, tolerance: 0.2f);
            Assert.Equal(BoxModel.Outside.Max.Z, box.Lid.Bounds.Center.Z, tolerance: 0.2f);
        });

    private static IEnumerable<T> All<T>(ArtShelf<T> shelf) => shelf.Ids.Select(id => shelf[id]);

    private static void AssertSound(SceneObject template)
    {
        // Inactive children are included, so a part that starts hidden is checked too.
        List<MeshRenderer> renderers = template.GetComponentsInChildren<MeshRenderer>(includeInactive: true);
        Assert.NotEmpty(renderers);
        foreach (MeshRenderer renderer in renderers)
        {
            Assert.InRange(renderer.Mesh!.TriangleCount, 1, MostTrianglesInAMesh);
            Assert.True(renderer.Mesh.Positions.All(position => float.IsFinite(position.Length())));
            if (renderer.SharedMaterial!.MainTexture is Texture2D texture)
            {
                // One texel unlike the first is enough, so this catches a texture of a single flat
                // colour. Materials without a Texture2D are passed over.
                Assert.Contains(texture.Pixels, texel => texel != texture.Pixels[0]);
            }
        }
    }

    private static void AssertAllDiffer(ArtShelf<Sprite> icons, IEnumerable<string> ids)
    {
        // Holds the pictures already passed, so each pair is compared once: three ids take 0 + 1 +
        // 2 comparisons.
        List<Color32[]> earlier = [];
        foreach (string id in ids)
        {
            Color32[] picture = ((Texture2D)icons[id].Texture).Pixels;
            // More than a tenth of the texels must have some alpha: of 16,384 texels, at least
            // 1,639.
            Assert.True(picture.Count(texel => texel.A > 0) > picture.Length / 10, $"{id} is blank.");
            Assert.False(earlier.Any(other => other.SequenceEqual(picture)), $"{id} looks like another item.");
            earlier.Add(picture);
        }
    }
}
