namespace Palvane.Game;

// OUTLINE (stage)
public class ZoomableCamera : Component { }
