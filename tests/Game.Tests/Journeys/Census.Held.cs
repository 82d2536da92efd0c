using System.Reflection;
using System.Runtime.CompilerServices;

namespace Palvane.Game.Tests;

// Scene objects that are no longer in the scene, but that something still holds: the leaks that no count of the
// scene can see. Each is filed under the static field through which it was first found. The art shelves are passed
// by: they keep what the catalogue names, which is made once.
public sealed partial class Census
{
    private const BindingFlags AllInstanceFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private readonly Dictionary<Type, FieldInfo[]> fieldsByType = [];
    private readonly Dictionary<Type, bool> holdsReferencesByType = [];

    /// <summary>The roots of every tree in the scene, active or not, as the census began.</summary>
    private HashSet<SceneObject> SceneRoots =>
        sceneRoots ??= [.. Scene.FindAll<Transform>(includeInactive: true).Select(each => each.Root.SceneObject)];

    private HashSet<SceneObject>? sceneRoots;

    private void CountHeldObjects(IEnumerable<Type> types)
    {
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        foreach (Type type in types)
        {
            foreach (FieldInfo field in type.GetFields(Declared | BindingFlags.Static))
            {
                if (!field.IsLiteral && !field.FieldType.IsPrimitive && ReadStatic(field) is { } root)
                {
                    CountHeldFrom(root, $"{type.Name}.{field.Name}", seen);
                }
            }
        }

        // A later count would find these among the bytes.
        fieldsByType.Clear();
        holdsReferencesByType.Clear();
        fieldsByType.TrimExcess();
        holdsReferencesByType.TrimExcess();
    }

    private static object? ReadStatic(FieldInfo field)
    {
        try
        {
            return field.GetValue(null);
        }
        catch (Exception failure) when (failure is TargetInvocationException or TypeInitializationException)
        {
            return null;
        }
    }

    /// <summary>Walks everything reachable from the root that no walk before has met.</summary>
    private void CountHeldFrom(object root, string rootName, HashSet<object> seen)
    {
        var waiting = new Stack<object>();
        Visit(root);
        while (waiting.TryPop(out object? next))
        {
            if (next is SceneObject held && !IsInScene(held))
            {
                Add($"objects outside the scene held by {rootName}", 1);
            }

            if (next is Array array)
            {
                if (HoldsReferences(array.GetType().GetElementType()!))
                {
                    foreach (object? item in array)
                    {
                        Visit(item);
                    }
                }

                continue;
            }

            foreach (FieldInfo field in FieldsOf(next.GetType()))
            {
                Visit(field.GetValue(next));
            }
        }

        void Visit(object? target)
        {
            if (target is not null && !IsLeaf(target.GetType()) && seen.Add(target))
            {
                waiting.Push(target);
            }
        }
    }

    private bool IsInScene(SceneObject held) => held.Exists() && SceneRoots.Contains(held.Transform.Root.SceneObject);

    private bool IsLeaf(Type type) =>
        type.IsPrimitive
        || type == typeof(string)
        || type.IsPointer
        || typeof(MemberInfo).IsAssignableFrom(type)
        || typeof(Module).IsAssignableFrom(type)
        || typeof(Assembly).IsAssignableFrom(type)
        || (type.IsArray && !HoldsReferences(type.GetElementType()!))
        || (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(ArtShelf<>));

    private bool HoldsReferences(Type type)
    {
        if (!type.IsValueType)
        {
            return !type.IsPointer;
        }

        if (!holdsReferencesByType.TryGetValue(type, out bool holds))
        {
            holdsReferencesByType[type] = false;
            holds = type.GetFields(AllInstanceFields).Any(field => HoldsReferences(field.FieldType));
            holdsReferencesByType[type] = holds;
        }

        return holds;
    }

    private FieldInfo[] FieldsOf(Type type)
    {
        if (!fieldsByType.TryGetValue(type, out FieldInfo[]? fields))
        {
            var found = new List<FieldInfo>();
            for (Type? each = type; each is not null; each = each.BaseType)
            {
                found.AddRange(
                    each.GetFields(AllInstanceFields | BindingFlags.DeclaredOnly)
                        .Where(field => HoldsReferences(field.FieldType) && !field.FieldType.IsByRefLike)
                );
            }

            fieldsByType[type] = fields = [.. found];
        }

        return fields;
    }
}
