/*
 * Holds one file's table entry and converts it to and from bytes. The packer fills in the path
 * length, position and digests before Write, while the unpacker calls Read once per entry, in
 * table order. Both need the same field order, because nothing in the bytes marks where a field
 * begins.
 */
using System.Text;

namespace Tidewake.Game.AssetBundleBuilder.Compress;

/// <summary>One entry of the 32-bit container's table.</summary>
public class OneFileInfor
{
    /// <summary>The bytes of an entry besides its path.</summary>
    public const int FixedLength = 40;
    /// <summary>
    /// Sixteen MD5 bytes make 24 Base64 characters, and with four 4-byte integers that gives the 40
    /// of FixedLength.
    /// </summary>
    private const int DigestTextLength = 24;

    public int id;
    public int startPos;
    public int size;
    public int pathLength;
    public string path = "";

    /// <summary>The Base64 digest of the file's first kilobyte.</summary>
    public string md5 = "";

    // Only the packer fills these two.
    public string fullMd5 = "";
    public byte[] data = [];

    public static OneFileInfor Read(BinaryReader reader)
    {
        var entry = new OneFileInfor
        {
            id = reader.ReadInt32(),
            startPos = reader.ReadInt32(),
            size = reader.ReadInt32(),
            pathLength = reader.ReadInt32(),
        };
        // Checked before ReadBytes, so a damaged length cannot ask for a buffer larger than the
        // container.
        if (entry.size < 0 || entry.pathLength > reader.BaseStream.Length)
            throw new InvalidDataException("The table is damaged.");
        entry.path = Encoding.UTF8.GetString(reader.ReadBytes(entry.pathLength));
        entry.md5 = Encoding.UTF8.GetString(reader.ReadBytes(DigestTextLength));
        return entry;
    }

    public void Write(BinaryWriter writer)
    {
        writer.Write(id);
        writer.Write(startPos);
        writer.Write(size);
        writer.Write(pathLength);
        // No length is written here, so pathLength must already equal the path's UTF-8 byte count.
        writer.Write(Encoding.UTF8.GetBytes(path + md5));
    }

    public override string ToString() =>
        $"id={id} startPos={startPos} size={size} pathLength={pathLength} path={path} md5={md5}";
}
