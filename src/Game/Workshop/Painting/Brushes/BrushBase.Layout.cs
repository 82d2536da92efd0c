namespace Palvane.Game;

public abstract partial class BrushBase
{
    /// <summary>The radius of the white line in the ring's sprite.</summary>
    private const float RingSpriteRadius = 35f;

    private const float SelectionDotWidth = 0.09f;

    /// <summary>On the middle of the shoe, with the tool held clear of it.</summary>
    private static readonly Vector3 RestingPlace = WorkshopLayout.ShoeStand + new Vector3(0.35f, 0.75f, -0.5f);

    /// <summary>All of the picture between the tray's tabs and the header.</summary>
    private static readonly Rect WorkArea = Rect.FromMinMax(new Vector2(0f, 0.275f), new Vector2(1f, 0.92f));

    /// <summary>Puts the brush on a new object, with its painters, its ring and a place for its model.</summary>
    protected void Assemble(string name, Transform parent, bool scrubsDirt)
    {
        var root = new SceneObject(name, parent);
        root.Transform.LocalPosition = RestingPlace;
        SetFeel();
        AddPainters(root, scrubsDirt);
        AddSight(root.Transform);
        rotationTarget = new SceneObject("Tilt", root.Transform).Transform;
        visualContainer = new SceneObject("Model", rotationTarget).Transform;
        root.Add(this);
    }

    private static Transform AddSprite(string name, Sprite sprite, float scale, Transform parent)
    {
        Transform picture = new SceneObject(name, parent).Add(new SpriteRenderer { Sprite = sprite }).Transform;
        picture.LocalScale = new Vector3(scale);
        return picture;
    }

    private void SetFeel()
    {
        paintMask = LayerMask.Of(GameLayers.Shoe);
        safeArea = WorkArea;
        maxAngleAdjustment = new Vector3(8f, 10f, 14f);
        angleMultiplier = 900f;
        rotationDamping = 0.08f;
        resetRotDamping = 0.1f;
        verticalRotationTargets = new Vector2(-3f, 3f);

        // Motion that this holds back is lost, so it must keep up with the fastest flick of a mouse.
        moveDamping = 0.0005f;
    }

    private void AddPainters(SceneObject root, bool scrubsDirt)
    {
        textureScalingReference = new SceneObject("Tile", root.Transform).Transform;

        defaultBrush = new SceneObject("Spheres", root.Transform);
        albedoPaintSphere = AddPainter<SpherePainter>("Albedo", defaultBrush);
        metallicPaintSphere = AddPainter<SpherePainter>("Metallic", defaultBrush);
        normalPaintSphere = AddPainter<SpherePainter>("Normal", defaultBrush);

        decalBrush = new SceneObject("Decals", root.Transform);
        albedoPaintDecal = AddPainter<DecalPainter>("Albedo", decalBrush);
        metallicPaintDecal = AddPainter<DecalPainter>("Metallic", decalBrush);
        normalPaintDecal = AddPainter<DecalPainter>("Normal", decalBrush);
        decalBrush.SetActive(false);

        if (scrubsDirt)
        {
            dirtPaintSphere = AddPainter<SpherePainter>("Dirt", defaultBrush);
            dirtPaintDecal = AddPainter<DecalPainter>("Dirt", decalBrush);
            dirtPaintSphere.Group = dirtPaintDecal.Group = ShoeSection.DirtGroup;
            dirtPaintSphere.Color = dirtPaintDecal.Color = Color.Black;
        }

        tip = root.Add(new PaintTip { SurfaceLayers = paintMask });
    }

    private T AddPainter<T>(string channel, SceneObject parent)
        where T : Painter, new() =>
        new SceneObject(channel, parent.Transform).Add(new T { TileTransform = textureScalingReference });

    private void AddSight(Transform root)
    {
        Transform sight = new SceneObject("Sight", root).Add<BrushSight>().Transform;
        radiusIndicator = new SceneObject("Radius", sight).Transform;
        radiusIndicator.LocalScale = Vector3.Zero;
        AddSprite("Ring", Ornaments.SprayRing, 1f / RingSpriteRadius, radiusIndicator);

        float dotScale = SelectionDotWidth / Ornaments.Disc.Size.X;
        selectionDot = AddSprite("Selection Dot", Ornaments.Disc, dotScale, sight).Inactive().SceneObject;
    }
}
