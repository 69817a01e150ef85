using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Numerics;

namespace DessertCounter.Platform.Widgets;

/// <summary>
/// How much closer two letters of one face sit than their advances say ("AV", "To"), read from the face's glyph-positioning
/// table. Only pair adjustments of the advance are read: they are all that the game's fonts use for Latin and Cyrillic.
/// </summary>
sealed class Kerning
{
    const int PairAdjustment = 2, Extension = 9;
    const ushort XAdvance = 4;

    readonly byte[] table;
    readonly float unitsPerEm;

    /// <summary>For each lookup, its pair subtables. Every lookup adds its say; within one, the first that knows the pair speaks.</summary>
    readonly int[][] lookups;
    readonly ConcurrentDictionary<(ushort, ushort), float> pairs = [];

    /// <param name="positioning">The face's "GPOS" table, or null when it has none.</param>
    public Kerning(byte[]? positioning, float unitsPerEm)
    {
        table = positioning ?? [];
        this.unitsPerEm = unitsPerEm;
        lookups = table.Length > 10 ? [.. PairLookups()] : [];
    }

    /// <summary>At font size 1; negative where the pair closes up.</summary>
    public float Between(ushort left, ushort right) =>
        lookups.Length == 0 ? 0 : pairs.GetOrAdd((left, right), static (pair, kerning) => kerning.Look(pair), this);

    float Look((ushort Left, ushort Right) pair)
    {
        int units = 0;
        foreach (int[] subtables in lookups)
        {
            foreach (int subtable in subtables)
            {
                if (Adjustment(subtable, pair.Left, pair.Right) is { } adjustment)
                {
                    units += adjustment;
                    break;
                }
            }
        }
        return units / unitsPerEm;
    }

    ushort U16(int at) => BinaryPrimitives.ReadUInt16BigEndian(table.AsSpan(at));

    short S16(int at) => BinaryPrimitives.ReadInt16BigEndian(table.AsSpan(at));

    /// <summary>The pair subtables of every lookup that the "kern" feature names, in lookup order.</summary>
    IEnumerable<int[]> PairLookups()
    {
        int featureList = U16(6), lookupList = U16(8);
        var named = new SortedSet<int>();
        for (int i = 0, count = U16(featureList); i < count; i++)
        {
            int record = featureList + 2 + 6 * i;
            if (table.AsSpan(record, 4).SequenceEqual("kern"u8))
            {
                int feature = featureList + U16(record + 4);
                for (int j = 0, indices = U16(feature + 2); j < indices; j++)
                    named.Add(U16(feature + 4 + 2 * j));
            }
        }
        foreach (int index in named)
        {
            int lookup = lookupList + U16(lookupList + 2 + 2 * index);
            int type = U16(lookup);
            var subtables = new List<int>();
            for (int j = 0, count = U16(lookup + 4); j < count; j++)
            {
                int subtable = lookup + U16(lookup + 6 + 2 * j);
                if (type == Extension && U16(subtable + 2) == PairAdjustment)
                    subtables.Add(subtable + (int)BinaryPrimitives.ReadUInt32BigEndian(table.AsSpan(subtable + 4)));
                else if (type == PairAdjustment)
                    subtables.Add(subtable);
            }
            if (subtables.Count > 0)
                yield return [.. subtables];
        }
    }

    /// <summary>In font units; null when the subtable does not know the pair, so that the next one is asked.</summary>
    int? Adjustment(int subtable, ushort left, ushort right)
    {
        int covered = CoverageIndex(subtable + U16(subtable + 2), left);
        if (covered < 0)
            return null;
        ushort firstFormat = U16(subtable + 4), secondFormat = U16(subtable + 6);
        int recordSize = 2 * (BitOperations.PopCount(firstFormat) + BitOperations.PopCount(secondFormat));
        if (U16(subtable) == 1)
        {
            int set = subtable + U16(subtable + 10 + 2 * covered);
            for (int i = 0, count = U16(set); i < count; i++)
            {
                int record = set + 2 + i * (2 + recordSize);
                if (U16(record) == right)
                    return AdvanceIn(record + 2, firstFormat);
            }
            return null;
        }
        int firstClass = ClassOf(subtable + U16(subtable + 8), left), secondClass = ClassOf(subtable + U16(subtable + 10), right);
        int secondClasses = U16(subtable + 14);
        return AdvanceIn(subtable + 16 + (firstClass * secondClasses + secondClass) * recordSize, firstFormat);
    }

    /// <summary>The advance change of a value record: it comes after the two placements, when the record holds them.</summary>
    int AdvanceIn(int record, ushort format) =>
        (format & XAdvance) == 0 ? 0 : S16(record + 2 * BitOperations.PopCount(format & (XAdvance - 1u)));

    /// <summary>The glyph's place in a coverage table: a list of glyphs, or of ranges that each say where they start.</summary>
    int CoverageIndex(int coverage, ushort glyph)
    {
        bool isList = U16(coverage) == 1;
        for (int i = 0, count = U16(coverage + 2); i < count; i++)
        {
            int entry = coverage + 4 + (isList ? 2 : 6) * i;
            if (isList && U16(entry) == glyph)
                return i;
            if (!isList && glyph >= U16(entry) && glyph <= U16(entry + 2))
                return U16(entry + 4) + glyph - U16(entry);
        }
        return -1;
    }

    int ClassOf(int classes, ushort glyph)
    {
        if (U16(classes) == 1)
        {
            int first = U16(classes + 2), count = U16(classes + 4);
            return glyph >= first && glyph < first + count ? U16(classes + 6 + 2 * (glyph - first)) : 0;
        }
        for (int i = 0, count = U16(classes + 2); i < count; i++)
        {
            int range = classes + 4 + 6 * i;
            if (glyph >= U16(range) && glyph <= U16(range + 2))
                return U16(range + 4);
        }
        return 0;
    }
}
