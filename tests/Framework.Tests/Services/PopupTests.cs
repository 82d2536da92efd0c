/*
 * Checks popups, a plain screen and an async button through simulated clicks and key presses in a
 * headless host. The question tests follow one path: Init sets the callback, Show slides the popup
 * in, an answer or Hide starts it sliding out, and the callback comes once it is away. Waiting
 * between those steps is part of the tests, as the order of the events is what they compare.
 * CreateQuestion builds the popup they share.
 */
using Quendra.Extensions;
using Quendra.Panels;

namespace Palvane.Framework.Tests;

public class PopupTests
{
    /// <summary>
    /// Waited after each show and each answer; it must not be shorter than the slide itself, or a
    /// click would come too early and an answer would not have arrived yet.
    /// </summary>
    private const float SlideSeconds = 0.5f;

    [Fact]
    public void A_question_is_answered_by_button_or_Esc_once_it_has_slid_away() =>
        Sandbox.Run(host =>
        {
            ConfirmPopup popup = CreateQuestion();
            List<string> seen = [];
            popup.ScreenShown += () => seen.Add("shown");
            popup.Init(new ConfirmPopupConfiguration(), isConfirmed => seen.Add(isConfirmed ? "yes" : "no"));

            // Shows the popup, gives one answer and checks that the callback has not run at that
            // moment: the last entry is still "shown". The answer is added while the popup slides
            // out.
            void Answer(Action answer)
            {
                popup.Show(previousPanelResult: null, theme: null, isBackNav: false);
                host.RunFor(SlideSeconds);
                answer();
                Assert.Equal("shown", seen[^1]);
                host.RunFor(SlideSeconds);
                Assert.False(popup.IsShowing);
            }

            Answer(() => host.Player.Click(popup.SubmitButton!));
            Answer(() => host.Player.PressKey(Key.Escape));
            // By default Escape answers no, as the round before shows. With this setting the same
            // key answers yes.
            popup.CustomBackAction = PopupBase.EscapeButtonAction.SubmitButton;
            Answer(() => host.Player.PressKey(Key.Escape));
            Assert.Equal(["shown", "yes", "shown", "no", "shown", "yes"], seen);
        });

    [Fact]
    public void A_question_closed_without_an_answer_is_answered_no_even_after_an_earlier_yes() =>
        Sandbox.Run(host =>
        {
            ConfirmPopup popup = CreateQuestion();
            List<bool> answers = [];
            popup.Init(new ConfirmPopupConfiguration(), answers.Add);

            popup.Show(previousPanelResult: null, theme: null, isBackNav: false);
            host.RunFor(SlideSeconds);
            host.Player.Click(popup.SubmitButton!);
            host.RunFor(SlideSeconds);

            popup.Show(previousPanelResult: null, theme: null, isBackNav: false);
            host.RunFor(SlideSeconds);
            // Closes the second showing without a button. The yes from the first showing must not
            // be reported again, so the answer is false.
            popup.Hide(wasBack: false);
            host.RunFor(SlideSeconds);
            Assert.Equal([true, false], answers);
        });

    [Fact]
    public void A_panel_shown_twice_before_it_is_in_gives_its_lists_back_as_they_were() =>
        Sandbox.Run(host =>
        {
            RectTransform root = Stage.CreateCanvas().AddChild("Panel").Inactive();
            ScrollView moving = ScrollView.Create(root, "Moving", Axis.Vertical);
            ScrollView still = ScrollView.Create(root, "Still", Axis.Vertical);
            // Disabled before the panel is shown, so that giving the lists back differs from
            // simply enabling them all.
            still.Enabled = false;
            ScreenBase panel = root.SceneObject.Add(new ScreenBase { ScrollRects = [new(moving), new(still)] });

            panel.Show(previousPanelResult: null, theme: null, isBackNav: false);
            Assert.Equal((false, false), (moving.Enabled, still.Enabled));
            // Both lists are already off when this second Show comes. If it noted their state
            // afresh, the moving list would be remembered as disabled and stay so after Shown.
            panel.Show(previousPanelResult: null, theme: null, isBackNav: false);
            panel.Shown(isBackNav: false);
            Assert.Equal((true, false), (moving.Enabled, still.Enabled));
        });

    [Fact]
    public void A_message_shows_only_the_buttons_it_has_texts_for_and_leaves_closing_to_their_actions() =>
        Sandbox.Run(host =>
        {
            RectTransform root = Stage.CreateCanvas().AddChild("Popup").Inactive();
            RectTransform card = root.AddChild("Card");
            Button submit = card.AddButton(Alignment.Right);
            GenericPopup popup = root.SceneObject.Add(
                new GenericPopup
                {
                    PopupRect = card,
                    SubmitButton = submit,
                    BackButton = card.AddButton(Alignment.Left),
                    HeadlineLabel = card.AddChild("Headline", new Label()),
                    InfoTextLabel = card.AddChild("Info", new Label()),
                    SubmitLabel = submit.AddChild("Text", new Label()),
                    ErrorTextLabel = card.AddChild("Error", new Label { Text = "Offline" }),
                }
            );
            int submits = 0;
            // The popup is already on screen when Init fills it, so texts and buttons must change
            // on a visible popup too. The error label starts with a text to show that Init
            // replaces it.
            popup.Show(previousPanelResult: null, theme: null, isBackNav: false);
            host.RunFor(SlideSeconds);
            popup.Init("Saved", "Your design is on the shelf.", "OK", "", () => submits++, cancelAction: null);

            Assert.False(popup.BackButton!.SceneObject.IsActiveSelf);
            Assert.Equal(
                ("Saved", "Your design is on the shelf.", "OK", ""),
                (
                    popup.HeadlineLabel.Text,
                    popup.InfoTextLabel.Text,
                    popup.SubmitLabel!.Text,
                    popup.ErrorTextLabel!.Text
                )
            );
            host.Player.Click(submit);
            host.RunFor(SlideSeconds);
            // The click ran the action once, and the popup is still there after the time a slide
            // would take: closing it is up to the action, and WasSubmitted stays false.
            Assert.Equal((1, true), (submits, popup.IsShowing));
            Assert.False(popup.WasSubmitted);
            Assert.Throws<NotSupportedException>(() => popup.SetImage(Texture2D.White.ToSprite()));
        });

    [Fact]
    public void An_async_button_takes_no_click_until_its_work_is_done() =>
        Sandbox.Run(host =>
        {
            (int clicks, bool isDone) = (0, false);
            // DoneCheck reads the local variable at each call, so the test decides when the work
            // ends.
            AsyncButton button = Stage
                .CreateCanvas()
                .AddChild("Send", new AsyncButton { DoneCheck = () => isDone })
                .With(new HitArea());
            button.Clicked += () => clicks++;
            host.Player.Click(Display.Size / 2f);
            // Comes while DoneCheck still says false, so it is not counted.
            host.Player.Click(Display.Size / 2f);
            Assert.Equal(1, clicks);

            isDone = true;
            // Gives the button a frame to notice that the work is done before the next click.
            host.Step();
            host.Player.Click(Display.Size / 2f);
            Assert.Equal(2, clicks);
        });

    /// <summary>
    /// Makes a question with just a card and its two buttons, on an inactive root. The caller must
    /// still call Init for the callback and Show to bring it in.
    /// </summary>
    private static ConfirmPopup CreateQuestion()
    {
        RectTransform root = Stage.CreateCanvas().AddChild("Popup").Inactive();
        RectTransform card = root.AddChild("Card");
        return root.SceneObject.Add(
            new ConfirmPopup
            {
                PopupRect = card,
                SubmitButton = card.AddButton(Alignment.Right),
                BackButton = card.AddButton(Alignment.Left),
            }
        );
    }
}
