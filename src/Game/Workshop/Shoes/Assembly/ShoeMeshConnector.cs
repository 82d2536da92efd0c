/*
 * Makes the objects of a shoe's sections by copying three templates, which Build hangs switched
 * off in the shoe's containers. Duplicate copies the drawn template for a mesh and, when the mesh
 * can be painted, the painted and colliding ones too, then wires and switches on the copies. With
 * the seam fixer on, a paintable mesh is painted through a twin, so AddSeamFixedMesh has to come
 * before Duplicate for that mesh. CleanUp destroys the templates, so it has to be the last step.
 */
namespace Palvane.Game;

/// <summary>Turns a mesh into the three objects of a section: one that is drawn, one that is painted, one that collides.</summary>
public sealed class ShoeMeshConnector : Component
{
    public const string Inside_Mesh = SneakerSection.InsideSuffix;
    public const string Fixed_Seams = "(Fixed Seams)";
    public const string LOD_String = "_LOD";

    /// <summary>
    /// A mesh whose name contains one of these fragments is drawn with the unpaintable material and
    /// gets neither a section nor a collider.
    /// </summary>
    private readonly List<string> _filteredMeshNames = [Inside_Mesh];

    /// <summary>The twins that are painted, by the name of the mesh that is drawn.</summary>
    private readonly Dictionary<string, Mesh> _fixedMeshMap = [];

    private SceneObject _renderMeshRef = null!;
    private SceneObject _paintMeshRef = null!;
    private SceneObject _colliderMeshRef = null!;
    private Transform _unpaintableParent = null!;
    private Material _unpaintableMaterial = null!;
    private DisplayShoe _displayShoe = null!;

    public static ShoeMeshConnector Build(Shoe shoe, Transform unpaintableParent)
    {
        MeshRenderer look = MeshRenderer.Create("Look", null, SneakerMaterials.Shelf["Matt"], shoe.RenderMeshContainer);
        ShoeAnimations.AddHighlight(look);
        MeshCollider hull = new SceneObject("Hull", shoe.LpColliderContainer).Add(new MeshCollider());
        return shoe.SceneObject.Add(
            new ShoeMeshConnector
            {
                _renderMeshRef = look.Inactive().SceneObject,
                _paintMeshRef = ShoeSection.Build(shoe.ShoeSectionContainer).Inactive().SceneObject,
                _colliderMeshRef = hull.Inactive().SceneObject,
                _unpaintableParent = unpaintableParent,
                _unpaintableMaterial = SneakerMaterials.Shelf["Unpaintable"],
                _displayShoe = shoe.RequireComponent<DisplayShoe>(),
            }
        );
    }

    /// <summary>
    /// Reaches inactive objects as well, because Duplicate calls this on copies that are still
    /// switched off. A null material leaves each renderer the one it has, while a null mesh is
    /// assigned as it is.
    /// </summary>
    public static void ReplaceMesh(SceneObject obj, Mesh? mesh, Material? material)
    {
        ForEach<MeshCollider>(collider => collider.SharedMesh = mesh);
        ForEach<MeshFilter>(filter => filter.SharedMesh = mesh);
        ForEach<MaskedTextureMonitor>(monitor => monitor.MaskMesh = mesh);
        ForEach<MeshRenderer>(renderer => renderer.SharedMaterial = material ?? renderer.SharedMaterial);

        void ForEach<T>(Action<T> change)
            where T : class => obj.GetComponentsInChildren<T>(includeInactive: true).ForEach(change);
    }

    /// <summary>Twins are handed in as they are needed, because each takes a while to make.</summary>
    public void AddSeamFixedMesh(Mesh twin) =>
        _fixedMeshMap[twin.Name.Replace(Fixed_Seams, "").Replace(LOD_String, "").Trim()] = twin;

    /// <param name="newLPMesh">For the collider; without one it takes the detailed mesh.</param>
    /// <param name="newSections">Receives the new objects.</param>
    public void Duplicate(
        SneakerPart? part,
        Mesh newHPMesh,
        Mesh? newLPMesh,
        Material? partMaterial,
        List<SceneObject> newSections,
        string baseName,
        bool includeMeshName,
        bool useSeamFixer
    )
    {
        bool isPaintable = CanBePainted(newHPMesh);
        SceneObject look = Copy(_renderMeshRef, newHPMesh, isPaintable ? partMaterial : _unpaintableMaterial);
        if (isPaintable)
        {
            // The twin is found by the plain mesh name: one called "Toe (Fixed Seams)_LOD" is
            // filed under "Toe" and so serves the mesh "Toe".
            if ((useSeamFixer ? _fixedMeshMap.GetValueOrDefault(newHPMesh.Name) : newHPMesh) is not { } paintMesh)
            {
                Log.Error(
                    $"The mesh with the name {newHPMesh.Name} is not in the _seamFixedMeshes array. Please add it"
                );
                return;
            }

            var section = Copy(_paintMeshRef, paintMesh, partMaterial).RequireComponent<ShoeSection>();
            section.ShowOn(look.RequireComponent<MeshRenderer>());
            section.RelatedPart = part;
            Copy(_colliderMeshRef, newLPMesh ?? newHPMesh, partMaterial);
        }

        // Switching on comes last, so that meshes, materials and the link to the renderer are in
        // place first; ShoeSection.Wake takes its mask from the collider's mesh. A list that holds
        // objects of earlier calls does no harm, as those are on already.
        newSections.ForEach(each => each.SetActive(true));

        SceneObject Copy(SceneObject template, Mesh mesh, Material? material)
        {
            SceneObject copy = template.Instantiate(template.Transform.Parent);
            // With base name "Sole1" and mesh "Toe" this gives "Sole1 (Toe)". The base name has to
            // stay in front, because ShoeSection.SetupSection looks up the part by the text before
            // the first space.
            copy.Name = includeMeshName ? $"{baseName} ({newHPMesh.Name})" : baseName;
            ReplaceMesh(copy, mesh, material);
            newSections.Add(copy);
            return copy;
        }
    }

    /// <summary>Keeps an object that is only drawn, never painted.</summary>
    public void AddRenderObject(Transform tr)
    {
        // The object is moved, not copied, so it outlives the loose part that AttachSection
        // destroys afterwards.
        tr.SetParent(_unpaintableParent);
        (_displayShoe.RenderersToHideWhenAnimated ??= []).Add(tr.RequireComponent<MeshRenderer>());
    }

    /// <summary>For a shoe that will get no more sections.</summary>
    public void CleanUp()
    {
        _renderMeshRef.DestroyNow();
        _paintMeshRef.DestroyNow();
        _colliderMeshRef.DestroyNow();
    }

    private bool CanBePainted(Mesh mesh) =>
        !_filteredMeshNames.Exists(fragment => mesh.Name.Contains(fragment, StringComparison.Ordinal));
}
