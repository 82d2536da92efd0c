/*
 * Checks four small interface helpers apart from the game's screens: text validation, a fade, a
 * group of radio toggles and a flow of panels. Every test builds its widgets inside its own
 * sandbox, changes them directly through properties and methods instead of the pointer, and
 * compares the state they end in.
 */
using Orrindel.UI.Utils;
using static InputValidatorHelper;

namespace Palvane.Game.Tests;

public class UtilityTests
{
    [Fact]
    public void Texts_are_checked_against_their_kind() =>
        Sandbox.Run(host =>
        {
            (InputType Kind, string Text, bool IsValid)[] cases =
            [
                (InputType.Postcode, "8000", false),
                (InputType.Postcode, "2000", true),
                (InputType.Postcode, " ", false),
                (InputType.Email, "zoë.o'neil+shoes@mail.example.com", true),
                (InputType.Email, "a..b@example.com", false),
                (InputType.Email, "a@-example.com", false),
                (InputType.AUPhone, "(02) 9876 5432", true),
                (InputType.AUPhone, "1300 123 456", true),
                (InputType.MobilePhone, "+61 412 345 678", true),
                (InputType.MobilePhone, "1300 123 456", false),
            ];
            // One validator serves all the cases, so a result must follow the current kind and
            // text and not linger from the case before.
            var validator = new InputValidatorHelper { inputField = Widgets.Detached.AddInputField() };

            Assert.All(
                cases,
                each =>
                {
                    (validator.inputType, validator.inputField.Text) = (each.Kind, each.Text);
                    // The tuple is evaluated from left to right, so IsValid is read after
                    // GetValidity has judged the new text; both must agree.
                    Assert.Equal((each.IsValid, each.IsValid), (validator.GetValidity(), validator.IsValid));
                }
            );
        });

    [Fact]
    public void A_fade_that_is_cut_short_completes() =>
        Sandbox.Run(host =>
        {
            CanvasGroup group = host.Spawn(new CanvasGroup());
            CanvasGroupFader fader = group.SceneObject.Add<CanvasGroupFader>();
            int fadesOut = 0;
            fader.OnFadeOut += () => fadesOut++;

            fader.FadeOut();
            // Asking again while the fade runs must not raise a second OnFadeOut, hence the count
            // of 1 below.
            fader.FadeOut();
            host.Step(3);
            // Disabling the fader part-way has to jump to the end state: alpha 0, not
            // interactable, and the event raised.
            fader.Enabled = false;

            Assert.Equal((0f, false, 1), (group.Alpha, group.Interactable, fadesOut));
        });

    [Fact]
    public void Exactly_one_radio_toggle_stays_on() =>
        Sandbox.Run(host =>
        {
            Canvas group = host.Spawn(new CanvasGroup()).AddChild("Group", new Canvas());
            RadioToggle[] toggles =
            [
                .. Enumerable.Range(0, 3).Select(_ => group.AddChild("Choice", new RadioToggle())),
            ];
            // The test switches nothing on itself; after one step the group must have chosen its
            // first toggle.
            host.Step();
            Assert.Equal([true, false, false], toggles.Select(toggle => toggle.IsOn));

            toggles[1].IsOn = true;
            // Switching off the toggle that is on must be refused, or none would be left on.
            toggles[1].IsOn = false;

            Assert.Equal([false, true, false], toggles.Select(toggle => toggle.IsOn));
        });

    [Fact]
    public void Panels_go_back_only_along_their_history() =>
        Sandbox.Run(host =>
        {
            CanvasGroup[] panels = [.. Enumerable.Range(0, 3).Select(_ => host.Spawn(new CanvasGroup()))];
            PanelFlow flow = host.Spawn(new PanelFlow { panels = panels, openAtStart = panels[0] });
            host.Step();
            // This panel has not been visited yet, so it is not in the history to go back to.
            flow.GoBackToPanel(panels[2]);
            flow.GoToNextPanel();
            flow.GoToNextPanel();
            // Only two panels follow the first, so the third step forward must leave the index at
            // 2.
            flow.GoToNextPanel();
            Assert.Equal(2, flow.CurrentPanelIndex);

            flow.GoBackToPanel(panels[0]);
            // Panel 0 has nothing before it, so this step must leave it as the only active one.
            flow.GoToPreviousPanel();

            Assert.Equal([true, false, false], panels.Select(panel => panel.IsActiveAndEnabled));
        });
}
