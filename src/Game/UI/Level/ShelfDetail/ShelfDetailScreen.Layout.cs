/*
 * Builds the widgets of the pop-up and fills the fields that the rest of ShelfDetailScreen works
 * with. LayOut makes the well, the shoe spawner, the buttons and the header, wires presses to the
 * screen's handlers, and has AddQuestion build the delete question. It must run before Load, which
 * uses both canvas groups, the answer buttons and the header straight away.
 */
namespace Palvane.UI;

public abstract partial class ShelfDetailScreen<TData>
{
    /// <summary>Lays out what both pop-ups have. The name goes in the top 44 units of the returned content.</summary>
    /// <param name="addBehindShoes">Is given the well in which the shoes stand.</param>
    protected RectTransform LayOut(string titleKey, Color ground, Action<Image>? addBehindShoes = null)
    {
        PopUp popUp = this.AddPopUp(titleKey, height: 430);
        RectTransform content = popUp.Content;
        Image well = content.AddWell(ground).Place(0, 50, 295, 240);
        // Runs before the spawner is built, so what the callback adds to the well is there ahead
        // of the shoes.
        addBehindShoes?.Invoke(well);
        shoeSpawner = UIShoeSpawner.Build(well, shoeLength: 235).Centre(0, 0, dy: 14);

        BackButton = popUp.Close;
        BackButton.OnClick = OnPressBack;
        // The three buttons span the well's width of 295: 56 + 10 + 163 + 10 + 56.
        DeleteButton = content.AddIconButton(Tone.Coral, "trash").Place(0, 304, 56, 56);
        DeleteButton.OnClick = OnPressOpenDeleteButton;
        EditButton = content.AddButton(Tone.Go, "ShelfDetail/Edit", "edit").Place(66, 304, 163, 56);
        EditButton.OnClick = OnPressEdit;
        shareScreenshotButton = ShareScreenshotButton.Build(content, OnPressShare).Place(239, 304, 56, 56);

        header = Header.Build(this);
        AddQuestion();
        this.AnimateAsPopUp(popUp.Card);
        canvasGroup = RequireComponent<CanvasGroup>();
        SceneObject.Add(new AndroidBackButtonUIView { onBackPressed = OnBackKey });
        return content;
    }

    private void AddQuestion()
    {
        deletePopupCanvasGroup = this.AddChild("Delete Question", new CanvasGroup());
        RectTransform content = deletePopupCanvasGroup
            .AddPopUp("ShelfDetail/DeleteTitle", height: 220, Tone.Coral, canClose: false)
            .Content;
        // Gets no text here; the field is protected, so a derived screen can word the question.
        _deletePopupTextLabel = content.AddLabel(default, TextStyle.Body).DockTop(90);
        deleteDiscardButton = content.AddButton(Tone.Cream, "ShelfDetail/Keep").Place(0, 98, 142, 52);
        deleteDiscardButton.OnClick = OnPressDeleteDiscard;
        deleteProceedButton = content.AddButton(Tone.Coral, "ShelfDetail/Delete", "trash").Place(153, 98, 142, 52);
        deleteProceedButton.OnClick = OnPressDeleteProceed;
    }
}
