/*
 * Guides a first build by limiting which tab can be opened and by looping a hand that drags a
 * part's picture to the shoe. BeginTutorial expects the first tab, HighlightNextTab moves the
 * expectation on after each placed part, and SetTab refuses other tabs while one is expected.
 * ShowDragHintSoon restarts the hint when a tab opens or a drop misses, and StopDragAnimation ends
 * it when a part is picked up. EndTutorial clears all of this when a build ends.
 */
namespace Palvane.UI;

// The first build: the tabs open one after another, and a hand shows the drag.
public sealed partial class SneakerPartsTabController
{
    private const float HintDelay = 1f;
    private const float HintBeat = 0.5f;
    private const float HintMoveSeconds = 1f;
    private const float HintPictureGrowth = 3.5f;

    private TutorialHand tutorialHand = null!;
    private Image tutorialPartImage = null!;
    private Transform tutorialHandDropRef = null!;
    private SceneObject hintCaption = null!;
    private bool _isInTutorialFlow;
    private SneakerPartsTabItem? _nextExpectedTab;
    private Routine? dragSequence;

    private bool _isControlledByTutorial => !isVip;

    public void RemoveHighlights() => tabItems.ForEach(tab => tab.RemoveHighlight());

    /// <summary>
    /// This needs the tabs and firstActiveTab, so Init calls it last; it also closes again any tabs
    /// that a restored blueprint opened.
    /// </summary>
    private void BeginTutorial()
    {
        _nextExpectedTab = (SneakerPartsTabItem)firstActiveTab;
        tabItems.ForEach(tab => tab.ToggleInteractable(tab == firstActiveTab));
        ShowDragHintSoon();
    }

    private void EndTutorial()
    {
        StopDragAnimation();
        _isInTutorialFlow = false;
        _nextExpectedTab = null;
    }

    /// <summary>Goes by the part, not by the open tab, which may have changed while the part flew.</summary>
    private void HighlightNextTab(SneakerPartType placedType)
    {
        _nextExpectedTab?.RemoveHighlight();
        // The skip stops at the placed type, so element 1 is the tab after it: with tabs A, B, C
        // and B placed, B and C remain and C is next. After the last tab the result is null and
        // the expectation stays as it was.
        SneakerPartsTabItem? next = Tabs.SkipWhile(tab => tab.Group.Type != placedType).ElementAtOrDefault(1);
        if (next is not null && next != CurrentTab)
        {
            next.Highlight();
            _nextExpectedTab = next;
        }
    }

    /// <summary>Only while the tutorial waits for a part from the open tray.</summary>
    private void ShowDragHintSoon()
    {
        // Stopping first means that two hints never run together, and that an old one ends even if
        // no new one is due.
        StopDragAnimation();
        // A selection in the tray means that a part of this type is already on the shoe, so there
        // is nothing left to show.
        if (_nextExpectedTab is { } tab && tab == CurrentTab && tab.Tray.Selected is null)
        {
            dragSequence = StartRoutine(DoShoePartDragAnimation(tab));
        }
    }

    private void StopDragAnimation()
    {
        // The routine stops before its tweens are killed and its pictures hidden, as it would
        // otherwise start them again.
        StopRoutine(dragSequence);
        tutorialHand.Transform.KillTweens();
        tutorialPartImage.KillTweens();
        tutorialPartImage.Transform.KillTweens();
        tutorialPartImage.SceneObject.SetActive(false);
        tutorialHand.Toggle(false);
        hintCaption.SetActive(false);
    }

    private IEnumerator DoShoePartDragAnimation(SneakerPartsTabItem tab)
    {
        yield return Wait.Seconds(HintDelay);
        tutorialPartImage.Sprite = tab.Group.TutorialDragSprite;
        hintCaption.SetActive(true);
        hintCaption.Transform.PopIn();
        // The button is looked up again for each round, since it may have been hidden or a
        // different one may now come first. The loop ends when no usable button is left, or from
        // outside through StopDragAnimation.
        while (tab.Tray.Items.Find(button => button.IsActiveAndEnabled && button.CanBeUsed) is { } first)
        {
            yield return ShowOneDrag(first.Transform.Position);
        }
    }

    /// <summary>
    /// One round lasts 0.5 + 0.5 + 1 + 1.5 = 3.5 seconds.
    /// </summary>
    private IEnumerator ShowOneDrag(Vector3 from)
    {
        tutorialHand.Toggle(true);
        tutorialHand.Transform.Position = from;
        tutorialHand.PresentClick = false;
        yield return Wait.Seconds(HintBeat);

        tutorialHand.PresentClick = true;
        tutorialPartImage.SceneObject.SetActive(true);
        // The round before left the picture faded out and 3.5 times as large, so both are reset.
        tutorialPartImage.Alpha = 1f;
        tutorialPartImage.Transform.Position = from;
        tutorialPartImage.Transform.LocalScale = Vector3.One;
        yield return Wait.Seconds(HintBeat);

        tutorialHand.Transform.TweenMove(tutorialHandDropRef.Position, HintMoveSeconds);
        tutorialPartImage.Transform.TweenMove(tutorialHandDropRef.Position, HintMoveSeconds);
        tutorialPartImage.Transform.TweenScale(HintPictureGrowth, HintMoveSeconds);
        yield return Wait.Seconds(HintMoveSeconds);

        tutorialHand.PresentClick = false;
        tutorialPartImage.TweenFade(0f, HintMoveSeconds);
        // The fade takes one second, and the extra half second is a pause before the next round.
        yield return Wait.Seconds(HintMoveSeconds + HintBeat);
        tutorialPartImage.SceneObject.SetActive(false);
    }
}
