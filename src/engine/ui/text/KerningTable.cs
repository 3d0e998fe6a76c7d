/*
 * Looks up how far to shift the second glyph of a pair, straight from the font's table bytes. The
 * constructor walks the lookup list once and keeps the offsets of the pair tables that it can
 * read. Between then answers from a cache, or has Find search those tables in order. Offsets in
 * the data are relative to the structure that holds them, so each step adds its own base.
 */
using System.Buffers.Binary;
using System.Collections.Concurrent;
using SkiaSharp;

namespace Torvenna.Engine.UI;

/// <summary>Reads the pair adjustments of an OpenType GPOS table, which close the gaps in "PLAY" and "To".</summary>
internal sealed class KerningTable
{
    /// <summary>
    /// The four ASCII letters packed with the first in the highest byte, 0x47504F53.
    /// </summary>
    private const uint PositioningTag = 'G' << 24 | 'P' << 16 | 'O' << 8 | 'S';
    private const int PairLookup = 2;
    private const int ExtensionLookup = 9;
    private const int AdvanceOnly = 4;

    private readonly byte[] _table;
    private readonly float _unitsPerEm;
    private readonly List<int> _pairTables = [];
    /// <summary>
    /// Pairs without an adjustment are remembered too, as 0, so they are searched for no more often
    /// than others.
    /// </summary>
    private readonly ConcurrentDictionary<(ushort Left, ushort Right), float> _known = new();

    public KerningTable(SKTypeface face)
    {
        _unitsPerEm = face.UnitsPerEm;
        _table = face.GetTableData(PositioningTag);
        // The header holds the lookup list's offset at byte 8. The list is a count followed by
        // 16-bit offsets from its own start.
        var lookups = Word(8);
        for (var i = 0; i < Word(lookups); i++)
            CollectPairTables(lookups + Word(lookups + 2 + 2 * i));
    }

    /// <summary>The ems to add between two glyphs.</summary>
    public float Between(ushort left, ushort right) =>
        _known.GetOrAdd((left, right), static (pair, self) => self.Find(pair.Left, pair.Right), this);

    private void CollectPairTables(int lookup)
    {
        for (var i = 0; i < Word(lookup + 4); i++)
        {
            var (kind, table) = (Word(lookup), lookup + Word(lookup + 6 + 2 * i));
            // An extension wraps a table too far away for a 16-bit offset. It names the real kind
            // and gives a 32-bit offset from itself, in two words: 1 and 0x0010 make 0x10010.
            if (kind == ExtensionLookup)
                (kind, table) = (Word(table + 2), table + (Word(table + 4) << 16 | Word(table + 6)));
            // Only tables that adjust the first glyph's advance alone are kept. ByGlyph and
            // ByClass rely on this for their record sizes.
            if (kind == PairLookup && Word(table + 4) == AdvanceOnly && Word(table + 6) == 0)
                _pairTables.Add(table);
        }
    }

    private float Find(int left, int right)
    {
        foreach (var table in _pairTables)
        {
            if (CoverageIndex(table + Word(table + 2), left) is not { } index)
                continue;
            // A glyph table without the pair gives null and the search goes on; a class table has
            // a cell for every pair, so even its 0 ends the search.
            var units = Word(table) == 1 ? ByGlyph(table, index, right) : ByClass(table, left, right);
            if (units is { } found)
                return (short)found / _unitsPerEm;
        }
        return 0;
    }

    private int? ByGlyph(int table, int coverageIndex, int right)
    {
        var pairs = table + Word(table + 10 + 2 * coverageIndex);
        for (var i = 0; i < Word(pairs); i++)
            if (Word(pairs + 2 + 4 * i) == right)
                return Word(pairs + 4 + 4 * i);
        return null;
    }

    private int ByClass(int table, int left, int right)
    {
        var row = ClassOf(table + Word(table + 8), left);
        var column = ClassOf(table + Word(table + 10), right);
        // Cells are two bytes, row by row after a 16-byte header. With 10 columns, row 2 and
        // column 3 lie at 16 + 2 * 23 = 62.
        return Word(table + 16 + 2 * (row * Word(table + 14) + column));
    }

    private int? CoverageIndex(int coverage, int glyph)
    {
        // A range record stores the index of its first glyph: in (40, 49, 7), glyph 43 has index
        // 10.
        if (Word(coverage) == 2)
            return RangeOf(coverage, glyph) is { } range ? Word(range + 4) + glyph - Word(range) : null;
        for (var i = 0; i < Word(coverage + 2); i++)
            if (Word(coverage + 4 + 2 * i) == glyph)
                return i;
        return null;
    }

    private int ClassOf(int classes, int glyph)
    {
        if (Word(classes) == 2)
            return RangeOf(classes, glyph) is { } range ? Word(range + 4) : 0;
        // Classes are listed from a first glyph on; glyphs outside the list belong to class 0.
        var index = glyph - Word(classes + 2);
        return index >= 0 && index < Word(classes + 4) ? Word(classes + 6 + 2 * index) : 0;
    }

    /// <summary>Where the (first, last, value) record that holds the glyph lies.</summary>
    private int? RangeOf(int ranges, int glyph)
    {
        for (var i = 0; i < Word(ranges + 2); i++)
        {
            var range = ranges + 4 + 6 * i;
            if (Word(range) <= glyph && glyph <= Word(range + 2))
                return range;
        }
        return null;
    }

    /// <summary>
    /// Reads unsigned, as offsets and counts need. Find casts adjustments to short, so 0xFFB0
    /// becomes -80, or -0.04 em at 2000 units per em.
    /// </summary>
    private int Word(int offset) => BinaryPrimitives.ReadUInt16BigEndian(_table.AsSpan(offset));
}
