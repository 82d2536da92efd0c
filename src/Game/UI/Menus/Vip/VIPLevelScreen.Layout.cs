/*
 * Builds the VIP invitation in code and wires it up. Build adds the screen component to a
 * stretched root first, then fills the fields that Load and the button handlers rely on, so a
 * screen must come from here before it is loaded. AddOffer makes the panel whose name and price
 * labels stay empty until Load fills them.
 */
namespace Palvane.UI;

public sealed partial class VIPLevelScreen
{
    public static VIPLevelScreen Build()
    {
        RectTransform root = RectTransform.Create(nameof(VIPLevelScreen)).Stretch();
        VIPLevelScreen screen = root.SceneObject.Add<VIPLevelScreen>();
        root.AddRewardBackdrop();
        root.AddRibbon("VIPLevel/Title").RectTransform.AnchoredPosition -= new Vector2(0f, 38f);
        root.AddIcon("royal-crown", 64).PlaceCentre(187.5f, 70, 64, 64);
        root.AddPlate(Ornaments.Glow, Tone.Sun.Top with { A = 0.6f }).PlaceCentre(187.5f, 270, 380, 300);
        screen.shoeSpawner = UIShoeSpawner.Build(root, shoeLength: 265).PlaceCentre(187.5f, 280, 0, 0).Swaying();
        // The panel is centred on the same line as the rest: 28 + 319 / 2 = 187.5.
        screen.AddOffer(root.AddPanel().Place(28, 385, 319, 128));

        screen.acceptButton = root.AddVideoButton("VIPLevel/Accept").PlaceCentre(187.5f, 560, 240, 60);
        screen.acceptButton.OnClick = screen.OnPressAccept;
        screen.noThanksButton = root.AddLinkButton("DailyGift/NoThanks").PlaceCentre(187.5f, 611, 180, 26);
        screen.noThanksButton.OnClick = screen.OnPressNoThanks;
        root.AddConfettiBurst();
        screen.header = Header.Build(root);
        root.AnimateAsFade();
        return screen;
    }

    private void AddOffer(Image panel)
    {
        shoeNameLabel = panel.AddLabel(default, TextStyle.BigButton).Place(16, 10, 287, 32);
        panel.AddLabel("VIPLevel/Pitch", TextStyle.Body).Place(16, 40, 287, 24);
        Image capsule = panel.AddBox(Palette.Night, 19f).PlaceCentre(159.5f, 90, 200, 38);
        capsule.AddIcon("cash").Pin(Alignment.Left, 40, 40, dx: 8);
        // The icon spans 8 to 48 from the capsule's left edge, so the text starts at 52 to clear
        // it.
        priceIntervalLabel = capsule.AddLabel(default, TextStyle.Button.In(Tone.Sun.Top)).Stretch(52f, 0f, 12f, 0f);
    }
}
