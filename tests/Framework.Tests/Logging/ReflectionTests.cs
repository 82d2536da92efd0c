/*
 * Exercises the search for types by attribute and the access to members by name. Shoe, Boot and
 * the nested markers are the subjects within this assembly. Emit makes further assemblies at run
 * time, so that the search also meets a marked type whose own assembly does not refer to the one
 * that declares the base marker.
 */
using System.Reflection;
using System.Reflection.Emit;
using Orrindel.Utils;

namespace Palvane.Framework.Tests;

public class ReflectionTests
{
    private const TypeAttributes Public = TypeAttributes.Public | TypeAttributes.Class;

    private readonly Reflection reflection = new();

    /// <summary>
    /// Shoe matches through DerivedMarkerAttribute, which derives from the type searched for. Boot
    /// would match too if the search looked at attributes inherited from a base class.
    /// </summary>
    [Fact]
    public void A_derived_marker_counts_but_an_inherited_one_does_not() =>
        Assert.Equal([typeof(Shoe)], reflection.FindTypesMarkedByAttributes(typeof(MarkerAttribute)));

    [Fact]
    public void A_marker_derived_in_a_library_counts_where_only_that_library_is_referred_to()
    {
        Type label = Emit("Labels", module => module.DefineType("LabelAttribute", Public, typeof(OpenMarkerAttribute)));
        Type sink = Emit(
            "Sinks",
            module =>
            {
                TypeBuilder type = module.DefineType("Sink", Public);
                type.SetCustomAttribute(new CustomAttributeBuilder(label.GetConstructor(Type.EmptyTypes)!, []));
                return type;
            }
        );

        // Guards the setup: a direct reference to this assembly would let a simpler search pass.
        Assert.DoesNotContain(
            sink.Assembly.GetReferencedAssemblies(),
            name => name.Name == GetType().Assembly.GetName().Name
        );
        Assert.Equal([sink], reflection.FindTypesMarkedByAttributes(typeof(OpenMarkerAttribute)));
    }

    [Fact]
    public void Members_are_reached_by_name_and_path()
    {
        var shoe = new Shoe();
        // Name is still null, so the path ends early; the nullable type lets that show as null.
        Assert.Null(reflection.GetPropertyValue<int?>(shoe, "Name.Length"));
        reflection.SetPropertyValue(shoe, "Name", "Runner");

        Assert.Equal(6, reflection.GetPropertyValue<int>(shoe, "Name.Length"));
        Assert.False(reflection.HasProperty(typeof(Shoe), "Lost.Length"));
        Assert.Throws<InvalidOperationException>(() => reflection.SetPropertyValue(shoe, "Name", 5));
        // The converter turns "1" into the int that Letter takes, and index 1 of "Runner" is 'u'.
        Assert.Equal('u', reflection.InvokeMethod(shoe, "Letter", ["1"], Convert.ChangeType));
        // The method's own exception arrives, not a TargetInvocationException around it.
        Assert.Throws<IndexOutOfRangeException>(() => reflection.InvokeMethod(shoe, "Letter", [99]));
    }

    /// <summary>An assembly of its own, made while the test runs.</summary>
    private static Type Emit(string name, Func<ModuleBuilder, TypeBuilder> define)
    {
        var assembly = AssemblyBuilder.DefineDynamicAssembly(new AssemblyName(name), AssemblyBuilderAccess.Run);
        TypeBuilder type = define(assembly.DefineDynamicModule(name));
        // Has to precede CreateType, which closes the type; the label's constructor is looked up
        // afterwards.
        type.DefineDefaultConstructor(MethodAttributes.Public);
        return type.CreateType();
    }

    /// <summary>
    /// Public because a type in an emitted assembly derives from it.
    /// </summary>
    public class OpenMarkerAttribute : Attribute;

    private class MarkerAttribute : Attribute;

    private sealed class DerivedMarkerAttribute : MarkerAttribute;

    [DerivedMarker]
    private class Shoe
    {
        public string? Name { get; set; }

        public char Letter(int index) => Name![index];
    }

    private sealed class Boot : Shoe;
}
