/*
 * Converts between a value and the complete bytes of its file for SaveStore. Pack chooses the
 * codec by the value's run-time type, Unpack by the type the caller asks for. Unpack strips the
 * frame in BodyOf, opens a sealed body, compares the type header and only then reads the value.
 */
namespace Tidewake.Game.Data;

/// <summary>
/// The frame of a save file: mark, empty tag, length, the value's type, the value, end mark.
/// In an enciphered entry the type and the value follow their own mark, sealed together.
/// </summary>
internal static class SaveEntry
{
    private const byte EntryMark = 0x7E;
    private const byte EndMark = 0x7B;
    /// <summary>
    /// Unpack tells a sealed body by this first byte, so no codec's plain header may start with it;
    /// the default header starts with 0xFF.
    /// </summary>
    private const byte EncipheredMark = 0x7F;

    public static byte[] Pack(object value)
    {
        var codec = SaveCodecs.For(value.GetType());
        var content = new SaveWriter();
        codec.WriteHeader(content);
        codec.Write(value, content);
        byte[] body = codec.IsSecret ? [EncipheredMark, .. SaveCipher.Seal(content.Bytes)] : [.. content.Bytes];

        var entry = new SaveWriter();
        entry.WriteBytes(EntryMark);
        entry.Write("");
        // The length counts the end mark too: a body of 20 bytes is written as 21, and BodyOf
        // reads both in one go.
        entry.Write(body.Length + 1);
        entry.WriteBytes([.. body, EndMark]);
        return [.. entry.Bytes];
    }

    public static object Unpack(byte[] file, Type type)
    {
        var body = BodyOf(file);
        // The file's own mark decides, not the codec's IsSecret, so a plain file still loads after
        // its type becomes secret.
        var reader = new SaveReader(body is [EncipheredMark, .. var sealedPart] ? SaveCipher.Open(sealedPart) : body);
        var codec = SaveCodecs.For(type);
        var header = new SaveWriter();
        // The expected header is written out and compared byte by byte, so a codec that overrides
        // WriteHeader needs no matching read method.
        codec.WriteHeader(header);
        if (!reader.ReadBytes(header.Bytes.Length).SequenceEqual(header.Bytes))
            throw new SaveException($"The saved value is no {type}.");
        var value = codec.Read(reader);
        return reader.Remaining == 0 ? value : throw new SaveException($"The saved value is longer than a {type}.");
    }

    /// <summary>
    /// The conditions run from left to right and each moves the reader on, so their order is the
    /// file format.
    /// </summary>
    private static byte[] BodyOf(byte[] file)
    {
        var reader = new SaveReader(file);
        return
            reader.ReadBytes(1) is [EntryMark]
            && reader.Read<string>() == ""
            && reader.ReadBytes(reader.ReadCount()) is [.. var body, EndMark]
            ? [.. body]
            : throw new SaveException("The file holds no saved value.");
    }
}
