using System.Reflection;
using System.Runtime.CompilerServices;

namespace Palvane.Engine;

/// <summary>What reflection says about copying one type, worked out once.</summary>
internal sealed class CopyPlan
{
    private const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, CopyPlan> Plans = [];

    private readonly Type type;
    private readonly bool hasDefaultConstructor;

    private CopyPlan(Type type)
    {
        this.type = type;
        hasDefaultConstructor = type.GetConstructor(OwnMembers, Type.EmptyTypes) is not null;
        IsOwned = type.IsDefined(typeof(CopiedWithOwnerAttribute)) || IsClosure(type);
        Fields = [.. CopiedFields(type).Select(field => (field, hasDefaultConstructor && IsFixed(field)))];
        HoldsReferences = !type.IsValueType || (!type.IsPrimitive && Fields.Any(MayHoldReferences));
    }

    /// <summary>Whether a value of the type is duplicated along with whatever holds it.</summary>
    public bool IsOwned { get; }

    public bool HoldsReferences { get; }

    /// <summary>A fixed field is one that only the constructor can fill.</summary>
    public (FieldInfo Field, bool IsFixed)[] Fields { get; }

    public static CopyPlan For(Type type)
    {
        if (!Plans.TryGetValue(type, out CopyPlan? plan))
        {
            Plans[type] = plan = new CopyPlan(type);
        }

        return plan;
    }

    public object CreateBlank() =>
        hasDefaultConstructor
            ? Activator.CreateInstance(type, nonPublic: true)!
            : RuntimeHelpers.GetUninitializedObject(type);

    private static bool MayHoldReferences((FieldInfo Field, bool IsFixed) entry) =>
        !entry.Field.FieldType.IsValueType || For(entry.Field.FieldType).HoldsReferences;

    private static bool IsClosure(Type type) =>
        type.IsDefined(typeof(CompilerGeneratedAttribute)) && type.Name.Contains("DisplayClass");

    private static IEnumerable<FieldInfo> CopiedFields(Type? type) =>
        type is null || type == typeof(Component)
            ? []
            : CopiedFields(type.BaseType).Concat(type.GetFields(OwnMembers).Where(IsCopied));

    private static bool IsCopied(FieldInfo field) =>
        !field.IsDefined(typeof(NotCopiedAttribute))
        && !field.FieldType.IsDefined(typeof(NotCopiedAttribute))
        && field.DeclaringType!.GetEvent(field.Name, OwnMembers) is null;

    private static bool IsFixed(FieldInfo field)
    {
        // An init-only property has a read-only field too, named "<Property>k__BackingField".
        string name = field.Name.TrimStart('<').Split('>')[0];
        return field.IsInitOnly && field.DeclaringType!.GetProperty(name, OwnMembers)?.SetMethod is null;
    }
}
