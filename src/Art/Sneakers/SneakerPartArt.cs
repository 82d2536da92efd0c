/*
 * Cuts a part's meshes the first time a body cut asks for them and keeps one section per cut, with
 * SneakerParts choosing the bench that shades it.
 */
using System.Collections.Concurrent;
using Palvane.Art.Shoemaking;

namespace Palvane.Art;

/// <summary>One of the builder's parts. It is cut anew for each body that it fits.</summary>
public sealed class SneakerPartArt
{
    private readonly PartStyle style;
    private readonly ConcurrentDictionary<BodyCut, SneakerSection> sections = [];

    internal SneakerPartArt(PartStyle style) => this.style = style;

    public string Id => style.Id;
    public SectionKind Kind => style.Kind;

    /// <summary>
    /// Without OnlyFor this compares the cut with itself, so the part fits every body.
    /// </summary>
    public bool Fits(BodyCut cut) => (style.OnlyFor ?? cut) == cut;

    public SneakerSection On(BodyCut cut) =>
        Fits(cut)
            ? sections.GetOrAdd(cut, key => SneakerParts.BenchFor(key, style).MakeSection(style, MeshNameOn(key)))
            : throw new ArgumentException($"The part \"{Id}\" does not fit the {cut} body.", nameof(cut));

    public string MeshNameOn(BodyCut cut) => $"{Id}_{cut}";
}
