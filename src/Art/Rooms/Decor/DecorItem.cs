namespace Palvane.Art;

/// <summary>One piece of decor, in the space of its room.</summary>
/// <param name="Place">Makes its template under the given name.</param>
/// <param name="Sample">What its icons show.</param>
internal sealed record DecorItem(string Id, Func<string, SceneObject> Place, Func<Model> Sample, ThumbnailView View)
{
    /// <summary>For an item that stands by itself, with room around it for the rim of its icon.</summary>
    public static readonly ThumbnailView WholeItem = new(Pitch: 16f, Fill: 0.7f);

    public static DecorItem InWorkshop(string id, ThumbnailView view, Action<Modeller> build) =>
        new(id, name => Model.Build(build).Place(name), () => Model.Build(build), view);

    /// <summary>Shop decor is repeated along the wall, one model for each section.</summary>
    public static DecorItem InShop(string id, ThumbnailView view, Action<Modeller, ShopSection> build) =>
        new(
            id,
            name => ShopRoom.PlaceSections(name, build),
            () => Model.Build(m => build(m, ShopLayout.Sections[0])),
            view
        );
}
