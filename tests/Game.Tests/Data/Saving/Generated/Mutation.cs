namespace Palvane.Game.Tests;

internal enum MutationKind
{
    Flip,
    Cut,
    Insert,
    NotUtf8,
    Escape,
    OutOfRange,
    KeyTwice,
    Emptied,
    Multiplied,
    Nested,
    OtherType,
}

/// <summary>
/// One change to a layer's text, made from a seed of its own: the same mutation does alike to whichever record it is
/// given, the record or its backup.
/// </summary>
internal sealed record Mutation(MutationKind Kind, int Seed)
{
    /// <summary>Those that know nothing of JSON come after the others, which need the values to be found.</summary>
    public bool IsOfBytes => Kind is MutationKind.Flip or MutationKind.Cut or MutationKind.Insert;

    /// <returns>The changed text, and what was done, for a failure to tell.</returns>
    public (byte[] Text, string Told) Apply(byte[] text)
    {
        var random = new Random(Seed);
        return Kind switch
        {
            MutationKind.Flip => ByteMutations.Flip(text, random),
            MutationKind.Cut => ByteMutations.Cut(text, random),
            MutationKind.Insert => ByteMutations.Insert(text, random),
            MutationKind.NotUtf8 => ByteMutations.NotUtf8(text, random),
            MutationKind.Escape => ValueMutations.Escape(text, random),
            MutationKind.OutOfRange => ValueMutations.OutOfRange(text, random),
            MutationKind.KeyTwice => ValueMutations.KeyTwice(text, random),
            MutationKind.Emptied => ValueMutations.Emptied(text, random),
            MutationKind.Multiplied => ValueMutations.Multiplied(text, random),
            MutationKind.Nested => ValueMutations.Nested(text, random),
            _ => ValueMutations.OtherType(text, random),
        };
    }
}
