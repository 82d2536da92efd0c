/*
 * Renders small scenes inside Run and compares the resulting pixels with colours worked out by
 * hand. The usual path is to build a Studio, place cards, check a pixel, change one property and
 * check again, so an assertion depends on the steps above it in its test. World x and y line up
 * with pixel coordinates, and a larger z lies farther from the camera. The shader test asserts
 * nothing about its pictures and fails there only through an exception.
 */
using static Palvane.Desktop.Tests.Studio;

namespace Palvane.Desktop.Tests;

public sealed class DrawingTests
{
    /// <summary>
    /// A card placed here covers pixel (32, 32), the one that many of the checks read.
    /// </summary>
    private static readonly Vector3 Middle = new(32f, 32f, 0f);

    [Fact]
    public void Back_faces_are_hidden_unless_two_sided_and_mirroring_does_not_turn_a_face() =>
        Run(_ =>
        {
            new Studio().Camera.Background = Blue;
            MeshRenderer card = Card(Color.Red, Middle);
            // A negative scale on one axis reverses the winding of the triangles on screen, which
            // must not count as showing the back.
            card.Transform.LocalScale *= new Vector3(-1f, 1f, 1f);
            AssertShows(Color.Red, 32, 32);

            // The half turn shows the card's real back, so the blue background comes through.
            card.Transform.LocalEulerAngles = new Vector3(0f, 180f, 0f);
            AssertShows(Blue, 32, 32);

            card.Material.IsTwoSided = true;
            AssertShows(Color.Red, 32, 32);
        });

    [Fact]
    public void Blended_surfaces_go_far_to_near_unless_ordered_and_stay_behind_opaque_ones() =>
        Run(host =>
        {
            _ = new Studio();
            Card(Color.Red with { A = 0.5f }, Middle);
            MeshRenderer far = Card(Green with { A = 0.5f }, Middle with { Z = 5f });
            // Far to near over black, green gives (0, 0.5, 0), and half red over that gives (0.5,
            // 0.25, 0).
            AssertShows(new Color(0.5f, 0.25f, 0f), 32, 32);

            // The higher order draws the far card last despite its distance: half green over (0.5,
            // 0, 0) gives (0.25, 0.5, 0).
            far.Material.Order = 1;
            AssertShows(new Color(0.25f, 0.5f, 0f), 32, 32);

            // Opaque blue at z 2 hides the green card at z 5, whatever its order, and half red
            // over blue gives (0.5, 0, 0.5).
            Card(Blue, Middle with { Z = 2f });
            AssertShows(new Color(0.5f, 0f, 0.5f), 32, 32);
        });

    [Fact]
    public void A_later_camera_draws_its_own_layers_over_an_earlier_one() =>
        Run(_ =>
        {
            // This camera is added before the studio is built, so its order has to put it last,
            // not the sequence of creation.
            Camera later = AddCamera();
            (later.Order, later.VisibleLayers) = (1, LayerMask.Of("Front"));
            new Studio().Camera.VisibleLayers = LayerMask.Of("Default");
            Card(Color.Red, Middle, side: 40f);
            // Green lies behind red, yet must cover it, so the later camera cannot be held back by
            // the earlier one's depth. Red at (16, 16) shows that it also keeps the earlier
            // picture where it draws nothing.
            Card(Green, Middle with { Z = 20f }).SceneObject.Layer = Layers.Named("Front");

            AssertShows(Green, 32, 32);
            AssertShows(Color.Red, 16, 16);
        });

    [Fact]
    public void An_overlay_draws_models_between_its_quads_and_within_its_clips() =>
        Run(_ =>
        {
            MeshRenderer model = Card(Green, Middle with { Z = 30f }, side: 40f, inWorld: false);
            new Studio().Overlay = list =>
            {
                AddQuad(list, Color.Red, new Rect(0f, 0f, Size, Size));
                // The clip applies to what is added after it, so the red quad still fills the
                // picture while the model and the blue quad end at x 40.
                list.Clip = new Rect(0f, 0f, 40f, Size);
                list.AddModel(model);
                AddQuad(list, Blue, new Rect(30f, 30f, 30f, 4f));
            };

            AssertShows(Green, 20, 20);
            AssertShows(Blue, 39, 32);
            AssertShows(Color.Red, 40, 32);
        });

    [Fact]
    public void A_target_reads_back_with_straight_alpha_and_smooth_edges() =>
        Run(host =>
        {
            Camera camera = new Studio().Camera;
            (camera.Target, camera.Background) = (new RenderTexture(Size, Size), Color.Clear);
            Card(Color.Red with { A = 0.5f }, new Vector3(10f, 10f, 0f));
            // The extra half unit puts the card's left edge in the middle of pixel 32, so that
            // pixel is half covered and reads as alpha 0.5.
            Card(Green, new Vector3(40.5f, 40f, 0f));

            host.Step();
            Texture2D picture = camera.Target.ReadPixels();

            AssertNear(Color.Clear, picture[60, 2]);
            // Straight alpha keeps red at full strength beside alpha 0.5; premultiplied colour
            // would read as half red.
            AssertNear(Color.Red with { A = 0.5f }, picture[10, 10]);
            AssertNear(Green with { A = 0.5f }, picture[32, 40]);
        });

    [Fact]
    public void A_camera_that_wants_depth_keeps_the_depth_of_what_stands_opaque_in_its_world() =>
        Run(_ =>
        {
            Camera camera = new Studio().Camera;
            camera.WantsDepthTexture = true;
            MeshRenderer near = Card(Color.Red, new Vector3(16f, 32f, 0f));
            Card(Green, new Vector3(48f, 32f, 40f));
            // A blended card must leave no depth, so its pixel is expected to read 1, the same as
            // empty space.
            Card(Blue with { A = 0.5f }, new Vector3(32f, 8f, 0f));

            // The camera stands 50 units before the cards, and its view is orthographic, so depth is linear.
            float DepthAt(float z) => (z + 50f - camera.NearPlane) / (camera.FarPlane - camera.NearPlane);
            void AssertDepth(float expected, int x, int y)
            {
                Display.Capture();
                Color32 texel = camera.DepthTexture!.ReadPixels()[x, y];
                // Red, green and blue hold the depth as successive digits in base 255, divided by
                // 255, 255² and 255³. Red alone moves in steps of about 0.004, too coarse for this
                // tolerance.
                Assert.Equal(expected, texel.R / 255f + texel.G / 65025f + texel.B / 16581375f, tolerance: 1e-4f);
            }

            AssertDepth(DepthAt(0f), 16, 32);
            AssertDepth(DepthAt(40f), 48, 32);
            AssertDepth(1f, 32, 8);
            AssertDepth(1f, 60, 60);

            near.Transform.Position += new Vector3(0f, 0f, 20f);
            AssertDepth(DepthAt(20f), 16, 32);
        });

    /// <summary>
    /// Over 16 texels, side 60 spreads each across 3.75 pixels, while side 3 squeezes more than
    /// five into one and so brings in the mipmaps.
    /// </summary>
    [Theory]
    [InlineData(60f)]
    [InlineData(3f)]
    public void A_white_sprite_has_no_dark_fringe_enlarged_or_shrunk(float side) =>
        Run(host =>
        {
            new Studio().Camera.Background = Color.White;
            var dots = new Texture2D(16, 16) { HasMipmaps = true };
            // Two texels in three stay as created, so filtering mixes them with white all over the
            // sprite, and their colour must not seep in.
            for (int texel = 0; texel < dots.Pixels.Length; texel += 3)
            {
                dots.Pixels[texel] = Color.White;
            }

            SpriteRenderer sprite = host.Spawn(new SpriteRenderer());
            sprite.Sprite = new Sprite(dots) { TexelsPerUnit = dots.Width / side };
            sprite.Transform.Position = Middle;
            Assert.All(Display.Capture().Pixels, pixel => AssertNear(Color.White, pixel));

            sprite.Color = Color.Red;
            // A sprite that drew nothing would also pass the white check, so this proves that it
            // is visible.
            Assert.Contains(Display.Capture().Pixels, pixel => pixel is { R: > 250, G: < 200 });
        });

    [Theory]
    [InlineData(BlendMode.Opaque)]
    [InlineData(BlendMode.Alpha)]
    public void A_changed_region_of_a_texture_reaches_the_picture(BlendMode blend) =>
        Run(host =>
        {
            _ = new Studio();
            var texture = new Texture2D(Size, Size);
            Array.Fill(texture.Pixels, Blue);
            Material material = Card(Color.White, Middle, Size).Material;
            (material.MainTexture, material.Blend) = (texture, blend);
            AssertShows(Blue, 11, 51);

            texture[11, 51] = Color.Red;
            // The region spans x 10 to 11 and y 50 to 51. Both pixels checked below lie in it, so
            // a shifted or flipped upload would put red in the wrong place.
            texture.MarkChanged(new PixelRect(10, 50, 2, 2));

            AssertShows(Color.Red, 11, 51);
            AssertShows(Blue, 10, 51);
        });

    [Fact]
    public void Every_shader_compiles() =>
        Run(host =>
        {
            _ = new Studio();
            MeshRenderer card = Card(Color.White, Middle);
            string[] files = typeof(DesktopHost).Assembly.GetManifestResourceNames();
            // Without this check, a change in resource names could leave the loop empty and the
            // test passing.
            Assert.Contains("Lit.frag", files);

            foreach (string file in files.Where(name => name.EndsWith(".frag", StringComparison.Ordinal)))
            {
                card.SharedMaterial = new Material(Path.GetFileNameWithoutExtension(file));
                Display.Capture();

                // The second capture draws the same shader blended and with textures set, so that
                // it is tried in both setups.
                card.SharedMaterial.Blend = BlendMode.Alpha;
                card.SharedMaterial.MainTexture = Texture2D.White;
                card.SharedMaterial.Properties.SetTexture(Material.NormalTextureProperty, Texture2D.White);
                card.SharedMaterial.Properties.SetTexture(Material.MetallicTextureProperty, Texture2D.White);
                Display.Capture();
            }
        });

    [Fact]
    public void A_long_unused_texture_leaves_the_device_and_comes_back_when_needed() =>
        Run(host =>
        {
            _ = new Studio();
            Texture2D texture = Texture2D.Solid(Green);
            MeshRenderer card = Card(Color.White, Middle);
            card.Material.MainTexture = texture;
            AssertShows(Green, 32, 32);
            IDisposable? firstCopy = texture.DeviceCopy;

            host.RunFor(seconds: 70f);
            // The move makes the card need drawing again, while pixel (32, 32) stays inside it.
            card.Transform.Position += Vector3.Right;

            AssertShows(Green, 32, 32);
            // The picture alone cannot tell a kept copy from a renewed one; a different object
            // shows that the first was let go.
            Assert.NotSame(firstCopy, texture.DeviceCopy);
        });
}
