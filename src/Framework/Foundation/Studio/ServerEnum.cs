namespace Orrindel.Utils;

/// <summary>The code that a member of an enumeration has on a server.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ServerEnum(int serverVal) : Attribute
{
    public int ServerVal { get; set; } = serverVal;
}
