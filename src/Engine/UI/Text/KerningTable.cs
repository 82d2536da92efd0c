/*
 * Looks up how far a pair of glyphs is moved together or apart. The constructor walks the table
 * once and keeps the offsets of the pair subtables it can read; Between then searches those on the
 * first request for a pair and remembers the answer, zero included. Find tries the subtables in
 * order, through a list of glyph pairs or a matrix of glyph classes. The small readers at the end
 * turn offsets into values, and an offset outside the table makes them throw.
 */
using System.Buffers.Binary;
using SkiaSharp;

namespace Palvane.Engine;

/// <summary>
/// Reads the pair adjustments of a font's OpenType "GPOS" table, which Skia leaves to a text shaper. Every
/// <see cref="int"/> here that names a part of the table is its offset in bytes.
/// </summary>
internal sealed class KerningTable
{
    private const uint PositioningTag = 0x47504F53;
    private const int PairLookup = 2;
    private const int ExtensionLookup = 9;

    /// <summary>The value formats of a pair that changes the first glyph's advance and nothing else.</summary>
    private const int AdvanceOnly = 0x0004_0000;

    private readonly byte[] table;
    private readonly float unitsPerEm;
    private readonly int[] pairTables;
    private readonly Dictionary<(ushort Left, ushort Right), float> known = [];

    public KerningTable(SKTypeface typeface)
    {
        unitsPerEm = typeface.UnitsPerEm;
        table = typeface.TryGetTableData(PositioningTag, out byte[] data) ? data : [];
        // The two 16-bit value formats are read as one number. Keeping only this combination means
        // a pair's adjustment is a single 16-bit value, which the record sizes in ByGlyph and
        // ByClass rely on.
        pairTables = table.Length == 0 ? [] : [.. FindPairTables().Where(pairs => Long(pairs + 4) == AdvanceOnly)];
    }

    /// <summary>In ems.</summary>
    public float Between(ushort left, ushort right)
    {
        if (!known.TryGetValue((left, right), out float adjustment))
        {
            known[(left, right)] = adjustment = Find(left, right) / unitsPerEm;
        }

        return adjustment;
    }

    private IEnumerable<int> FindPairTables()
    {
        int lookupList = Word(8);
        foreach (int lookup in Children(lookupList, countAt: lookupList))
        {
            foreach (int subtable in Children(lookup, countAt: lookup + 4))
            {
                if (Word(lookup) == PairLookup)
                {
                    yield return subtable;
                }
                else if (Word(lookup) == ExtensionLookup && Word(subtable + 2) == PairLookup)
                {
                    // An extension holds a 32-bit offset, counted from itself, to the real pair
                    // subtable.
                    yield return subtable + Long(subtable + 4);
                }
            }
        }
    }

    private short Find(int left, int right)
    {
        // A glyph list without the pair gives null and the search goes on; a class matrix always
        // answers, even with 0, and ends it.
        foreach (int pairs in pairTables)
        {
            if (CoverageIndex(Child(pairs, 2), left) is { } index)
            {
                bool listsGlyphs = Word(pairs) == 1;
                if ((listsGlyphs ? ByGlyph(pairs, index, right) : ByClass(pairs, left, right)) is { } adjustment)
                {
                    // Words are read unsigned, so the cast restores the sign: 65516 becomes -20.
                    return (short)adjustment;
                }
            }
        }

        return 0;
    }

    private int? ByGlyph(int pairs, int leftIndex, int right)
    {
        int partners = Child(pairs, 10 + 2 * leftIndex);
        return FindRecord(partners, size: 4, record => Word(record) == right) is { } found ? Word(found + 2) : null;
    }

    private int ByClass(int pairs, int left, int right)
    {
        int row = ClassOf(Child(pairs, 8), left);
        int column = ClassOf(Child(pairs, 10), right);
        int columns = Word(pairs + 14);
        // The matrix is stored row by row, two bytes a cell: row 2, column 3 of 5 columns is cell
        // 13, at offset 16 + 26.
        return Word(pairs + 16 + 2 * (row * columns + column));
    }

    private int? CoverageIndex(int coverage, int glyph)
    {
        if (Word(coverage) == 1)
        {
            // The index is the record's position in the list: one found at coverage + 10 has index
            // 3. A null from the search stays null through the arithmetic.
            return (FindRecord(coverage + 2, size: 2, record => Word(record) == glyph) - (coverage + 4)) / 2;
        }

        // A range stores the index of its first glyph: with 40 to 50 starting at 7, glyph 43 has
        // index 10.
        return FindRange(coverage + 2, glyph) is { } range ? Word(range + 4) + glyph - Word(range) : null;
    }

    /// <summary>
    /// A glyph that is not listed belongs to class 0.
    /// </summary>
    private int ClassOf(int classes, int glyph)
    {
        if (Word(classes) == 1)
        {
            int index = glyph - Word(classes + 2);
            return index >= 0 && index < Word(classes + 4) ? Word(classes + 6 + 2 * index) : 0;
        }

        return FindRange(classes + 2, glyph) is { } range ? Word(range + 4) : 0;
    }

    /// <summary>A range is its first glyph, its last glyph and a value.</summary>
    private int? FindRange(int countAt, int glyph) =>
        FindRecord(countAt, size: 6, range => Word(range) <= glyph && glyph <= Word(range + 2));

    /// <summary>
    /// The cast to a nullable makes a failed search give null rather than offset 0.
    /// </summary>
    private int? FindRecord(int countAt, int size, Func<int, bool> matches) =>
        Records(countAt, size).Where(matches).Cast<int?>().FirstOrDefault();

    /// <summary>A list is a count followed by that many records of one size.</summary>
    private IEnumerable<int> Records(int countAt, int size) =>
        Enumerable.Range(0, Word(countAt)).Select(i => countAt + 2 + i * size);

    private IEnumerable<int> Children(int parent, int countAt) =>
        Records(countAt, size: 2).Select(record => parent + Word(record));

    private int Child(int parent, int field) => parent + Word(parent + field);

    private int Word(int at) => BinaryPrimitives.ReadUInt16BigEndian(table.AsSpan(at));

    private int Long(int at) => BinaryPrimitives.ReadInt32BigEndian(table.AsSpan(at));
}
