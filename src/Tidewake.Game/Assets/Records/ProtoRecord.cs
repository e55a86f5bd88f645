/*
 * Gives records their conversion to and from bytes. Parse creates the record and fills it one
 * field at a time through ReadField, while ToBytes collects what WriteFields writes. Nested
 * records go through the same two methods and are stored as length-prefixed bytes.
 */
using Google.Protobuf;

namespace Tidewake.Game.AssetbundleInfoModel;

/// <summary>A record stored as one protobuf message. Zeros and nulls are not written, unknown fields are skipped.</summary>
public abstract class ProtoRecord
{
    /// <exception cref="InvalidProtocolBufferException">The bytes are damaged.</exception>
    public static T Parse<T>(byte[] bytes)
        where T : ProtoRecord, new()
    {
        var record = new T();
        var input = new CodedInputStream(bytes);
        // ReadTag gives 0 at the end of the input.
        for (var tag = input.ReadTag(); tag != 0; tag = input.ReadTag())
        {
            // ReadField must consume the whole value when it returns true and nothing when it
            // returns false, since the skip starts from the last tag.
            if (!record.ReadField(WireFormat.GetTagFieldNumber(tag), input))
                input.SkipLastField();
        }
        return record;
    }

    public byte[] ToBytes()
    {
        using var bytes = new MemoryStream();
        // This inner using ends before ToArray, because the coded stream buffers its output and
        // flushes the rest when disposed.
        using (var output = new CodedOutputStream(bytes))
            WriteFields(output);
        return bytes.ToArray();
    }

    protected static T Read<T>(CodedInputStream input)
        where T : ProtoRecord, new() => Parse<T>(input.ReadBytes().ToByteArray());

    protected static void Write(CodedOutputStream output, int field, long value)
    {
        if (value == 0)
            return;
        output.WriteTag(field, WireFormat.WireType.Varint);
        output.WriteInt64(value);
    }

    /// <summary>
    /// Only null is left out: an empty string is written with length 0 and read back as empty.
    /// </summary>
    protected static void Write(CodedOutputStream output, int field, string? value) =>
        Write(output, field, value == null ? null : ByteString.CopyFromUtf8(value));

    protected static void Write(CodedOutputStream output, int field, ProtoRecord? value) =>
        Write(output, field, value == null ? null : ByteString.CopyFrom(value.ToBytes()));

    protected abstract void WriteFields(CodedOutputStream output);

    /// <summary>False for a field that the record does not have.</summary>
    protected abstract bool ReadField(int field, CodedInputStream input);

    private static void Write(CodedOutputStream output, int field, ByteString? value)
    {
        if (value is null)
            return;
        output.WriteTag(field, WireFormat.WireType.LengthDelimited);
        output.WriteBytes(value);
    }
}
