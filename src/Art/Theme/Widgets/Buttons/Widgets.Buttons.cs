/*
 * Builds the button widgets as extension methods on the parent they go under. Most start from a
 * press area, put the visible parts in a body beneath it, and hand those parts to the control that
 * Become sets on the root. The candy buttons are all made from CandyParts, and the special ones
 * then change the size or settings of a finished button. That works because CandyButton compares
 * its rounded size, look, tone, icon and text in LateUpdate and dresses itself again when one
 * differs. AddTab goes its own way: its face plate is the root, and there is no body to scale.
 */
namespace Palvane.Art;

public static partial class Widgets
{
    /// <summary>
    /// Header buttons are 38 wide, so this leaves a gap of 10 between neighbours.
    /// </summary>
    private const float HeaderButtonPitch = 48f;
    /// <summary>
    /// Sizes both the root in AddButton and the first face sprite in CandyParts, so the two agree
    /// before the first refresh.
    /// </summary>
    private const float ButtonHeight = 50f;
    private const float AmountWidth = 102f;

    /// <summary>A caption, an icon or both. 160 by 50 until it is placed.</summary>
    public static CandyButton AddButton(
        this Component? parent,
        Tone tone,
        Wording caption = default,
        string? icon = null
    )
    {
        // The name is the first of key, literal text and icon that is set, so a close button,
        // which has no caption, is named "close".
        RectTransform root = parent
            .AddPressArea(caption.Key ?? caption.Text ?? icon ?? "Button")
            .Centre(160f, ButtonHeight);
        var parts = new CandyParts(root, tone, caption);
        return root.Become(
            new CandyButton
            {
                Body = parts.Body,
                Face = parts.Face,
                TargetGraphic = parts.Face,
                Content = parts.Content,
                Label = parts.Label,
                Icon = parts.Icon,
                Tone = tone,
                IconId = icon,
            }
        );
    }

    /// <summary>
    /// With no caption, CandyButton centres the icon alone at 0.72 of the shorter side of its
    /// content.
    /// </summary>
    public static CandyButton AddIconButton(this Component? parent, Tone tone, string icon) =>
        parent.AddButton(tone, icon: icon).Centre(48f, 50f);

    /// <param name="slot">Its place in the header, counted from the left.</param>
    public static CandyButton AddHeaderButton(this Component? parent, string icon, int slot = 0, Tone? tone = null) =>
        parent.AddButton(tone ?? Tone.Grape, icon: icon).Place(Margin + slot * HeaderButtonPitch, 11f, 38f, 41f);

    public static CandyButton AddRoundButton(this Component? parent, Tone tone, string icon, float size = 42f)
    {
        // Always 3.5 taller than wide: the default gives 42 by 45.5, and a size of 40 gives the
        // 43.5 that AddCloseButton repeats in its Pin.
        CandyButton button = parent.AddButton(tone, icon: icon).Centre(size, size + 3.5f);
        // CandyButton does not compare IsRound when it looks for changes. Here the resize from 160
        // by 50 brings on the refresh that picks the round sprite.
        button.IsRound = true;
        // The round sprite is chosen by width alone, so it keeps its own proportions instead of
        // stretching to the taller rectangle.
        button.Face.PreserveAspect = true;
        return button;
    }

    /// <summary>Round, and sitting on its parent's top right corner.</summary>
    public static CandyButton AddCloseButton(this Component? parent) =>
        parent.AddRoundButton(Tone.Coral, "close", 40f).Pin(Alignment.TopRight, 40f, 43.5f, 10f, -12f);

    public static VideoButton AddVideoButton(this Component? parent, Wording caption = default)
    {
        RectTransform root = parent.AddPressArea(caption.Key ?? "Video button").Centre(220f, 60f);
        // An extra layer between root and body. The animator pulses this one while the hover tween
        // sets the body's scale, so neither overwrites the other, and the root stays free.
        RectTransform pulse = root.AddPart("Pulse");
        var parts = new CandyParts(pulse, Tone.Sky, caption);
        // The spinner can be a child of the icon because VideoButton only disables the icon's
        // image while loading; deactivating the icon's object would hide the spinner too.
        return root.Become(
            new VideoButton
            {
                Body = parts.Body,
                Face = parts.Face,
                TargetGraphic = parts.Face,
                Content = parts.Content,
                Label = parts.Label,
                Icon = parts.Icon,
                Tone = Tone.Sky,
                IconId = "video",
                Loading = parts.Icon.AddSpinner().Stretch().Inactive().SceneObject,
                Animator = pulse.AddAnimator().AddPulse(pulse).AddShine(parts.Content),
            }
        );
    }

    /// <summary>A sum of cash in a dark capsule at the button's right end.</summary>
    public static Label AddAmount(this CandyButton button)
    {
        // Keeps icon and caption clear of the capsule. On a video button 220 wide, 106 is
        // reserved, which leaves 114 for icon, caption and padding, centred 53 left of the middle.
        button.ReservedWidth = AmountWidth + 4f;
        button.FontSize = 19f;
        // Belongs to the content, so it sinks and fades with the caption. Its colour is taken from
        // the tone once, so a later change of Tone does not reach it.
        Image capsule = button
            .Content.AddBox(button.Tone.Lip.Faded(0.7f), 16f)
            .Pin(Alignment.Right, AmountWidth, 32f, -11f);
        capsule.AddIcon("cash").Pin(Alignment.Left, 33f, 33f, 6f);
        // The icon ends at 6 + 33 = 39, so the text starts 2 after it. The label is returned empty
        // for the caller to fill.
        return capsule.AddLabel(default, TextStyle.Cash.At(19f).In(Tone.Sun.Top)).Stretch(41f, 0f, 8f, 0f);
    }

    /// <summary>A picture that bursts out of the top, over a caption. 78 by 62; the side buttons are 48 by 52.</summary>
    public static CandyButton AddPictureButton(this Component? parent, Tone tone, Wording caption, string? icon)
    {
        CandyButton button = parent.AddButton(tone, caption, icon).Centre(78f, 62f);
        // Without this, the next refresh would move the icon and the caption and replace the text
        // style set below.
        button.ArrangesContent = false;
        if (tone == Tone.Cream)
        {
            // The cream button's caption hangs 7 below the content and 9 past each side, so it
            // lies on the scene and takes a scene style. CandyButton leaves the outline of a cream
            // button's caption alone.
            button.Centre(48f, 52f).Icon.Stretch(5f, 3f, 5f, 7f);
            TextStyle.Price.At(12f).OnScene.ApplyTo(button.Label.DockBottom(16f, -7f, -9f));
        }
        else
        {
            // The negative top inset lifts the picture 13 above the content. The caption's outline
            // is later recoloured by CandyButton to suit the tone, or to Tone.Off when disabled.
            button.Icon.Stretch(6f, -13f, 6f, 20f);
            TextStyle.Price.On(tone).ApplyTo(button.Label.DockBottom(18f, 4f, 5f));
        }

        return button;
    }

    /// <summary>Bare words, such as "No thanks". Pale for a dark ground unless given a colour.</summary>
    public static SpringButton AddLinkButton(this Component? parent, Wording caption, Color? color = null)
    {
        SpringButton button = parent.AddSpringButton(caption.Key ?? "Link").Centre(180f, 32f);
        button.Body.AddLabel(caption, TextStyle.Name.In(color ?? Palette.Lilac));
        return button;
    }

    /// <summary>An empty button: whatever is put in its body gets the hover and press motion.</summary>
    public static SpringButton AddSpringButton(this Component? parent, string name)
    {
        RectTransform root = parent.AddPressArea(name);
        return root.Become(new SpringButton { Body = root.AddPart("Body") });
    }

    /// <summary>A row that shares its width among the tabs put in it. It belongs just above a tray, and after it.</summary>
    public static RectTransform AddTabRow(this Component? parent, float y = 482f) =>
        parent
            .AddPart("Tabs")
            .DockTop(Candy.TabHeight, y, 5f)
            .With(
                new RowLayout
                {
                    Spacing = 3f,
                    SharesSpaceEqually = true,
                    StretchesChildren = true,
                }
            );

    /// <summary>
    /// The tab starts unselected and unlocked, because TabButton reads its state from the face
    /// sprite and from whether Selected is active. Change those to change its look; the icon's and
    /// padlock's Enabled are overwritten in each LateUpdate.
    /// </summary>
    public static TabButton AddTab(this Component? parent, Wording caption, string? icon = null)
    {
        Image face = parent.AddPlate(Candy.Tab).Solid().Sized(88f, Candy.TabHeight);
        face.Name = caption.Key ?? caption.Text ?? "Tab";
        // Initializers run in the order written, so the selected face is added before the icon,
        // padlock and label and lies beneath them. The icon's dy of -7 is the resting height that
        // TabButton keeps, where 7 is written upwards.
        return face.Become(
            new TabButton
            {
                Face = face,
                Selected = face.AddPlate(Candy.TabSelected).Inactive().SceneObject,
                Icon = face.AddPicture(icon is null ? null : Icons.Shelf[icon]).Centre(42f, 25f, dy: -7f),
                Padlock = face.AddPicture(Icons.On(Tone.Off, "lock")).Centre(23f, 23f, dy: -6f),
                Label = face.AddLabel(caption, TextStyle.Tab).DockBottom(15f, 1.5f, 4f),
            }
        );
    }

    /// <summary>
    /// The hit area sits on the root and the scaling happens in a part below, so the area that
    /// responds does not grow or shrink with the hover and press motion.
    /// </summary>
    private static RectTransform AddPressArea(this Component? parent, string name) =>
        parent.AddPart(name).With(new HitArea());

    /// <summary>
    /// Builds the parts before the button exists, since the button takes them as required init
    /// properties. The holder is the root for a plain button and the pulse layer for a video
    /// button.
    /// </summary>
    private sealed class CandyParts
    {
        public CandyParts(Component holder, Tone tone, Wording caption)
        {
            Body = holder.AddPart("Body");
            Face = Body.AddPlate(Candy.Button(tone, ButtonHeight));
            // A sibling of the face, not its child, which is why CandyButton copies the face's
            // alpha to it. Added after the face so that it lies on top.
            Content = Body.AddPart("Content", new CanvasGroup());
            Icon = Content.AddPicture();
            Label = Content.AddLabel(caption, TextStyle.Button);
        }

        public RectTransform Body { get; }
        public Image Face { get; }
        public CanvasGroup Content { get; }
        public Image Icon { get; }
        public Label Label { get; }
    }
}
