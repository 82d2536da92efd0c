namespace Palvane;

// OUTLINE (shoes)
public class LaceUpScreenData
{
    public LacesController LacesController { get; set; } = default!;
}
