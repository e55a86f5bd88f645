/*
 * Writes baked tables and texts to a stream and reads them back by name. Write turns each table,
 * and each language of a text sheet, into bytes with Pack, then stores them after a signature and
 * a count. The constructor loads the entries still compressed; ReadTable and ReadTexts then go
 * through Unpack, which checks the digest and opens a reader. Values carry no type marks, so each
 * read must follow the order of its matching write.
 */
using System.IO.Compression;
using System.Security.Cryptography;

namespace Tidewake.Sheets;

/// <summary>
/// The baked form of the design data: a signature, then named entries, each a table or one language of a text
/// sheet. An entry is compressed and has a digest of its own, so it is unpacked and verified only when asked for.
/// </summary>
internal sealed class DesignPack
{
    private const string Signature = "Tidewake design 1";

    /// <summary>
    /// Filled by the constructor and only read afterwards.
    /// </summary>
    private readonly Dictionary<string, (byte[] Digest, byte[] Packed)> mEntries = [];

    public DesignPack(Stream input)
    {
        // Disposing the reader also closes the caller's stream, so every entry is copied into
        // memory here.
        using var reader = new BinaryReader(input);
        if (reader.ReadString() != Signature)
            throw new InvalidDataException("This is not a design pack.");
        // C# evaluates the index before the right-hand side, so the reads run in file order: name,
        // digest, length, bytes.
        for (int count = reader.ReadInt32(); count > 0; count--)
            mEntries[reader.ReadString()] = (
                reader.ReadBytes(SHA256.HashSizeInBytes),
                reader.ReadBytes(reader.ReadInt32())
            );
    }

    public static void Write(Stream output, IEnumerable<ExcelTable> tables, IEnumerable<LocalizationExcelData> texts)
    {
        List<(string Name, byte[] Packed)> entries =
        [
            .. tables.Select(table => (table.SheetName, Pack(writer => WriteTable(writer, table)))),
            .. from sheet in texts
            from language in LocalizationExcelData.Languages
            select (
                EntryName(sheet.SheetName, language),
                Pack(writer => WriteTexts(writer, sheet.DataList[(int)language]))
            ),
        ];
        using var writer = new BinaryWriter(output);
        writer.Write(Signature);
        writer.Write(entries.Count);
        foreach (var (name, packed) in entries)
        {
            writer.Write(name);
            writer.Write(SHA256.HashData(packed));
            writer.Write(packed.Length);
            writer.Write(packed);
        }
    }

    public ExcelTable ReadTable(string sheet)
    {
        var table = (ExcelTable)ExcelMeta.Create(sheet)!;
        using var reader = Unpack(sheet);
        // Cells are bare values, so a pack with other columns would be misread; comparing layouts
        // stops that before the first cell.
        if (reader.ReadString() != Layout(table))
            throw new InvalidDataException($"The sheet {sheet} was baked with other columns.");
        for (int count = reader.ReadInt32(); count > 0; count--)
            table.AddRow(column => ReadCell(reader, column.Type));
        return table;
    }

    public Dictionary<string, string> ReadTexts(string sheet, E_LANGUAGE language)
    {
        using var reader = Unpack(EntryName(sheet, language));
        int count = reader.ReadInt32();
        var texts = new Dictionary<string, string>(count);
        // Each Add raises Count by one, and a repeated key throws, so the loop ends after exactly
        // count pairs.
        while (texts.Count < count)
            texts.Add(reader.ReadString(), reader.ReadString());
        return texts;
    }

    /// <summary>
    /// Sheet "Menu" in EN becomes "Menu/EN", while a table's entry is its bare sheet name.
    /// </summary>
    private static string EntryName(string sheet, E_LANGUAGE language) => $"{sheet}/{language}";

    private static string Layout(ExcelTable table) =>
        string.Join(',', table.Columns.Select(column => $"{column.Name}:{column.Type.Name}"));

    /// <summary>
    /// The cast makes the whole expression an object, so an int is boxed as an int and not widened
    /// to float.
    /// </summary>
    private static object ReadCell(BinaryReader reader, Type type) =>
        type == typeof(int) ? (object)reader.Read7BitEncodedInt()
        : type == typeof(float) ? reader.ReadSingle()
        : reader.ReadString();

    private static void WriteTable(BinaryWriter writer, ExcelTable table)
    {
        writer.Write(Layout(table));
        writer.Write(table.Rows.Count);
        foreach (
            object cell in table.Rows.Cast<object>().SelectMany(_ => table.Columns, (row, column) => column.Get(row))
        )
        {
            // The 7-bit form takes one byte for 0 to 127 and five for a negative number; ReadCell
            // must decode the same form.
            if (cell is int whole)
                writer.Write7BitEncodedInt(whole);
            else if (cell is float real)
                writer.Write(real);
            else
                writer.Write((string)cell);
        }
    }

    private static void WriteTexts(BinaryWriter writer, Dictionary<string, string> texts)
    {
        writer.Write(texts.Count);
        foreach (var (key, text) in texts)
        {
            writer.Write(key);
            writer.Write(text);
        }
    }

    private static byte[] Pack(Action<BinaryWriter> write)
    {
        var packed = new MemoryStream();
        // The writer must be disposed before ToArray, since that flushes the buffer and ends the
        // deflate data; ToArray still works on the closed MemoryStream.
        using (var writer = new BinaryWriter(new BufferedStream(new DeflateStream(packed, CompressionLevel.Fastest))))
            write(writer);
        return packed.ToArray();
    }

    private BinaryReader Unpack(string name)
    {
        if (!mEntries.TryGetValue(name, out var entry))
            throw new InvalidDataException($"The sheet {name} is missing.");
        // The digest covers the compressed bytes, so damage is found before anything is
        // decompressed.
        if (!SHA256.HashData(entry.Packed).SequenceEqual(entry.Digest))
            throw new InvalidDataException($"The sheet {name} is damaged.");
        return new BinaryReader(
            new BufferedStream(new DeflateStream(new MemoryStream(entry.Packed), CompressionMode.Decompress))
        );
    }
}
