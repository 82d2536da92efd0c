using System.Reflection;
using System.Runtime.CompilerServices;

namespace Palvane.Engine;

/// <summary>
/// Copies a tree of objects, live or template, field by field.
/// <list type="bullet">
/// <item>References into the tree point into the copy, also inside collections, structs and callbacks.</item>
/// <item>Arrays, lists, dictionaries and <see cref="CopiedWithOwnerAttribute"/> classes are duplicated.</item>
/// <item>Events, <see cref="NotCopiedAttribute"/> fields and helpers that the constructor made start afresh.</item>
/// <item>Everything else, such as assets and catalogue records, is shared.</item>
/// </list>
/// </summary>
internal sealed class ObjectCopier
{
    private readonly Dictionary<object, object> counterparts = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> originals = [];

    public static SceneObject Copy(SceneObject root)
    {
        if (!root.Exists())
        {
            throw new InvalidOperationException($"{root.Name} cannot be copied: it has been destroyed.");
        }

        var copier = new ObjectCopier();
        SceneObject copy = copier.CopyStructure(root);
        copier.originals.ForEach(original => copier.CopyFields(original, copier.counterparts[original]));
        return copy;
    }

    private static bool IsList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    private static bool IsDictionary(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>);

    private SceneObject CopyStructure(SceneObject original)
    {
        var copy = new SceneObject(original.Name, null, original.Transform.CopyPlacement())
        {
            Layer = original.Layer,
            Tag = original.Tag,
        };
        copy.SetActive(original.IsActiveSelf);
        counterparts[original] = copy;
        counterparts[original.Transform] = copy.Transform;

        foreach (Component component in original.Components.Where(each => each is not Transform))
        {
            var blank = (Component)CopyPlan.For(component.GetType()).CreateBlank();
            blank.Enabled = component.Enabled;
            copy.Attach(blank);
            counterparts[component] = blank;
            originals.Add(component);
        }

        foreach (Transform child in original.Transform.Children)
        {
            CopyStructure(child.SceneObject).Transform.Join(copy.Transform);
        }

        return copy;
    }

    private void CopyFields(object original, object copy)
    {
        foreach ((FieldInfo field, bool isFixed) in CopyPlan.For(original.GetType()).Fields)
        {
            object? value = field.GetValue(original);
            object? copied = CopyValue(value);
            bool wouldShareHelper = isFixed && ReferenceEquals(value, copied) && IsHelper(field.GetValue(copy));
            if (!wouldShareHelper)
            {
                field.SetValue(copy, copied);
            }
        }
    }

    private static bool IsHelper(object? value) => value is not (null or string or ValueType);

    private object? CopyValue(object? value)
    {
        if (value is null or string)
        {
            return value;
        }

        if (counterparts.TryGetValue(value, out object? known))
        {
            return known;
        }

        return value switch
        {
            EngineObject outsideTheTree => outsideTheTree,
            ValueType => CopyStruct(value),
            Delegate callback => CopyCallback(callback),
            Array { Rank: 1 } array => CopyArray(array),
            IList list when IsList(value.GetType()) => CopyList(list),
            IDictionary dictionary when IsDictionary(value.GetType()) => CopyDictionary(dictionary),
            _ => CopyIfOwned(value),
        };
    }

    private object CopyStruct(object boxed)
    {
        Type type = boxed.GetType();
        if (type.IsPrimitive || !CopyPlan.For(type).HoldsReferences)
        {
            return boxed;
        }

        object copy = RuntimeHelpers.GetUninitializedObject(type);
        CopyFields(boxed, copy);
        return copy;
    }

    private Delegate? CopyCallback(Delegate callback) =>
        Delegate.Combine([.. callback.GetInvocationList().Select(Retarget)]);

    private Delegate Retarget(Delegate single)
    {
        object? target = CopyValue(single.Target);
        return ReferenceEquals(target, single.Target) ? single : single.Method.CreateDelegate(single.GetType(), target);
    }

    private Array CopyArray(Array original)
    {
        var copy = (Array)original.Clone();
        Type element = original.GetType().GetElementType()!;
        if (!element.IsValueType || CopyPlan.For(element).HoldsReferences)
        {
            for (int i = 0; i < copy.Length; i++)
            {
                copy.SetValue(CopyValue(original.GetValue(i)), i);
            }
        }

        return copy;
    }

    private IList CopyList(IList original)
    {
        var copy = (IList)Activator.CreateInstance(original.GetType())!;
        foreach (object? item in original)
        {
            copy.Add(CopyValue(item));
        }

        return copy;
    }

    private IDictionary CopyDictionary(IDictionary original)
    {
        var copy = (IDictionary)Activator.CreateInstance(original.GetType())!;
        foreach (DictionaryEntry entry in original)
        {
            copy[CopyValue(entry.Key)!] = CopyValue(entry.Value);
        }

        return copy;
    }

    private object CopyIfOwned(object value)
    {
        CopyPlan plan = CopyPlan.For(value.GetType());
        if (!plan.IsOwned)
        {
            return value;
        }

        object copy = counterparts[value] = plan.CreateBlank();
        CopyFields(value, copy);
        return copy;
    }
}
