/*
 * Supplies the shop pop-ups and the texts and pictures of the painting tutorial. The step titles
 * are handed out as raw keys, so the caller has to translate them. A step's sprite can be null,
 * which callers must allow for.
 */
namespace Palvane.Data;

public sealed class TutorialConstants
{
    private readonly List<ShopPopupData> popUps = [];
    private readonly string firstStepLocalization = "";
    private readonly string secondStepLocalization = "";
    private readonly ArtRef<Sprite> firstStepSprite = ArtRef<Sprite>.None;
    private readonly ArtRef<Sprite> secondStepSprite = ArtRef<Sprite>.None;

    public IReadOnlyList<ShopPopupData> PopUps => popUps;

    // The two steps of the painting tutorial. The titles are translation keys.
    public string FirstStepTitle => firstStepLocalization;
    public string SecondStepTitle => secondStepLocalization;
    public Sprite? FirstStepSprite => firstStepSprite.Value;
    public Sprite? SecondStepSprite => secondStepSprite.Value;
}
