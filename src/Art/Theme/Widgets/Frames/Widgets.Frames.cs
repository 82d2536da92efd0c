/*
 * Builds the surfaces that other widgets are put on: panels, trays, backdrops, the pop-up, the
 * phone and the scroll views. The plain surfaces are a single plate, stretched or centred on the
 * parent. AddPopUp and AddPhone nest several parts and gather them in a component on the root,
 * whose Content is where the caller adds its own widgets. The scroll views pair a layout with a
 * size fitter on their content, so that it grows with its children.
 */
namespace Palvane.Art;

public static partial class Widgets
{
    /// <summary>
    /// One full turn takes 30 seconds.
    /// </summary>
    private const float RayDegreesPerSecond = 12f;

    public static Image AddPanel(this Component? parent) => parent.AddPlate(Plates.Panel).Solid();

    /// <summary>Dims the screen, and the window beside it, and takes every click.</summary>
    public static Image AddScrim(this Component? parent)
    {
        // There is no sprite, only the scrim colour.
        Image scrim = parent.AddPlate(null, Palette.Scrim).Solid();
        scrim.ReachesPastPicture = true;
        return scrim;
    }

    /// <summary>The sheet from the tabs down to the foot of the screen.</summary>
    public static Image AddTray(this Component? parent, float y = 521f) =>
        parent.AddPlate(Plates.Tray).Solid().Stretch(0f, y, 0f, 0f);

    /// <summary>A tall tray with a white rim, for the list on a catalogue backdrop.</summary>
    public static Image AddPage(this Component? parent, float y = 170f) =>
        parent.AddPlate(Plates.Page).Solid().Stretch(5f, y, 5f, 0f);

    public static Image AddCatalogueBackdrop(this Component? parent) => parent.AddPlate(Backdrops.Catalogue).Solid();

    public static Image AddRewardBackdrop(this Component? parent)
    {
        Image backdrop = parent.AddPlate(Backdrops.Reward).Solid();
        // AddRays centres its plate on the parent, so the second Centre repeats the size in order
        // to raise the rays 93 above the middle.
        backdrop.AddRays(1000f, 0.19f).Centre(1000f, 1000f, dy: -93f);
        return backdrop;
    }

    /// <summary>Slowly turning sunbeams, for behind a prize.</summary>
    public static Image AddRays(this Component? parent, float size = 420f, float strength = 0.3f) =>
        parent.AddPlate(Backdrops.Rays, Color.White.Faded(strength)).Centre(size, size).Turning(RayDegreesPerSecond);

    /// <summary>Fills its parent. The content is 36 narrower and 66 lower than the panel.</summary>
    public static PopUp AddPopUp(
        this Component? parent,
        Wording title,
        float height,
        Tone? ribbon = null,
        bool canClose = true,
        float width = 331f
    )
    {
        // The root is a bare holder. The scrim goes in before the panel, so it dims what is behind
        // the pop-up and not the panel itself.
        RectTransform root = parent.AddPart("Pop-up");
        Image scrim = root.AddScrim();
        RectTransform card = root.AddPanel().Centre(width, height, dy: -8f).RectTransform;
        // The ribbon and the close button are children of the card, so they move with it though
        // they reach past its edge. At the default width a height of 400 leaves content of 295 by
        // 334.
        var popUp = new PopUp
        {
            Scrim = scrim,
            Card = card,
            Content = card.AddPart("Content").Stretch(18f, 46f, 18f, 20f),
            Ribbon = card.AddRibbon(title, ribbon).Pin(Alignment.Top, 232f, 50f, dy: -24f),
            Close = card.AddCloseButton(),
        };
        // AddCloseButton has already set it 10 right and 12 up from the corner. Anchored positions
        // count upwards, so this makes it 15 right and 16 up.
        popUp.Close.RectTransform.AnchoredPosition += new Vector2(5f, 4f);
        // The button is made even when the pop-up cannot be closed, because Close is required;
        // code can use it without a null check.
        popUp.Close.SceneObject.SetActive(canClose);
        return root.Become(popUp);
    }

    public static Phone AddPhone(this Component? parent)
    {
        Image frame = parent
            .AddPlate(Backdrops.Phone)
            .Solid()
            .Centre(Backdrops.PhoneWidth, Backdrops.PhoneHeight, dy: -10f);
        // Heading and content are both measured from PhoneHeading, so they meet without a gap if
        // that height changes. The close button goes on the frame instead, to sit on the phone's
        // corner and not the glass's.
        RectTransform glass = frame.AddPart("Glass").Stretch(Backdrops.PhoneBezel);
        return frame.Become(
            new Phone
            {
                Heading = glass.AddPart("Heading").DockTop(Backdrops.PhoneHeading),
                Content = glass.AddPart("Content").Stretch(0f, Backdrops.PhoneHeading, 0f, 0f),
                Close = frame.AddCloseButton(),
            }
        );
    }

    /// <summary>A scrolling line of cells. It fills its parent until placed; add the cells to its content.</summary>
    public static ScrollView AddScrollRow(this Component parent, float spacing = 7f)
    {
        var view = ScrollView.Create(parent, "Row", Axis.Horizontal);
        // The fitter widens the content to hold its cells, which is what gives the view something
        // to scroll. Only the width is fitted.
        view.Content.With(new RowLayout { Spacing = spacing, Padding = new Margins(Margin) })
            .With(new ContentSizeFitter { FitsWidth = true });
        return view;
    }

    /// <summary>A scrolling column whose rows take its width.</summary>
    public static ScrollView AddScrollList(this Component parent, float spacing = 8f) =>
        parent.AddScrollColumn(
            new ColumnLayout
            {
                Spacing = spacing,
                Padding = new Margins(Margin),
                StretchesChildren = true,
            }
        );

    /// <summary>
    /// Cells keep the given size whatever the width of the view, so the columns must fit it: five
    /// of 61 with the default spacing need 5 * 61 + 4 * 9 = 341.
    /// </summary>
    public static ScrollView AddScrollGrid(
        this Component parent,
        int columns,
        float cellWidth,
        float cellHeight,
        float spacing = 9f
    ) =>
        parent.AddScrollColumn(
            new GridLayout
            {
                Columns = columns,
                CellSize = new Vector2(cellWidth, cellHeight),
                Spacing = new Vector2(spacing),
                Padding = new Margins(0f, Margin),
                ChildAlignment = Alignment.Top,
            }
        );

    /// <summary>
    /// Shared by the list and the grid, which differ only in the layout they pass. Fitting the
    /// height lets the content grow downwards as rows are added.
    /// </summary>
    private static ScrollView AddScrollColumn(this Component parent, LayoutGroup layout)
    {
        var view = ScrollView.Create(parent, "List", Axis.Vertical);
        view.Content.With(layout).With(new ContentSizeFitter { FitsHeight = true });
        return view;
    }
}
