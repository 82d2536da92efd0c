/*
 * Shows the pair, box and name of the design in one store slot, and lets the player repaint or
 * delete it. Build creates the layout, and Load fills it and spawns the pair from the slot's
 * newest design. When another view covers the screen, Defocus hides the shoes by scale and Refocus
 * brings back the same ones. Back, edit and delete each close the screen in their own way, and
 * back and delete also update the slot.
 */
namespace Palvane.UI;

/// <summary>The pop-up of a shelved design. Editing paints a new design over it, on the same model.</summary>
public sealed class EditShoeScreen : ShelfDetailScreen<EditShoeScreenData>
{
    private Image boxImage = null!;
    private Label shoeNameLabel = null!;
    private UserLevelDesignData levelDesignData = null!;
    private EditShoeScreenData _screenData = null!;
    private ShoeBoxAccessoryData? boxData;
    private Action? OnPressEditButton;

    protected override Sprite? BoxPicture => boxData?.Picture;

    private StoreItemData Slot => _screenData.StoreItemData;

    public static EditShoeScreen Build()
    {
        EditShoeScreen screen = RectTransform
            .Create(nameof(EditShoeScreen))
            .Stretch()
            .SceneObject.Add<EditShoeScreen>();
        RectTransform content = screen.LayOut(
            "ShelfDetail/DesignTitle",
            Palette.Pastels[0],
            well => screen.boxImage = well.AddPicture().Centre(190, 190, dx: 40, dy: -28).Tilt(-6f)
        );
        screen.shoeNameLabel = content.AddLabel(default, TextStyle.BigButton).DockTop(44);
        screen._deletePopupTextLabel.Localized("ShelfDetail/DeleteDesign");

        Button settings = screen.AddHeaderButton("settings");
        settings.OnClick = screen.OnPressOpenSettings;
        // Moves the button one place earlier among its siblings.
        settings.Transform.SiblingIndex--;
        return screen;
    }

    public override void Load(EditShoeScreenData screenData, bool openOnTop)
    {
        _screenData = screenData;
        (levelData, levelDesignData) = (screenData.LevelData, screenData.UserLevelDesignData);
        OnPressEditButton = screenData.OnPressEdit;
        shoeNameLabel.Text = NameOf(levelData);
        boxData = ContentManager.Instance.AccessoriesLibrary.ShoeBoxAccessoryData.WithId(levelDesignData.BoxId);
        // An unknown box id gives no data, and so no picture, instead of an error.
        boxImage.Sprite = boxData?.Picture;

        base.Load(screenData, openOnTop);
        // Defocus may have left the scale at zero if the screen was closed while covered.
        shoeSpawner.Transform.LocalScale = Vector3.One;
        shoeSpawner.SpawnPairOfShoesWithDesign(DisplayModelOf(levelData), Slot.SlotId);
    }

    public override void Defocus(IViewState toState)
    {
        base.Defocus(toState);
        // Hides the shoes without despawning them, so Refocus need not load the design again.
        shoeSpawner.Transform.LocalScale = Vector3.Zero;
    }

    public override void Refocus(IViewState fromState)
    {
        base.Refocus(fromState);
        shoeSpawner.Transform.LocalScale = Vector3.One;
    }

    public override void OnPressEdit()
    {
        // The caller's action is optional and runs before the screen closes.
        OnPressEditButton?.Invoke();
        CloseSelf();
        // Held in a local so that the delayed action keeps this level, even if the screen is
        // loaded with other data first.
        LevelData level = _screenData.LevelData;
        LeaveForWorkshop(() =>
            GameManager.Instance.LoadLevel(level, level.Designs[0], context: null, isVipFlow: false)
        );
    }

    public override void OnPressBack()
    {
        // Leaving by back clears the slot's changed mark; the edit and delete paths do not.
        Slot.MarkAsUnchanged();
        base.OnPressBack();
    }

    public override void OnPressDeleteProceed()
    {
        // The design goes first, so the refresh at the end finds the slot without it.
        GameManager.Instance.DeleteShoeDesign(Slot.SlotId);
        CloseSelf();
        Slot.ForceRefresh();
    }

    public void OnPressOpenSettings() =>
        UIManager.Instance.SettingsScreen.Load(new SettingsScreenData { CanReturnToShop = false });

    /// <summary>The id of a VIP's model has a prefix that is not for the player.</summary>
    private static string NameOf(LevelData level) =>
        level switch
        {
            { IsVIP: true } => level.Name,
            { IsCustomBuild: true } => BuiltShoesManager.Instance.GetBlueprintById(level.Id)?.DisplayName ?? "",
            _ => level.Id,
        };

    /// <summary>A VIP level hands out a paintable shoe, which must be stripped first.</summary>
    private static SceneObject DisplayModelOf(LevelData level) =>
        level.IsVIP
            ? ShoeSetupHelper.Instance.GetSimplifiedPaintingPrefab(
                level.DisplayPrefab!,
                transferTextures: false,
                keepAdditionalComponents: false
            )
            : level.DisplayPrefab!;
}
