/*
 * Shows one built sneaker, spinning, and lets the player rename, rebuild or delete it. Build makes
 * the layout once and wires the name field; Load then fills it for the sneaker in the given store
 * slot. A name is stored when editing ends, and OnDeselectInput restores the field afterwards.
 * Blueprint reads the slot afresh on each use, so the slot must hold one while the screen is in
 * use.
 */
namespace Palvane.UI;

/// <summary>The pop-up of a sneaker that the player has built, where it can also be named.</summary>
public sealed class EditShoeBuildScreen : ShelfDetailScreen<EditShoeBuildScreenData>
{
    private const string Placeholder_Text = "______________";
    private const int LongestName = 18;

    private InputField _customNameInput = null!;
    private Label _placeHolder = null!;
    private EditShoeBuildScreenData _screenData = null!;

    public DisplayShoe? CurrentShoe { get; private set; }
    public InputField NameInput => _customNameInput;

    private SneakerBlueprint Blueprint => _screenData.StoreData.CurrentBlueprint!;

    public static EditShoeBuildScreen Build()
    {
        EditShoeBuildScreen screen = RectTransform
            .Create(nameof(EditShoeBuildScreen))
            .Stretch()
            .SceneObject.Add<EditShoeBuildScreen>();
        RectTransform content = screen.LayOut("ShelfDetail/BuildTitle", Color.Hex(0x7DBDFF));

        InputField name = screen._customNameInput = content.AddInputField().Place(0, 0, 295, 42);
        name.CharacterLimit = LongestName;
        name.AddIcon("edit", 20, Palette.SoftInk).Pin(Alignment.Right, 20, 20, dx: -12);
        name.Focused += screen.OnSelectInput;
        // Runs whenever editing ends, so there is no separate confirm step.
        name.EditEnded += _ => screen.OnPressConfirmName();
        screen._placeHolder = (Label)name.Placeholder!;
        return screen;
    }

    public override void Load(EditShoeBuildScreenData screenData, bool openOnTop)
    {
        (_screenData, levelData) = (screenData, screenData.LevelData);
        base.Load(screenData, openOnTop);
        CurrentShoe = shoeSpawner.SpawnShoeFromBlueprint(Blueprint).RequireComponent<DisplayShoe>();
        CurrentShoe.SpinShoe(true);
        // Emptied first, because OnDeselectInput fills in the stored name only when the field is
        // blank. Otherwise the previous sneaker's name would remain.
        _customNameInput.Text = "";
        OnDeselectInput();
        SoundManager.Instance.PlaySound(SoundEffectIds.SFX.Show_Shoe_Details);
    }

    public override void OnPressEdit() =>
        LeaveForWorkshop(() =>
        {
            // Runs before the build screen loads, inside the action given to LeaveForWorkshop.
            GameManager.Instance.PrepareForBuild();
            var build = new BuildSneakerScreenData { StoreData = _screenData.StoreData };
            UIManager.Instance.BuildSneakerScreen.Load(build, openOnTop: false);
        });

    public override void OnPressOpenDeleteButton()
    {
        int usages = GameManager.Instance.UserData.CountShoeModelUsages(Blueprint.Id);
        // The text includes how many uses the model has, so it is set each time, before the pop-up
        // opens.
        _deletePopupTextLabel.Text = Localization.Translate("ShelfDetail/DeleteBuild", usages);
        base.OnPressOpenDeleteButton();
    }

    public override void OnPressDeleteProceed()
    {
        // Deleted before the slot is refreshed, so that the slot redraws without it.
        GameManager.Instance.DeleteShoeModel(Blueprint.Id);
        CloseSelf();
        _screenData.StoreData.ForceRefresh();
    }

    public void OnSelectInput() => _placeHolder.Text = "";

    public void OnPressConfirmName()
    {
        // A blank name is not stored; the call below brings the old one back.
        if (_customNameInput.Text != "")
        {
            BuiltShoesManager.Instance.SetCustomName(Blueprint, _customNameInput.Text, mustBeUnique: false);
        }

        OnDeselectInput();
    }

    /// <summary>An emptied field goes back to the stored name.</summary>
    public void OnDeselectInput()
    {
        _placeHolder.Text = Placeholder_Text;
        if (_customNameInput.Text == "")
        {
            // A sneaker with no name leaves the field blank, so the placeholder line shows.
            _customNameInput.Text = Blueprint.DisplayName ?? "";
        }
    }
}
