namespace Palvane.Engine;

/// <summary>Catches the pointer and draws nothing.</summary>
public sealed class HitArea : Graphic
{
    internal override void Paint(CanvasPainter painter) { }
}
