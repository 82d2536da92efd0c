/// <summary>A mark for tools that draw the scene. It has no effect in the game.</summary>
public sealed class DrawNormals : Component;
