namespace Palvane.Game;

// OUTLINE (paint)
public class SectionSelector : Component
{
    public void Load(Shoe shoe) { }

    public void Unload() { }
}
