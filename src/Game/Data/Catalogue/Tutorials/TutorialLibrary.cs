/*
 * Walks the pop-up tutorials in the order of the library's content, leaving out hints.
 */
using System.Diagnostics.CodeAnalysis;

namespace Palvane.Data;

public sealed class TutorialLibrary : ContentLibrary<TutorialData, TutorialConstants>
{
    public IEnumerable<TutorialData> PopupTutorials => Content.Where(tutorial => tutorial.Type == TutorialType.Popup);

    /// <summary>The pop-up after the given one, or the first when none is given.</summary>
    public bool TryGetNextTutorial(string? passedTutorialId, [NotNullWhen(true)] out TutorialData? tutorialToShow)
    {
        // With pop-ups A, B and C, passing A gives B and passing C gives none. An id that matches
        // no pop-up, such as a hint's, skips the whole list and also gives none.
        IEnumerable<TutorialData> ahead = string.IsNullOrEmpty(passedTutorialId)
            ? PopupTutorials
            : PopupTutorials.SkipWhile(tutorial => tutorial.Id != passedTutorialId).Skip(1);
        tutorialToShow = ahead.FirstOrDefault();
        return tutorialToShow is not null;
    }
}
