/*
 * Sets the game up for recording at the press of one button. The two capture presets flip their
 * own flag, copy it to a group of hide switches, then unlock the shoes and accessories and close
 * the menu through PrepareForCapture. The five decor presets pass a list of ids to Decorate, which
 * resets the sky colours and selects the workshop's items.
 */
namespace Palvane.UI;

// Presets for recording the game: two for the interface, and five for the workshop's decor.
public sealed partial class DebugMenuScreen
{
    private const string GoldBrushId = "Brush_Gold";
    /// <summary>
    /// Names of the skybox shader's colour properties. They must match the shader exactly for
    /// Decorate to have an effect.
    /// </summary>
    private const string UpperSkyColour = "_Color1";
    private const string LowerSkyColour = "_Color2";
    private const float WidescreenCash = 11383f;

    /// <summary>
    /// The order is a contract with the decor presets, whose ids are matched to these kinds by
    /// position. Moving an entry would give a wall's id to another kind.
    /// </summary>
    private static readonly EnvironmentUpgradeType[] WorkshopDecor =
    [
        EnvironmentUpgradeType.WorkshopWall,
        EnvironmentUpgradeType.WorkshopMat,
        EnvironmentUpgradeType.WorkshopBench,
        EnvironmentUpgradeType.WorkshopLeftItem,
        EnvironmentUpgradeType.WorkshopRightItem,
        EnvironmentUpgradeType.WorkshopAccessories,
    ];

    private bool AD4x5;
    private bool AD16x9;

    public Material skyboxMaterial = new(Material.UnlitShader);
    public Color defaultColor1 = Color.Hex(0xFF8F78);
    public Color defaultColor2 = Color.Hex(0xFFB48E);
    public Color debugColor1 = Color.Hex(0x3FC2BC);
    public Color debugColor2 = Color.Hex(0x7FE0CC);
    public Color debugColor3 = Color.Hex(0x4E2BB5);
    public Color debugColor4 = Color.Hex(0xC08CFF);

    public void OnPressAD4x5()
    {
        AD4x5 = !AD4x5;
        // The chain gives one value to five flags, so switching the preset off shows these
        // elements again, including any hidden by their own switch.
        RaiseTray = HideDiscard = HideEnvUpgrade = HideSubmit = HideReferenceImage = AD4x5;
        PrepareForCapture(AD4x5);
    }

    public void OnPressAD16x9()
    {
        AD16x9 = !AD16x9;
        UserData.AddCurrency(WidescreenCash);
        // Unlike the 4:5 preset, this one hides the settings button and leaves the reference image
        // and tray alone.
        HideDiscard = HideSettings = HideEnvUpgrade = HideSubmit = AD16x9;
        PrepareForCapture(AD16x9);
    }

    /// <summary>
    /// With no ids, nothing is unlocked, and the whole workshop goes back to the fallback.
    /// </summary>
    public void OnPressEnvironmentToggle1(bool isOn) => Decorate(isOn);

    public void OnPressEnvironmentToggle2(bool isOn) => Decorate(isOn);

    public void OnPressEnvironmentToggle3(bool isOn) =>
        Decorate(isOn, "Workshop_Walls_BlackBricks", "Workshop_Mats_BlackSlate", "Workshop_Benches_CarbonBlack");

    public void OnPressEnvironmentToggle4(bool isOn) =>
        Decorate(
            isOn,
            "Workshop_Walls_FutureGreen",
            "Workshop_Mats_FireGreen",
            "Workshop_Benches_BlackMarbe",
            "Workshop_LeftItems_Papers",
            "Workshop_RightItems_PaintBottles",
            "Workshop_Accessories_GrayKnife"
        );

    public void OnPressEnvironmentToggle5(bool isOn) =>
        Decorate(
            isOn,
            "Workshop_Walls_Dots",
            "Workshop_Mats_BluePrint",
            "Workshop_Benches_WoodGrain",
            "Workshop_LeftItems_WoodTray",
            "Workshop_RightItems_Tools",
            "Workshop_Accessories_Scissors"
        );

    /// <summary>
    /// Unlocking happens whether the preset goes on or off; the gold brush is selected only when it
    /// goes on.
    /// </summary>
    private void PrepareForCapture(bool isOn)
    {
        OnPressUnlockAllShoes();
        OnPressUnlockAllAccessories();
        if (isOn)
        {
            UserData.UnlockAndSetAccessory(GoldBrushId);
        }

        CloseSelf();
    }

    /// <param name="decorIds">In the order of <see cref="WorkshopDecor"/>; the kinds left over are emptied.</param>
    private void Decorate(bool isOn, params string[] decorIds)
    {
        // Switching off undoes nothing: the sky and the selected decor stay as they are.
        if (!isOn)
        {
            return;
        }

        skyboxMaterial.Properties.SetColor(UpperSkyColour, defaultColor1);
        skyboxMaterial.Properties.SetColor(LowerSkyColour, defaultColor2);
        // The items are unlocked before they are selected below, so that a preset does not pick
        // something the player lacks.
        if (decorIds.Length > 0)
        {
            OnPressUnlockAllAccessories();
        }

        foreach ((int index, EnvironmentUpgradeType type) in WorkshopDecor.Index())
        {
            // Preset 3 passes three ids, for the wall, mat and bench. Indexes 3 to 5 run past the
            // end, yield null and take the fallback.
            UserData.SetSelectedEnvironmentId(type, decorIds.ElementAtOrDefault(index) ?? "");
        }
    }
}
