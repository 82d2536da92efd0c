/*
 * Exercises the interface kit: drawn pictures, widget factories, the button and the motions that
 * open and close screens. Each test runs in a sandbox whose host steps frames and plays the user,
 * and most build their widgets on a fresh canvas from CreateCanvas. The widget test finds its
 * factories by reflection, so a new one is covered without being listed, provided that
 * SampleArgument can fill its parameters. AssertPartsExist then shows that a copied widget holds
 * no reference to the template it came from.
 */
using System.Reflection;

namespace Palvane.Art.Tests;

public class ThemeTests
{
    [Fact]
    public void Every_picture_paints_something_and_an_unknown_id_is_named() =>
        Sandbox.Run(_ =>
        {
            foreach (ArtShelf<Sprite> shelf in new[] { Icons.Shelf, Avatars.Shelf, TutorialPictures.Shelf })
            {
                Assert.NotEmpty(shelf.Ids);
                foreach (string id in shelf.Ids)
                {
                    Color32[] texels = ((Texture2D)shelf[id].Texture).Pixels;
                    // More than a twentieth of the texels must be clearly visible, with alpha
                    // above 100; faint ones do not count.
                    Assert.True(texels.Count(texel => texel.A > 100) > texels.Length / 20, $"{id} is blank.");
                }

                Assert.Contains("no-such-id", Assert.Throws<KeyNotFoundException>(() => shelf["no-such-id"]).Message);
            }
        });

    [Fact]
    public void Every_widget_outlives_its_template_and_idles_without_allocating() =>
        Sandbox.Run(host =>
        {
            Canvas canvas = CreateCanvas();
            // Takes the public methods whose first parameter is exactly Component; one declared on
            // a narrower type is not picked up.
            MethodInfo[] factories =
            [
                .. typeof(Widgets)
                    .GetMethods()
                    .Where(method => method.GetParameters().FirstOrDefault()?.ParameterType == typeof(Component)),
            ];
            Assert.NotEmpty(factories);

            foreach (MethodInfo factory in factories)
            {
                var template = RectTransform.Create(factory.Name);
                // The target is null because the factories are static. The template fills the
                // first parameter and SampleArgument the rest.
                factory.Invoke(null, [template, .. factory.GetParameters().Skip(1).Select(SampleArgument)]);
                SceneObject copy = template.SceneObject.Instantiate(canvas.Transform);
                // Destroyed at once, before the copy is inspected, so that a reference still
                // pointing into the template shows up as an object that no longer exists.
                template.SceneObject.DestroyNow();
                Assert.All(copy.Transform.GetComponentsInChildren<Component>(includeInactive: true), AssertPartsExist);
            }

            // Lets one-off work such as start-up and first drawing finish before counting. After
            // that, 30 frames may not allocate a single byte on this thread.
            host.RunFor(5f);
            long before = GC.GetAllocatedBytesForCurrentThread();
            host.Step(30);
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        });

    [Fact]
    public void A_button_sinks_when_pressed_and_greys_only_by_its_own_switch() =>
        Sandbox.Run(host =>
        {
            CanvasGroup screen = CreateCanvas().AddChild("Screen", new CanvasGroup());
            CandyButton button = screen
                .AddButton(Tone.Go, Wording.Literal("Zurück zum Laden"), "shop")
                .Centre(150f, 44f);
            int clicks = 0;
            button.Clicked += () => clicks++;
            host.Step();
            // The long label must have shrunk by at least one point to fit the button's width of
            // 150.
            Assert.InRange(button.Label.FittedFontSize, 1f, button.Label.FontSize - 1f);

            host.Player.Press(button);
            host.Step(2);
            // Compares by reference, so Candy.Button must hand out the same sprite whenever it is
            // asked for the same tone, height and state.
            Assert.Same(Candy.Button(Tone.Go, 44f, CandyState.Pressed), button.Face.Sprite);
            host.Player.Release();
            host.Step(2);
            Assert.Equal(1, clicks);

            // Switching off the surrounding group must leave the button's look alone; only its own
            // Interactable, set below, turns it to the Off tone.
            screen.Interactable = false;
            host.Step();
            Assert.Same(Candy.Button(Tone.Go, 44f), button.Face.Sprite);
            button.Interactable = false;
            host.Step();
            Assert.Equal(Tone.Off.Lip, button.Label.OutlineColor);
        });

    [Theory]
    [InlineData("pop-up")]
    [InlineData("fade")]
    [InlineData("slide")]
    public void A_screen_opens_and_closes_again_and_again(string form) =>
        Sandbox.Run(host =>
        {
            RectTransform screen = CreateCanvas().AddChild("Screen").Inactive();
            PopUp popUp = screen.AddPopUp("Theme/New", 300f);
            // Taken before any motion has run, as the place the card must come back to.
            Vector2 home = popUp.Card.AnchoredPosition;
            Animator animator = form switch
            {
                "pop-up" => screen.AnimateAsPopUp(popUp.Card),
                "fade" => screen.AnimateAsFade(),
                _ => screen.AnimateAsSlide(popUp.Card),
            };
            CanvasGroup group = screen.RequireComponent<CanvasGroup>();

            // The second round shows that closing leaves no alpha, scale or offset behind that
            // would spoil the next opening.
            for (int round = 0; round < 2; round++)
            {
                screen.SceneObject.SetActive(true);
                animator.SetBool(ScreenMotions.OpenBool, true);
                host.Step();
                Assert.True(animator.IsInState("Opening"));
                // One frame in, the screen must still be mostly transparent; a jump straight to
                // full alpha fails.
                Assert.InRange(group.Alpha, 0f, 0.5f);
                host.RunUntil(() => animator.IsInState("Open"));
                // Whatever the form, an open screen rests at full alpha, natural size and its home
                // position, so the same check serves all three.
                Assert.Equal(
                    (1f, Vector3.One, home),
                    (group.Alpha, popUp.Card.LocalScale, popUp.Card.AnchoredPosition)
                );
                Assert.True(host.Player.CanReach(popUp.Close));

                animator.SetBool(ScreenMotions.OpenBool, false);
                host.Step();
                Assert.True(animator.IsInState("Closing"));
                host.RunUntil(() => animator.IsInState("Closed"));
                Assert.Equal(0f, group.Alpha);
                // Switched off only once the Closed state is reached, and on again at the top of
                // the next round.
                screen.SceneObject.SetActive(false);
            }
        });

    private static Canvas CreateCanvas()
    {
        var root = new SceneObject("Interface");
        Canvas canvas = Canvas.CreateScreen("Canvas", Canvas.CreateCamera("Camera", 0, root.Transform), root.Transform);
        Scene.Add(root);
        return canvas;
    }

    private static object? SampleArgument(ParameterInfo parameter)
    {
        // The first sample that fits the parameter's type wins, so an int gets 2, a float 60 and a
        // string "check". A type with no sample falls back on the parameter's default. A required
        // parameter has none, so its type needs a sample here.
        object[] samples = [Tone.Go, TextStyle.Body, (Wording)"Theme/New", "check", 2, 60f, Palette.Ink, Plates.Card];
        return samples.FirstOrDefault(parameter.ParameterType.IsInstanceOfType) ?? parameter.DefaultValue;
    }

    private static void AssertPartsExist(Component component)
    {
        // Looks at public properties with a setter. A null value, or one that is no engine object,
        // is passed over.
        foreach (PropertyInfo property in component.GetType().GetProperties().Where(each => each.CanWrite))
        {
            if (property.GetValue(component) is EngineObject part)
            {
                Assert.True(part.Exists(), $"{component.GetType().Name}.{property.Name} points into the template.");
            }
        }
    }
}
