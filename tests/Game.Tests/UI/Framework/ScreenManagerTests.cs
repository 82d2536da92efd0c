/*
 * Checks the order in which a stack of views enters, covers, uncovers and leaves them, and that
 * one back press closes one view. The first test has its views and the change event write into one
 * shared list, so their relative order can be compared as text. The second opens three pop-ups on
 * a canvas and drives them with the key and the pointer.
 */
namespace Palvane.Game.Tests;

public class ScreenManagerTests
{
    [Fact]
    public void Going_to_a_view_pops_top_first_and_the_root_is_never_popped() =>
        Sandbox.Run(host =>
        {
            List<string> calls = [];
            ScreenManager stack = host.Spawn(new ScreenManager());
            // A missing previous view prints as nothing, so ">A" means that A came in with no view
            // before it.
            ScreenManager.OnScreenChanged += (view, old) => calls.Add($"{old?.Name}>{view.Name}");
            var (root, popUp) = (new Witness("A", calls), new Witness("B", calls));
            stack.PushView(root);
            stack.PopView();
            stack.PushView(popUp);
            stack.PushView(root);
            // After "A>B" the expected text shows B leaving, A refocused and then left as well,
            // and B entering alone, hence ">B". The repeated call adds no further entry.
            stack.GoToView(popUp);
            stack.GoToView(popUp);

            Assert.Equal(
                "A enter, >A, A defocus, B enter, A>B, B exit, A refocus, A exit, B enter, >B",
                string.Join(", ", calls)
            );
        });

    [Fact]
    public void One_press_of_the_back_key_closes_one_view_and_a_closing_view_takes_no_clicks() =>
        Sandbox.Run(host =>
        {
            Camera camera = Canvas.CreateCamera("Camera", order: 0, parent: null);
            ScreenManager stack = Canvas
                .CreateScreen("Canvas", camera, parent: null)
                .AddChild("Screens", new ScreenManager());
            // Loaded in array order, so views[2] ends on top with views[1] below it.
            UIScreen[] views = [AddPopUp(stack), AddPopUp(stack), AddPopUp(stack)];
            Scene.Add(camera.SceneObject, stack.Transform.Root.SceneObject);
            Array.ForEach(views, view => view.Load());
            host.RunUntil(() => views.All(view => view.HasFinishedOpening));

            host.Player.PressKey(Key.Escape);
            // Lands on the centred Close button while the top view is still closing. If the click
            // were taken, views[1] would close too and the check below would fail.
            host.Player.Click(Display.Size / 2f);
            host.RunUntil(() => views[2].HasFinishedClosing);

            Assert.True(views[1].IsActiveView());
            Assert.False(views[2].SceneObject.IsActiveSelf);
        });

    private static UIScreen AddPopUp(ScreenManager stack)
    {
        UIScreen view = stack.AddChild("Pop-up", new UIScreen());
        CandyButton close = view.AddButton(Tone.Go, Wording.Literal("Close")).Centre(160, 50);
        close.OnClick = view.CloseSelf;
        view.RectTransform.AnimateAsPopUp(close.RectTransform);
        return view.With(new AndroidBackButtonUIView { onBackPressed = view.CloseSelf });
    }

    private sealed class Witness(string name, List<string> calls) : GenericView(name)
    {
        public override void Enter() => calls.Add($"{Name} enter");

        public override void Exit() => calls.Add($"{Name} exit");

        public override void Defocus(IViewState toState) => calls.Add($"{Name} defocus");

        public override void Refocus(IViewState fromState) => calls.Add($"{Name} refocus");
    }
}
