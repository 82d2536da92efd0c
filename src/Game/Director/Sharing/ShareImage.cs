namespace Palvane.Sharing;

// OUTLINE (results)
public class ShareImage : Component
{
    public static ShareImage Build() => Outline.Object<ShareImage>();
}
