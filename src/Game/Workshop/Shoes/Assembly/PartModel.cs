namespace Palvane.Game;

/// <summary>The model of one of the builder's parts. A part is cut anew for each body, so it gets its meshes late.</summary>
public sealed class PartModel : Component
{
    private string partId = "";
    private MeshFilter outside = null!;
    private MeshFilter inside = null!;

    /// <summary>Null until it has been fitted.</summary>
    public SneakerSection? Section { get; private set; }

    public static SceneObject Build(string partId)
    {
        var root = new SceneObject(partId) { Layer = Layers.Named(GameLayers.Shoe) };
        root.Add(
            new PartModel
            {
                partId = partId,
                outside = AddPiece("Outside"),
                inside = AddPiece("Inside"),
            }
        );
        return root;

        MeshFilter AddPiece(string name) =>
            MeshRenderer
                .Create(name, mesh: null, SneakerMaterials.Shelf["Matt"], root.Transform)
                .RequireComponent<MeshFilter>();
    }

    public static BodyCut CutOf(ShoeModel model) => model == ShoeModel.High ? BodyCut.High : BodyCut.Low;

    /// <summary>A part that fits one body only takes that body's cut, whatever is asked for.</summary>
    public void FitTo(ShoeModel model)
    {
        SneakerPartArt art = SneakerParts.Shelf[partId];
        Section = art.On(art.Fits(CutOf(model)) ? CutOf(model) : Enum.GetValues<BodyCut>().First(art.Fits));
        outside.SharedMesh = Section.Mesh;
        inside.SharedMesh = Section.Inside;
        inside.SceneObject.SetActive(Section.Inside is not null);
    }

    protected override void Start()
    {
        if (Section is null)
        {
            FitTo(ShoeModel.Low);
        }
    }
}
