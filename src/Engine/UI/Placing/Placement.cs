namespace Palvane.Engine;

/// <summary>
/// Builds and places interface objects in design coordinates, where y runs downward. Placing keeps the pivot,
/// which starts in the centre, and returns the receiver so that calls chain.
/// </summary>
public static class Placement
{
    /// <summary>A new interface object that fills its parent until it is placed.</summary>
    public static RectTransform AddChild(this Component parent, string name) =>
        RectTransform.Create(name, parent.Transform).Stretch();

    /// <summary>The component, on a new interface object that fills its parent until it is placed.</summary>
    public static T AddChild<T>(this Component parent, string name, T component)
        where T : Component => parent.AddChild(name).SceneObject.Add(component);

    extension<T>(T target)
        where T : Component
    {
        /// <summary>By its top-left corner, from the parent's top left.</summary>
        public T Place(float x, float y, float width, float height) =>
            target.Pin(Alignment.TopLeft, width, height, x, y);

        /// <summary>By its centre, from the parent's top left.</summary>
        public T PlaceCentre(float x, float y, float width, float height) =>
            target.Place(x - width / 2f, y - height / 2f, width, height);

        public T Centre(float width, float height, float dx = 0f, float dy = 0f) =>
            target.Pin(Alignment.Centre, width, height, dx, dy);

        /// <summary>Flush with a corner or an edge of the parent, then moved right and down.</summary>
        public T Pin(Alignment place, float width, float height, float dx = 0f, float dy = 0f)
        {
            Vector2 anchor = place.ToAnchor();
            var size = new Vector2(width, height);
            return Anchor(target, new Rect(anchor, Vector2.Zero), new Rect(new Vector2(dx, -dy) - anchor * size, size));
        }

        /// <summary>For the child of a layout group, which decides where it goes.</summary>
        public T Sized(float width, float height) => target.Centre(width, height);

        public T Stretch(float margin = 0f) => target.Stretch(margin, margin, margin, margin);

        public T Stretch(float left, float top, float right, float bottom) =>
            Anchor(target, Rect.Unit, new Rect(left, bottom, -left - right, -top - bottom));

        /// <summary>A strip along an edge of the parent: inset from that edge, with a margin at both ends.</summary>
        public T DockTop(float height, float inset = 0f, float margin = 0f) =>
            Anchor(target, new Rect(0f, 1f, 1f, 0f), new Rect(margin, -inset - height, -2f * margin, height));

        public T DockBottom(float height, float inset = 0f, float margin = 0f) =>
            Anchor(target, new Rect(0f, 0f, 1f, 0f), new Rect(margin, inset, -2f * margin, height));

        public T DockLeft(float width, float inset = 0f, float margin = 0f) =>
            Anchor(target, new Rect(0f, 0f, 0f, 1f), new Rect(inset, margin, width, -2f * margin));

        /// <summary>Moves the pivot, a share from the bottom left, without moving the rectangle.</summary>
        public T WithPivot(float x, float y)
        {
            RectTransform rect = target.RectTransform;
            var pivot = new Vector2(x, y);
            rect.AnchoredPosition += (pivot - rect.Pivot) * rect.SizeDelta;
            rect.Pivot = pivot;
            return target;
        }

        /// <param name="degrees">Anticlockwise.</param>
        public T Tilt(float degrees)
        {
            target.Transform.LocalRotation = Quaternion.Euler(0f, 0f, degrees);
            return target;
        }

        public T Inactive()
        {
            target.SceneObject.SetActive(false);
            return target;
        }

        /// <summary>Adds another component to the same object.</summary>
        public T With(Component companion)
        {
            target.SceneObject.Add(companion);
            return target;
        }

        /// <summary>Lets the pointer through every graphic that is on or under the object now.</summary>
        public T IgnoreRays()
        {
            foreach (Graphic graphic in target.GetComponentsInChildren<Graphic>(includeInactive: true))
            {
                graphic.IsRaycastTarget = false;
            }

            return target;
        }
    }

    private static T Anchor<T>(T target, Rect anchors, Rect offsets)
        where T : Component
    {
        RectTransform rect = target.RectTransform;
        rect.AnchorMin = anchors.Min;
        rect.AnchorMax = anchors.Max;
        rect.SizeDelta = offsets.Size;
        rect.AnchoredPosition = offsets.Min + offsets.Size * rect.Pivot;
        return target;
    }
}
