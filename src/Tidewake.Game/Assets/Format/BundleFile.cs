using System.IO.Compression;
using System.Text;

namespace Tidewake.Game.Assets;

/// <summary>
/// The bytes of a bundle, little-endian: "TWB1", a byte that is 1 for a scene bundle, the number of files, then for
/// each file its name (7-bit length, UTF-8) and packed length, then each file's zlib stream in the same order.
/// Whatever follows the last file, such as a signature, is not part of the bundle.
/// </summary>
public sealed class BundleFile : IDisposable
{
    private const int ChunkSize = 1 << 16;

    private readonly Stream mStream;
    private readonly Dictionary<string, (long Offset, int Length)> mFiles = [];

    /// <summary>Reads the table and owns the stream from here on. Files are read when they are asked for.</summary>
    /// <exception cref="InvalidDataException">The stream does not hold a whole bundle.</exception>
    public BundleFile(Stream stream)
    {
        mStream = stream;
        try
        {
            ReadTable();
        }
        catch (Exception e) when (e is IOException or FormatException or ArgumentException or InvalidDataException)
        {
            stream.Dispose();
            throw new InvalidDataException("Not a bundle: " + e.Message, e);
        }
    }

    public bool HoldsScenes { get; private set; }

    public IEnumerable<string> FileNames => mFiles.Keys;

    private static ReadOnlySpan<byte> Magic => "TWB1"u8;

    public static byte[] Write(IEnumerable<(string Name, byte[] Bytes)> files, bool holdsScenes = false)
    {
        var packed = files.Select(file => (file.Name, Bytes: Deflate(file.Bytes))).ToList();
        using var bundle = new MemoryStream();
        using var writer = new BinaryWriter(bundle);
        writer.Write(Magic);
        writer.Write(holdsScenes);
        writer.Write(packed.Count);
        foreach (var (name, bytes) in packed)
        {
            writer.Write(name);
            writer.Write(bytes.Length);
        }
        foreach (var (_, bytes) in packed)
            writer.Write(bytes);
        return bundle.ToArray();
    }

    /// <exception cref="InvalidDataException">The file is damaged, or unpacks to more than the ceiling.</exception>
    public byte[] Read(string fileName)
    {
        var (offset, length) = mFiles[fileName];
        var packed = new byte[length];
        mStream.Position = offset;
        mStream.ReadExactly(packed);
        using var inflater = new ZLibStream(new MemoryStream(packed), CompressionMode.Decompress);
        using var bytes = new MemoryStream();
        var chunk = new byte[ChunkSize];
        // The table states only the packed length, so the ceiling bounds what a file may unpack to.
        for (int count; (count = inflater.Read(chunk)) > 0; )
        {
            UnpackLimits.Check(bytes.Length + count, -1, UnpackLimits.MostMemoryBytes, fileName);
            bytes.Write(chunk, 0, count);
        }
        return bytes.ToArray();
    }

    public void Dispose() => mStream.Dispose();

    private static byte[] Deflate(byte[] bytes)
    {
        using var packed = new MemoryStream();
        using (var deflater = new ZLibStream(packed, CompressionLevel.Optimal))
            deflater.Write(bytes);
        return packed.ToArray();
    }

    private void ReadTable()
    {
        using var reader = new BinaryReader(mStream, Encoding.UTF8, leaveOpen: true);
        if (!Magic.SequenceEqual(reader.ReadBytes(Magic.Length)))
            throw new InvalidDataException("wrong mark");
        HoldsScenes = reader.ReadBoolean();
        var table = new List<(string Name, int Length)>();
        for (var left = reader.ReadInt32(); left > 0; left--)
            table.Add((reader.ReadString(), reader.ReadInt32()));

        var offset = mStream.Position;
        foreach (var (name, length) in table)
        {
            if (length < 0 || offset + length > mStream.Length)
                throw new InvalidDataException(name + " is cut short");
            mFiles.Add(name, (offset, length));
            offset += length;
        }
    }
}
