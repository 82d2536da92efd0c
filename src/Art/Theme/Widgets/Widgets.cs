namespace Palvane.Art;

/// <summary>
/// The theme's building blocks. Each is added under a parent at its natural size and place, and is returned as a
/// component, so that it can be placed in the same breath and survives being copied.
/// </summary>
public static partial class Widgets
{
    public const float Margin = 12f;

    /// <summary>Stands in for the parent of a widget that is to be a template.</summary>
    public static Component? Detached => null;

    /// <summary>Fills its parent until it is placed.</summary>
    public static Label AddLabel(this Component? parent, Wording wording, TextStyle style)
    {
        Label label = parent.AddPart("Label", new Label { Text = wording.Text ?? "" });
        style.ApplyTo(label);
        return string.IsNullOrEmpty(wording.Key) ? label : label.Localized(wording.Key);
    }

    /// <summary>A sprite that fills its parent until it is placed, and lets the pointer through.</summary>
    public static Image AddPlate(this Component? parent, Sprite? sprite, Color? tint = null) =>
        parent.AddPart(
            sprite?.Name ?? "Plate",
            new Image
            {
                Sprite = sprite,
                Color = tint ?? Color.White,
                IsRaycastTarget = false,
            }
        );

    /// <summary>Like a plate, but keeps its shape. It shows nothing until it has a sprite.</summary>
    public static Image AddPicture(this Component? parent, Sprite? sprite = null) =>
        parent.AddPart(
            sprite?.Name ?? "Picture",
            new Image
            {
                Sprite = sprite,
                PreserveAspect = true,
                IsRaycastTarget = false,
                HidesWithoutSprite = true,
            }
        );

    public static Image AddIcon(this Component? parent, string id, float size = 28f) =>
        parent.AddPicture(Icons.Shelf[id]).Centre(size, size);

    /// <summary>A glyph in one flat colour.</summary>
    public static Image AddIcon(this Component? parent, string id, float size, Color color) =>
        parent.AddPlate(Icons.Plain(id), color).Centre(size, size);

    /// <summary>A flat rounded box.</summary>
    public static Image AddBox(this Component? parent, Color color, float radius = 14f) =>
        parent.AddPlate(Plates.Rounded(radius), color);

    public static Image AddSpinner(this Component? parent, float size = 26f, Color? color = null) =>
        parent.AddPlate(Ornaments.Spinner, color).Centre(size, size).Turning(degreesPerSecond: 400f);

    /// <summary>The pointing hand, with its pivot on the fingertip.</summary>
    public static Image AddHand(this Component? parent, float size = 64f)
    {
        Image hand = parent.AddIcon("hand", size);
        hand.RectTransform.Pivot = Icons.Fingertip;
        return hand;
    }

    private static RectTransform AddPart(this Component? parent, string name) =>
        RectTransform.Create(name, parent?.Transform).Stretch();

    private static T AddPart<T>(this Component? parent, string name, T component)
        where T : Component => parent.AddPart(name).Become(component);

    private static T Become<T>(this Component root, T handle)
        where T : Component => root.SceneObject.Add(handle);

    private static Image Solid(this Image image)
    {
        image.IsRaycastTarget = true;
        return image;
    }
}
