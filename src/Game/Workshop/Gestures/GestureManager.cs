/// <summary>A gesture hub for scenes without a camera rig: it looks through the main camera.</summary>
public sealed class GestureManager : GestureHub<GestureManager>;
