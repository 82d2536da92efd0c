namespace Palvane.Art;

/// <summary>The separately painted sections of a sneaker.</summary>
public enum SectionKind
{
    Body,
    Sole,
    SubHeel,
    Heel,
    Tab,
    Cage,
    Toe,
    Tongue,
    Logo,

    /// <summary>Only on whole models: among the builder's parts it belongs to the body.</summary>
    Side,
}
