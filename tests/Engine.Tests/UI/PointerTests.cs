/*
 * Checks how pointer and keyboard input reaches canvases, buttons, groups, toggles, sliders and
 * input fields. Each test runs inside Sandbox.Run, builds its interface with the Stage helpers and
 * acts through host.Player instead of calling the controls directly. Results come from
 * EventSystem.Current, from handlers that record what they hear, or from the state of the
 * controls. The order in which children are added matters, because among overlapping graphics on
 * one canvas the later one is in front.
 */
namespace Palvane.Engine.Tests;

public class PointerTests
{
    [Fact]
    public void The_frontmost_graphic_is_hit_at_any_window_size() =>
        Sandbox.Run(host =>
        {
            // Created before the backdrop's canvas but given the higher camera order, so it has to
            // win by that order and not by age.
            Canvas front = Stage.Screen(cameraOrder: 1);
            Image backdrop = Stage.Screen().AddChild("Backdrop", new Image());
            Image under = front.AddChild("Under", new Image()).Place(0f, 0f, 100f, 100f);
            // Turned by 90 degrees about its centre, the 200 x 20 bar covers x 90 to 110 and y 0
            // to 200. Unturned it would cover x 0 to 200 and y 90 to 110, and the points below
            // tell the two apart.
            Image tilted = front.AddChild("Tilted", new Image()).PlaceCentre(100f, 100f, 200f, 20f).Tilt(90f);
            front.AddChild("Caption", new Label { Text = "Lets the pointer through" });

            // The heights come to 960, 1920 and 480, so the shape of the window stays the same and
            // only the scale changes.
            foreach (int width in new[] { 540, 1080, 270 })
            {
                host.Player.ResizeWindow(width, width * 16 / 9);
                // (50, 98) is inside Under and inside the bar's unturned outline, so this fails if
                // the hit test ignores rotation.
                Assert.Same(under, EventSystem.Current.Raycast(front.Point(50f, 98f)));
                // (95, 20) is inside both graphics, and the one added later wins.
                Assert.Same(tilted, EventSystem.Current.Raycast(front.Point(95f, 20f)));
                // Two units past Under's lower edge at 100, so the ray falls through to the canvas
                // with the lower camera order.
                Assert.Same(backdrop, EventSystem.Current.Raycast(front.Point(50f, 102f)));
            }
        });

    [Fact]
    public void A_world_canvas_is_clicked_through_a_perspective_camera() =>
        Sandbox.Run(host =>
        {
            Camera camera = host.Spawn(new Camera());
            camera.SceneObject.Tag = Camera.MainTag;
            // 100 units at a scale of 0.01 make a sign one world unit wide. Its offset from the
            // camera's axis keeps it out of the middle of the display, which the second click
            // relies on.
            Canvas sign = Canvas.CreateInWorld("Sign", camera.Transform, new Vector2(100f), 0.01f);
            sign.With(new GraphicRaycaster()).Transform.LocalPosition = new Vector3(1f, 1f, 6f);
            sign.Transform.LocalEulerAngles = new Vector3(20f, 40f, 0f);
            Button button = sign.AddButton();

            host.Player.Click(button);
            Assert.Same(button.SceneObject, EventSystem.Current.SelectedObject);

            // A click on nothing clears the selection that the first click made.
            host.Player.Click(Display.Size / 2f);
            Assert.Null(EventSystem.Current.SelectedObject);
            Assert.False(EventSystem.Current.IsPointerOverInterface);
        });

    [Fact]
    public void A_button_shows_each_state_and_clicks_only_when_released_on_it() =>
        Sandbox.Run(host =>
        {
            Button button = Stage.Screen().AddButton().Centre(100f, 50f);
            List<string> seen = [];
            // State changes and clicks go into one list, so their order relative to each other is
            // checked too.
            button.StateChanged += state => seen.Add($"{state}");
            button.Clicked += () => seen.Add("click");

            host.Player.Click(button);
            // Pressed on the button but released in a corner of the screen: no click follows, and
            // the button ends as Selected.
            host.Player.Drag(Player.PointOf(button), Vector2.Zero);

            Assert.Equal(["Highlighted", "Pressed", "Highlighted", "click", "Pressed", "Selected"], seen);
        });

    [Fact]
    public void Groups_disable_the_controls_under_them_or_let_the_pointer_through() =>
        Sandbox.Run(host =>
        {
            Canvas canvas = Stage.Screen();
            Button behind = canvas.AddButton("Behind");
            CanvasGroup group = canvas.AddChild("Group", new CanvasGroup());
            // The button sits under two groups, so the outer group's settings have to carry
            // through the inner one.
            Button button = group.AddChild("Inner", new CanvasGroup()).AddButton();
            int clicks = 0;
            button.Clicked += () => clicks++;

            group.Interactable = false;
            host.Player.Click(button);
            Assert.Equal((ControlState.Disabled, 0), (button.State, clicks));
            // A disabled button still blocks the pointer. The click on the button behind it
            // throws, and the message gives the path of what is in the way.
            var covered = Assert.Throws<InvalidOperationException>(() => host.Player.Click(behind));
            Assert.Contains("Group/Inner/Button", covered.Message);

            group.Interactable = true;
            host.Player.Click(button);
            Assert.Equal(1, clicks);

            // The setting on the outer group alone lets the pointer through the button, although
            // the inner group was left unchanged.
            group.BlocksRaycasts = false;
            Assert.True(host.Player.CanReach(behind));
        });

    [Fact]
    public void A_copied_button_keeps_only_its_scene_handler_which_acts_on_the_copy() =>
        Sandbox.Run(host =>
        {
            Canvas canvas = Stage.Screen();
            Button original = canvas.AddButton();
            Label caption = original.AddChild("Caption", new Label());
            // The handler captures the original's caption, yet in the copy it has to write to the
            // copy's own caption, as the assertion after the first click shows.
            original.OnClick = () => caption.Text += "scene";
            original.Clicked += () => Assert.Fail("A handler added by code was copied or not removed.");

            SceneObject copy = original.SceneObject.Instantiate(canvas.Transform);
            host.Player.Click(copy.Transform);
            Assert.Equal(("", "scene"), (caption.Text, copy.GetComponentInChildren<Label>()!.Text));

            // The copy goes first because it would otherwise lie over the original and take the
            // click. RemoveAllListeners then drops the failing handler but leaves OnClick, which
            // the last assertion needs.
            copy.DestroyNow();
            original.RemoveAllListeners();
            host.Player.Click(original);
            Assert.Equal("scene", caption.Text);
        });

    [Fact]
    public void Toggles_sliders_and_input_fields_follow_the_player() =>
        Sandbox.Run(host =>
        {
            Canvas canvas = Stage.Screen();
            Toggle toggle = canvas.AddChild("Toggle", new Toggle()).With(new Image()).Place(0f, 0f, 50f, 50f);
            Slider slider = canvas.AddChild("Slider", new Slider { MaxValue = 10f, WholeNumbers = true });
            slider.With(new HitArea()).Place(0f, 100f, 200f, 20f);
            slider.FillRect = slider.AddChild("Fill");
            InputField field = canvas.AddChild("Field", new InputField { CharacterLimit = 5 }).With(new HitArea());
            field.Place(0f, 200f, 200f, 30f);
            field.TextLabel = field.AddChild("Text", new Label());
            string? ended = null;
            field.EditEnded += text => ended = text;

            host.Player.Click(toggle);
            // The end is at 143 of 200 units, so 143 / 200 x 10 = 7.15, which whole numbers round
            // to 7. It also lies far below the slider, which keeps following once the drag has
            // begun.
            host.Player.Drag(canvas.Point(10f, 110f), canvas.Point(143f, 300f));
            // No field is being edited yet, so this text must not turn up anywhere.
            host.Player.Type("unheard");
            host.Player.Click(field);
            // Left puts the caret before the e and Backspace removes the x, leaving "se" with the
            // caret in between. Of "hortened" only "hor" fits within the limit of five, which
            // gives "shore".
            host.Player.Type("sxe");
            host.Player.PressKey(Key.Left);
            host.Player.PressKey(Key.Backspace);
            host.Player.Type("hortened");
            host.Player.PressKey(Key.Enter);

            Assert.Equal((true, 7f, "shore", "shore"), (toggle.IsOn, slider.Value, ended, field.TextLabel.Text));
            // A value of 7 out of 10 fills 140 of the slider's 200 units.
            Stage.AssertPlace(slider.FillRect, 0f, 0f, 140f, 20f);
        });
}
