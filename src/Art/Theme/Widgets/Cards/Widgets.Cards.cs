/*
 * Builds the cards and cells that show items, shoes, gifts, list rows and the reference picture.
 * Each card method puts its tree together back to front, since later parts cover earlier ones,
 * then passes the parts to the component that Become sets on the root. Pictures and most labels
 * start empty, and the caller fills them through the returned object. Several looks are present
 * from the start and are switched by active state, alpha or sprite. Where a card copies one part
 * to another in LateUpdate, only the source should be set.
 */
namespace Palvane.Art;

public static partial class Widgets
{
    /// <summary>61 by 64, and as good at any other size.</summary>
    /// <param name="isBlue">For white shoe parts, which would be lost on white.</param>
    public static TrayCell AddTrayCell(this Component? parent, bool isBlue = false)
    {
        RectTransform root = parent.AddPressArea("Cell").Sized(61f, 64f);
        RectTransform body = root.AddPart("Body");
        Image face = body.AddPlate(isBlue ? Plates.CardBlue : Plates.Card);
        Image icon = body.AddPicture().Stretch(6f, 6f, 6f, 9f);
        // Added after the icon, so it covers it when active. The silhouette and padlock are its
        // children, so this one switch shows or hides all three.
        Image hollow = body.AddPlate(Plates.Sunken).Inactive();
        Image silhouette = hollow.AddPicture().Stretch(7f);
        // Only the sprite is copied from the icon, so this faint tint lasts whatever item is
        // shown.
        silhouette.Color = Palette.Cocoa.Faded(0.18f);
        hollow.AddIcon("padlock", 26f);
        // Hidden by alpha, not by being inactive, so showing it means raising its alpha. The pills
        // come later and stay above the rim.
        Image selection = body.AddPlate(Plates.Selection, Color.White.Faded(0f));
        // A strip 57 by 20 that hangs 5 below the cell. Both pills are put in it and start
        // inactive, so the caller activates the one that applies.
        RectTransform forSale = body.AddPart("For sale").Pin(Alignment.Bottom, 57f, 20f, dy: 5f);
        // Made ahead of the cell because the loading spinner hangs on this pill's icon. TrayCell
        // disables only the icon's image while loading, so the spinner still shows.
        Plaque video = forSale.AddPill(Tone.Sky, "Theme/Free", "video").Inactive();
        return root.Become(
            new TrayCell
            {
                Body = body,
                Face = face,
                Icon = icon,
                Lock = hollow,
                Silhouette = silhouette,
                Selection = selection,
                ForSale = forSale.SceneObject,
                Price = forSale.AddPricePill().Inactive(),
                Video = video,
                Loading = video.Icon.AddSpinner(14f).Inactive().SceneObject,
            }
        );
    }

    public static ShoeCard AddShoeCard(this Component? parent)
    {
        // The root has no press area, as each side is a button with its own. Swapping sides means
        // deactivating one as well as activating the other.
        RectTransform root = parent.AddPart("Shoe card").Sized(164f, 135f);
        SpringButton open = root.AddSpringButton("Unlocked");
        Image card = open.Body.AddPlate(Plates.Card);
        // The 48 left below holds two lines: the title from 25 to 45 above the foot, and the
        // designs and earnings from 8 to 26. The pastel is a start value for the caller to
        // replace.
        Image well = card.AddWell(Palette.Pastels[0]).Stretch(4f, 4f, 4f, 48f);
        card.AddIcon("brush", 14f, Tone.Grape.Bottom).Pin(Alignment.BottomLeft, 14f, 14f, 10f, -10f);

        SpringButton locked = root.AddSpringButton("Locked").Inactive();
        Image lockedCard = locked.Body.AddPlate(Plates.CardLocked);
        // Leaves only 38 below, since the locked side has one line of text there. The lock ends at
        // 10 + 19 = 29 and the title starts at 32.
        Image lockedWell = lockedCard.AddBox(Color.Hex(0xCDBDE8), 11f).Stretch(4f, 4f, 4f, 38f);
        // ShoeCard copies only the title's text and alpha to the locked side, so the silhouette
        // needs its sprite set separately from Picture.
        Image silhouette = lockedWell.AddPicture().Stretch(0f, -1f, 0f, -7f);
        silhouette.Color = Tone.Grape.Lip.Faded(0.3f);
        lockedCard.AddIcon("lock", 19f, Palette.SoftInk).Pin(Alignment.BottomLeft, 19f, 19f, 10f, -12f);

        // Shared by both titles so that they differ only in colour and place.
        TextStyle name = TextStyle.Name.Left;
        return root.Become(
            new ShoeCard
            {
                Unlocked = open,
                Locked = locked,
                Well = well,
                Picture = well.AddPicture().Stretch(0f, -4f, 0f, -10f),
                Silhouette = silhouette,
                Title = card.AddLabel(default, name).DockBottom(20f, 25f, 11f),
                LockedTitle = lockedCard
                    .AddLabel(default, name.In(Palette.SoftInk))
                    .Pin(Alignment.BottomLeft, 122f, 20f, 32f, -11f),
                Designs = card.AddLabel(default, TextStyle.Tab.Left.In(Palette.SoftInk))
                    .Pin(Alignment.BottomLeft, 72f, 18f, 26f, -8f),
                Earnings = card.AddLabel(default, TextStyle.Price.Right.In(Palette.Money))
                    .Pin(Alignment.BottomRight, 55f, 18f, -10f, -8f),
                Progress = lockedWell.AddRing(),
                Loading = well.AddSpinner().Inactive().SceneObject,
                NewFlag = card.AddNewFlag().Inactive().SceneObject,
            }
        );
    }

    public static GiftCard AddGiftCard(this Component? parent)
    {
        // GiftCard tells today's gift by comparing this sprite with GiftCard.Today, so mark the
        // day by assigning that very field; an equal-looking sprite made elsewhere would not
        // count.
        Image face = parent.AddPlate(GiftCard.OtherDay).Sized(97f, 106f);
        // The claimed face is added first, so the heading, picture and tick lie over it.
        // LateUpdate shows it whenever the tick is active, so switch the tick and not the face.
        return face.Become(
            new GiftCard
            {
                Face = face,
                ClaimedFace = face.AddPlate(Plates.Gift(Tone.Go)),
                Heading = face.AddLabel(default, TextStyle.Price).DockTop(Plates.GiftHeading, 1f, 6f),
                Picture = face.AddPicture().Stretch(9f, 30f, 9f, 19f),
                Title = face.AddLabel(default, TextStyle.Tab).DockBottom(15f, 8f, 8f),
                Tick = face.AddIcon("tick").Pin(Alignment.BottomRight, 34f, 34f, -9f, -12f).Inactive().SceneObject,
            }
        );
    }

    /// <summary>The wide card of the last gift.</summary>
    public static GiftCard AddPrizeCard(this Component? parent, float width = 307f, float height = 110f)
    {
        // The plate is made for this exact width and height, so pass the wanted size here instead
        // of resizing the card afterwards.
        Image face = parent.AddPlate(Plates.Prize(Tone.Grape, width, height)).Sized(width, height);
        TextStyle words = TextStyle.Name.Left.On(Tone.Grape);
        // With ClaimedFace left null, LateUpdate does nothing and these text styles stay. At 307
        // wide the words end near 155 and the picture starts near 160; below a width of 250 the
        // two would overlap, as 0.44 of the width plus 20 passes 0.52 of it.
        return face.Become(
            new GiftCard
            {
                Face = face,
                Heading = face.AddLabel(default, words).Pin(Alignment.Left, 0.44f * width, 20f, 20f, -19f),
                Title = face.AddLabel(default, words.At(23f).In(Tone.Sun.Top))
                    .Pin(Alignment.Left, 0.44f * width, 30f, 20f, 9f),
                Picture = face.AddPicture().Stretch(0.52f * width, 8f, 14f, 12f),
                Tick = face.AddIcon("tick").Pin(Alignment.BottomRight, 34f, 34f, -12f, -15f).Inactive().SceneObject,
            }
        );
    }

    public static ListCard AddListCard(this Component? parent, Wording title = default, Wording detail = default)
    {
        RectTransform root = parent.AddPressArea("List card").Sized(247f, 68f);
        // The plate itself serves as the body, so the whole card scales under the pointer while
        // the root keeps its size.
        Image card = root.AddPlate(Plates.Card);
        card.AddIcon("right", 20f, Tone.Grape.Top).Pin(Alignment.Right, 20f, 20f, -8f, -1f);
        // The picture ends at 8 + 50 = 58 and the texts start at 66. On the right they stop 30
        // short, clear of the arrow, which takes up 28.
        return root.Become(
            new ListCard
            {
                Body = card.RectTransform,
                Picture = card.AddPicture().Pin(Alignment.Left, 50f, 50f, 8f, -1f),
                Title = card.AddLabel(title, TextStyle.Cash.Left).Stretch(66f, 10f, 30f, 34f),
                Detail = card.AddLabel(detail, TextStyle.Note.Left).Stretch(66f, 33f, 30f, 12f),
            }
        );
    }

    /// <summary>At the workshop's top left.</summary>
    public static ReferenceCard AddReferenceCard(this Component? parent)
    {
        // The tilt is on the root and the hover scale on the frame below it, so the motion does
        // not disturb the lean.
        RectTransform root = parent.AddPressArea("Reference card").Place(13f, 72f, 112f, 112f).Tilt(2.5f);
        Image frame = root.AddPlate(Plates.ReferenceFrame);
        Image well = frame.AddWell(Color.Hex(0xC4E0FF)).Stretch(9f, 12f, 9f, 32f);
        // Takes the space from 15 to 27 above the foot, under the well, which stops at 32.
        Bar progress = frame.AddBar().DockBottom(12f, 15f, 10f);
        Image picture = well.AddPicture().Stretch(2f, 4f, 2f, 0f);
        // Stands 9 above the frame's top edge. As a child of the frame it moves with the body.
        Image tab = frame.AddPlate(Candy.Pill(Tone.Grape, 23f)).Pin(Alignment.Top, 72f, 23f, dy: -9f);
        Label heading = tab.AddLabel(default, TextStyle.Price.At(12.5f).In(Color.White)).Stretch(6f, 0f, 6f, 2f);
        return root.Become(
            new ReferenceCard
            {
                Body = frame.RectTransform,
                Well = well,
                Picture = picture,
                Heading = tab.AsPlaque(heading),
                Progress = progress,
            }
        );
    }

    /// <summary>A pastel ground with a pool of light, for a picture to stand on.</summary>
    public static Image AddWell(this Component? parent, Color pastel)
    {
        // The glow is a child of the box, so recolouring the returned image changes the ground and
        // leaves the light white. Pictures added later lie over both.
        Image well = parent.AddBox(pastel, 11f);
        well.AddPlate(Ornaments.Glow, Color.White.Faded(0.6f));
        return well;
    }
}
