/*
 * Looks up named symbols by walking an ELF image's section headers, and for each symbol table
 * pairing its entries with the string table that holds their names. Offsets and sizes read from
 * the file go through one bounds-checked slice that yields an empty span when out of range, so a
 * damaged table contributes no symbols. No state is kept between calls.
 */
using System.Buffers.Binary;
using System.Text;

namespace Homeday.Desktop.Input;

/// <summary>Reads symbol values from the symbol table of a 64-bit little-endian ELF file (a Linux shared library).</summary>
public static class ElfSymbols
{
    /// <summary>
    /// Section type 2 is the full symbol table, not the dynamic one (type 11), so a library
    /// stripped of it gives an empty result.
    /// </summary>
    private const int SymbolTableType = 2;
    private const int SectionHeaderSize = 64;
    private const int SymbolSize = 24;

    /// <summary>The values (offsets in the library) of the named symbols; names not in the table are left out.</summary>
    public static Dictionary<string, ulong> Find(ReadOnlySpan<byte> file, IReadOnlyCollection<string> names)
    {
        var found = new Dictionary<string, ulong>();
        // The 64-byte minimum covers the fixed header reads below; byte 4 must say 64-bit (2) and
        // byte 5 little-endian (1).
        if (file.Length < 64 || !file[..4].SequenceEqual("\u007fELF"u8) || file[4] != 2 || file[5] != 1)
        {
            return found;
        }

        var sectionsAt = (long)BinaryPrimitives.ReadUInt64LittleEndian(file[0x28..]);
        var sectionCount = BinaryPrimitives.ReadUInt16LittleEndian(file[0x3C..]);
        for (var i = 0; i < sectionCount; i++)
        {
            var header = Slice(file, sectionsAt + ((long)i * SectionHeaderSize), SectionHeaderSize);
            if (header.IsEmpty || BinaryPrimitives.ReadUInt32LittleEndian(header[4..]) != SymbolTableType)
            {
                continue;
            }

            // The field at 40 links to the section holding this table's names.
            var strings = StringTable(file, sectionsAt, BinaryPrimitives.ReadUInt32LittleEndian(header[40..]));
            var symbols = Slice(file, (long)BinaryPrimitives.ReadUInt64LittleEndian(header[24..]), (long)BinaryPrimitives.ReadUInt64LittleEndian(header[32..]));
            // A trailing partial entry is ignored: 50 bytes give entries at 0 and 24 only.
            for (var at = 0; at + SymbolSize <= symbols.Length; at += SymbolSize)
            {
                var symbol = symbols.Slice(at, SymbolSize);
                var name = NameAt(strings, BinaryPrimitives.ReadUInt32LittleEndian(symbol));
                if (name is not null && names.Contains(name))
                {
                    // The first entry with a given name wins.
                    found.TryAdd(name, BinaryPrimitives.ReadUInt64LittleEndian(symbol[8..]));
                }
            }
        }

        return found;
    }

    private static ReadOnlySpan<byte> StringTable(ReadOnlySpan<byte> file, long sectionsAt, uint index)
    {
        var header = Slice(file, sectionsAt + ((long)index * SectionHeaderSize), SectionHeaderSize);
        return header.IsEmpty
            ? default
            : Slice(file, (long)BinaryPrimitives.ReadUInt64LittleEndian(header[24..]), (long)BinaryPrimitives.ReadUInt64LittleEndian(header[32..]));
    }

    private static string? NameAt(ReadOnlySpan<byte> strings, uint offset)
    {
        if (offset >= strings.Length)
        {
            return null;
        }

        var rest = strings[(int)offset..];
        var end = rest.IndexOf((byte)0);
        // An empty name (0) or a missing terminator (-1) counts as no name.
        return end <= 0 ? null : Encoding.ASCII.GetString(rest[..end]);
    }

    /// <summary>A bounded slice; a table that points outside the file gives nothing rather than a crash.</summary>
    private static ReadOnlySpan<byte> Slice(ReadOnlySpan<byte> file, long start, long length) =>
        start < 0 || length < 0 || start > file.Length || length > file.Length - start ? default : file.Slice((int)start, (int)length);
}
