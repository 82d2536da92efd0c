/*
 * Assembles a shop slot from code: a tilted root with the shoe holder, and an upright opening that
 * carries the plus button, highlight, sale sign and tap collider. Build creates the points first,
 * then the slot with its parts, and adds the finished component to the root at the end. The sale
 * sign comes after the slot is constructed, because BuildSaleLabel fills the slot's own fields.
 * Its animator then waits in Idle for the sale trigger.
 */
namespace Palvane.Game;

public sealed partial class StoreItem
{
    /// <summary>At the front of the cabinet, one unit of the interface's design is this long.</summary>
    private const float DesignUnit = 1f / 30f;

    private const float PlusSize = 42f;
    private const float SaleSeconds = 1.4f;

    /// <summary>
    /// Both positions are relative to the opening; the sign rises by 0.65 units between them.
    /// </summary>
    private static readonly Vector3 SaleStart = new(0.7f, 0.75f, -0.4f);
    private static readonly Vector3 SaleEnd = new(0.7f, 1.4f, -0.4f);

    /// <summary>The slot leans with its sloping shelf; what faces the player is set upright again.</summary>
    public static StoreItem Build(ShopSlot place, Transform parent)
    {
        Transform root = parent.AddPoint(place.Name, place.Position, ShopLayout.ShoeTilt);
        Transform opening = AddUpright(root, "Opening", ShopLayout.NicheCentreOffset);
        Transform plusHolder = opening.AddPoint("Plus Holder", Vector3.Zero);
        Transform shelfFront = AddUpright(root, "Crowns", ShopLayout.ShelfFrontOffset);

        var slot = new StoreItem
        {
            _mode = place.IsBuildSlot ? StoreItemMode.EmptyCustomSlot : StoreItemMode.EmptyStoreSlot,
            _shoeHolder = root.AddPoint("Shoe Holder", Vector3.Zero, scale: ShopLayout.ShoeScale),
            _plusButtonHolder = plusHolder,
            _plusButton = BuildPlus(plusHolder, place.IsBuildSlot),
            _highlightSprite = BuildHighlight(opening),
            shoeDesignCompletedDesignElement = ShoeDesignCompletedDesignElement.Build(shelfFront),
        };
        slot.BuildSaleLabel(opening);

        // The collider sits on the opening, so this object needs the slot layer, not the root.
        opening.SceneObject.Layer = Layers.Named(GameLayers.Slot);
        slot._collider = opening.SceneObject.Add(new BoxCollider { Size = new Vector3(ShopLayout.NichePitch, 0.1f) });
        return root.SceneObject.Add(slot);
    }

    /// <summary>
    /// Position and rotation are set in world space after the point is parented, which cancels the
    /// slot's tilt. For a slot at (2, 3, 0) and an offset of (0, 1, 0), the point lands at (2, 4,
    /// 0) however the slot leans.
    /// </summary>
    private static Transform AddUpright(Transform slot, string name, Vector3 offset)
    {
        Transform point = slot.AddPoint(name, Vector3.Zero);
        (point.Position, point.Rotation) = (slot.Position + offset, Quaternion.Identity);
        return point;
    }

    private static SceneObject BuildPlus(Transform holder, bool isBuildSlot)
    {
        Tone tone = isBuildSlot ? Tone.Sun : Tone.Go;
        Transform plus = holder.AddPoint("Plus", Vector3.Zero);
        // The button measures 1.2 × 42 / 30 = 1.68 world units and the icon on it 0.84; the icon's
        // negative z puts it in front.
        plus.AddSprite(
            Candy.RoundButton(tone, PlusSize, CandyState.Normal),
            1.2f * PlusSize * DesignUnit,
            Vector3.Zero
        );
        plus.AddSprite(Icons.On(tone, "plus"), 0.6f * PlusSize * DesignUnit, new Vector3(0f, 0.08f, -0.1f));
        return plus.SceneObject;
    }

    /// <summary>
    /// The ring starts disabled and fully transparent, so showing it takes both enabling it and
    /// raising its alpha.
    /// </summary>
    private static SpriteRenderer BuildHighlight(Transform opening)
    {
        Transform pulse = opening.AddPoint("Highlight", Vector3.Zero);
        SpriteRenderer ring = pulse.AddSprite(
            Ornaments.Ring,
            0.72f * ShopLayout.NicheSize.Y,
            new Vector3(0f, 0.04f, -0.2f)
        );
        (ring.Color, ring.Enabled) = (Tone.Sun.Top with { A = 0f }, false);
        // The scale runs from 1 through 1.2 at half a second back to 1 at the end, so the loop has
        // no visible jump.
        pulse
            .SceneObject.Add<Animator>()
            .State("Pulse", 1f)
            .Loop()
            .Scale(pulse, time => 1f + 0.2f * MathF.Sin(MathF.PI * time));
        return ring;
    }

    private void BuildSaleLabel(Transform opening)
    {
        // At 1/30 unit each, the 62 by 24 sign is about 2.07 by 0.8 world units.
        Canvas sign = Canvas.CreateInWorld("Sale", opening, new Vector2(62f, 24f), DesignUnit);
        Plaque bubble = sign.AddSaleLabel().Stretch();
        saleValue = bubble.Label.Stretch(24f, 0f, 6f, 0f);
        bubble.AddLabel(Wording.Literal("+$"), TextStyle.Price.On(Tone.Go)).Stretch(6f, 0f, 37f, 0f);
        // Stays hidden until the Sale state shows it.
        sign.SceneObject.SetActive(false);

        shelfAnimator = opening.SceneObject.Add<Animator>();
        shelfAnimator.State("Idle");
        // The sign grows to full size in the first 0.25 seconds, holds it until 1.25, and shrinks
        // to nothing by 1.4, when the animator returns to Idle. Full size is DesignUnit, not 1,
        // because that scale turns design units into world units.
        shelfAnimator
            .State("Sale", SaleSeconds)
            .Show(sign.SceneObject, true)
            .Move(sign.Transform, SaleStart, SaleEnd, Ease.OutCubic)
            .During(0f, 0.25f)
            .Scale(sign.Transform, 0f, DesignUnit, Ease.OutBack)
            .During(SaleSeconds - 0.15f, SaleSeconds)
            .Scale(sign.Transform, DesignUnit, 0f, Ease.InQuad)
            .Then("Idle");
        // Accepts the trigger in any state, so a sale can also arrive while an earlier one is
        // still showing.
        shelfAnimator.FromAnyState("Sale").On(TrigSale);
    }
}
