namespace Quendra.Helpers;

/// <summary>Tells an editing tool how to show a member. The game itself does not read these.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public abstract class InspectorAttribute : Attribute;
