namespace Palvane.Engine;

/// <summary>
/// Hands out copies of templates and takes them back for reuse. It can be found by name from the moment its
/// object is active. A reused copy keeps whatever state its components were left in.
/// </summary>
public sealed class SpawnPool(string poolName) : Component
{
    private static readonly Dictionary<string, SpawnPool> Awake = [];

    private readonly List<Member> members = [];

    public string PoolName { get; } = poolName;

    public static SpawnPool? Find(string name) =>
        Awake.GetValueOrDefault(name) ?? Scene.FindAll<SpawnPool>().Find(pool => pool.PoolName == name);

    public static SpawnPool Named(string name) =>
        Find(name) ?? throw new KeyNotFoundException($"There is no pool named \"{name}\".");

    /// <summary>An active copy with the template's local placement, last among its siblings.</summary>
    /// <param name="parent">The pool's own object if none is given.</param>
    public SceneObject Spawn(SceneObject template, Transform? parent = null)
    {
        members.RemoveAll(member => !member.Copy.Exists());
        Member? member = members.Find(each => each.Template == template && !each.IsSpawned);
        if (member is null)
        {
            members.Add(member = new Member(template, template.CopyAsTemplate()));
        }

        member.IsSpawned = true;
        Place(member.Copy.Transform, template.Transform, parent ?? Transform);
        member.Copy.SetActive(true);
        return member.Copy;
    }

    public T Spawn<T>(T template, Transform? parent = null)
        where T : Component => template.CounterpartIn(Spawn(template.SceneObject, parent));

    public bool IsSpawned(SceneObject copy) => SpawnedMember(copy) is not null;

    /// <summary>Deactivates the copy and parks it under the pool. Anything the pool has not handed out is ignored.</summary>
    public void Despawn(SceneObject copy)
    {
        if (SpawnedMember(copy) is { } member)
        {
            member.IsSpawned = false;
            copy.SetActive(false);
            copy.Transform.SetParent(Transform, keepWorldPlacement: false);
        }
    }

    protected override void Wake() => Awake[PoolName] = this;

    protected override void OnDestroy()
    {
        if (Awake.GetValueOrDefault(PoolName) == this)
        {
            Awake.Remove(PoolName);
        }
    }

    private static void Place(Transform copy, Transform template, Transform parent)
    {
        copy.LocalRotation = template.LocalRotation;
        copy.LocalScale = template.LocalScale;
        if (copy is RectTransform rect && template is RectTransform templateRect)
        {
            rect.AnchoredPosition = templateRect.AnchoredPosition;
        }
        else
        {
            copy.LocalPosition = template.LocalPosition;
        }

        copy.SetParent(parent, keepWorldPlacement: false);
        copy.SetAsLastSibling();
    }

    private Member? SpawnedMember(SceneObject copy) =>
        copy.Exists() ? members.Find(member => member.Copy == copy && member.IsSpawned) : null;

    private sealed class Member(SceneObject template, SceneObject copy)
    {
        public SceneObject Template { get; } = template;
        public SceneObject Copy { get; } = copy;
        public bool IsSpawned { get; set; }
    }
}
