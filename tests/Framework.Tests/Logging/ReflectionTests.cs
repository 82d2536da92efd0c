using Orrindel.Utils;

namespace Palvane.Framework.Tests;

public class ReflectionTests
{
    private readonly Reflection reflection = new();

    [Fact]
    public void A_derived_marker_counts_but_an_inherited_one_does_not() =>
        Assert.Equal([typeof(Shoe)], reflection.FindTypesMarkedByAttributes(typeof(MarkerAttribute)));

    [Fact]
    public void Members_are_reached_by_name_and_path()
    {
        var shoe = new Shoe();
        Assert.Null(reflection.GetPropertyValue<int?>(shoe, "Name.Length"));
        reflection.SetPropertyValue(shoe, "Name", "Runner");

        Assert.Equal(6, reflection.GetPropertyValue<int>(shoe, "Name.Length"));
        Assert.False(reflection.HasProperty(typeof(Shoe), "Lost.Length"));
        Assert.Throws<InvalidOperationException>(() => reflection.SetPropertyValue(shoe, "Name", 5));
        Assert.Equal('u', reflection.InvokeMethod(shoe, "Letter", ["1"], Convert.ChangeType));
        Assert.Throws<IndexOutOfRangeException>(() => reflection.InvokeMethod(shoe, "Letter", [99]));
    }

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
