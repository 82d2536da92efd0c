/*
 * Builds the plates that carry words, from ribbons and pills to toasts and the foot banner. Each
 * method makes a face, lays a label inside it with insets that clear any icon, and ends by adding
 * a component to the face that holds face, label and icon. Most go through AsPlaque; the price
 * pill adds its own subclass, which recolours the label's outline. Sizes set by a shared helper
 * are defaults that a later Pin or Stretch replaces.
 */
namespace Palvane.Art;

public static partial class Widgets
{
    private const float RibbonArch = 2f;

    /// <summary>Sun unless given a tone; at the top of its parent, where a result screen has it.</summary>
    public static Plaque AddRibbon(this Component? parent, Wording title, Tone? tone = null)
    {
        tone ??= Tone.Sun;
        Image face = parent.AddPlate(Ornaments.Ribbon(tone)).Pin(Alignment.Top, 232f, 50f, dy: 57f);
        Label label = face.AddLabel(title, TextStyle.Title.On(tone)).Stretch(14f, 0f, 14f, 7f);
        // A parabola over the label's width, from 0 to 1: it gives 0 at both ends, 1.5 a quarter
        // of the way and the full RibbonArch of 2 in the middle.
        label.Bend = static across => RibbonArch * 4f * across * (1f - across);
        return face.AsPlaque(label);
    }

    public static Plaque AddPill(this Component? parent, Tone tone, Wording caption = default, string? icon = null)
    {
        Image face = parent.AddPlate(Candy.Pill(tone)).Centre(57f, 20f);
        Image? picture = icon is null ? null : face.AddIcon(icon).Pin(Alignment.Left, 19f, 19f, 3f, -1.5f);
        // The icon spans 3 to 22 units from the left, so the caption starts at 22 beside it, or at
        // 4 without one.
        float lead = picture is null ? 4f : 22f;
        return face.AsPlaque(face.AddLabel(caption, TextStyle.Price.On(tone)).Stretch(lead, 0f, 4f, 2f), picture);
    }

    public static PricePill AddPricePill(this Component? parent)
    {
        // The sprite holds only shading and the image's colour gives the hue. To show another
        // state, set Face.Color alone: PricePill works out the outline from it in each LateUpdate,
        // over whatever the text style set.
        Image face = parent.AddPlate(Candy.Pill(PricePill.Shading), PricePill.Affordable).Centre(57f, 20f);
        Label label = face.AddLabel(default, TextStyle.Price.On(Tone.Go)).Stretch(4f, 0f, 4f, 2f);
        return face.Become(new PricePill { Face = face, Label = label });
    }

    /// <summary>A quiet sandy capsule with a caret, such as the one that opens a tray.</summary>
    public static Plaque AddChip(this Component? parent, Wording caption = default)
    {
        Image face = parent.AddBox(Color.Hex(0xEBD9BB), 9f).Centre(92f, 18f);
        Label label = face.AddLabel(caption, TextStyle.Tab.At(10.5f).In(Palette.Cocoa)).Stretch(8f, 0f, 21f, 0f);
        // The caret covers 7 to 21 units from the right edge, which is why the caption stops at
        // 21.
        return face.AsPlaque(label, face.AddIcon("up", 14f, Palette.Cocoa).Pin(Alignment.Right, 14f, 14f, -7f));
    }

    /// <summary>A count on its parent's top right corner.</summary>
    public static Plaque AddBadge(this Component? parent) =>
        parent.AddBubble(Tone.Coral, default, 23f, 23f, 12f).Pin(Alignment.TopRight, 23f, 23f, 9f, -9f);

    /// <summary>A tilted flag on its parent's top right corner.</summary>
    public static Plaque AddNewFlag(this Component? parent) =>
        parent
            .AddBubble(Tone.Coral, "Theme/New", 46f, 23f, 11.5f)
            .Pin(Alignment.TopRight, 46f, 23f, 3f, -4f)
            .Tilt(-10f);

    public static Plaque AddSaleLabel(this Component? parent)
    {
        Plaque sale = parent.AddBubble(Tone.Go, default, 56f, 24f, 13f);
        // Replaces the plain white style that AddBubble gave the label with the one made for this
        // tone.
        TextStyle.Price.On(Tone.Go).ApplyTo(sale.Label);
        // Five of the pointer's six units hang below the bubble; the last overlaps it, so that no
        // gap shows.
        sale.AddPlate(Ornaments.Pointer).Pin(Alignment.Bottom, 9f, 6f, dy: 5f);
        return sale;
    }

    public static Plaque AddPriceTag(this Component? parent)
    {
        // The label is a child of the face and tilts with it.
        Image face = parent.AddPlate(Ornaments.PriceTag).Centre(118f, 60f).Tilt(-10f);
        return face.AsPlaque(face.AddLabel(default, TextStyle.Title.On(Tone.Sun)).Stretch(33f, 6f, 11f, 10f));
    }

    /// <summary>At the right of the header. Flying notes should aim for its icon.</summary>
    public static Plaque AddCashPill(this Component? parent)
    {
        Image face = parent.AddPlate(Candy.NightBubble(32f)).Pin(Alignment.TopRight, 92f, 32f, -Margin, 14f);
        Label label = face.AddLabel(default, TextStyle.Cash.In(Color.White)).Stretch(24f, 0f, 9f, 0f);
        // The icon is larger than the pill and sticks out 17 units at the left. It reaches 25
        // units in, about where the figure starts.
        return face.AsPlaque(label, face.AddIcon("cash").Pin(Alignment.Left, 42f, 42f, -17f, -1f));
    }

    /// <summary>A dark plate for a passing message or a hint.</summary>
    public static Plaque AddToast(this Component? parent, Wording message = default, string? icon = null)
    {
        Image face = parent.AddPlate(Plates.Night).Centre(290f, 54f);
        Image? picture = icon is null ? null : face.AddIcon(icon).Pin(Alignment.Left, 36f, 36f, 12f);
        Label label = face.AddLabel(message, TextStyle.Name.At(16f).In(Color.White));
        label.Wraps = true;
        // With an icon, which ends at 12 + 36 = 48, the text starts at 54. Long messages wrap
        // within the fixed plate, which does not grow with them.
        return face.AsPlaque(label.Stretch(picture is null ? 14f : 54f, 6f, 14f, 6f), picture);
    }

    /// <summary>Its icon is the point, at the top left.</summary>
    public static Plaque AddSpeechBubble(this Component? parent, Wording message = default)
    {
        Image face = parent.AddPlate(Plates.Speech).Centre(247f, 100f);
        // The same pointer hangs under the sale label; here it is turned over to point up, with 8
        // of its 10 units above the bubble.
        Image point = face.AddPlate(Ornaments.Pointer).Place(16f, -8f, 16f, 10f).Tilt(180f);
        return face.AsPlaque(face.AddLabel(message, TextStyle.Body.Left).Stretch(15f, 8f, 13f, 11f), point);
    }

    /// <summary>The strip along the foot of the screen.</summary>
    public static Plaque AddBanner(this Component? parent, Wording slogan = default)
    {
        // Solid, so the strip takes the pointer instead of letting it through to what lies behind.
        Image face = parent.AddPlate(Backdrops.Banner).Solid().DockBottom(Backdrops.BannerHeight);
        face.AddIcon("sparkle", 12f, Tone.Sun.Top).Pin(Alignment.Left, 12f, 12f, 20f, 2f);
        face.AddIcon("sparkle", 12f, Tone.Sun.Top).Pin(Alignment.Right, 12f, 12f, -20f, 2f);
        Label label = face.AddLabel(slogan, TextStyle.Body.At(13f).In(Palette.Lilac)).Stretch(38f, 6f, 38f, 2f);
        // Markup in the slogan is read as formatting, not shown as text.
        label.IsRichText = true;
        return face.AsPlaque(label);
    }

    private static Plaque AddBubble(
        this Component? parent,
        Tone tone,
        Wording caption,
        float width,
        float height,
        float fontSize
    )
    {
        // The sprite is made for this height, so a caller that pins the bubble afterwards should
        // repeat the same size, as the badge and the flag do.
        Image face = parent.AddPlate(Candy.Bubble(tone, height)).Centre(width, height);
        return face.AsPlaque(
            face.AddLabel(caption, TextStyle.Price.At(fontSize).In(Color.White)).Stretch(4f, 0f, 4f, 0f)
        );
    }

    /// <summary>
    /// The face must be the outermost plate, since the plaque lives on its scene object and placing
    /// the plaque moves the whole widget.
    /// </summary>
    private static Plaque AsPlaque(this Image face, Label label, Image? icon = null) =>
        face.Become(
            new Plaque
            {
                Face = face,
                Label = label,
                Icon = icon,
            }
        );
}
