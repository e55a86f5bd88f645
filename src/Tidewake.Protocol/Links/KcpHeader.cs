/*
 * Converts between a segment's head and its 24 bytes, at fixed offsets that Read and Write must
 * share. Read checks no values, so Kcp.Input tests the conversation, command and length before
 * using them.
 */
using static System.Buffers.Binary.BinaryPrimitives;

namespace Tidewake.Protocol;

/// <summary>The head of a KCP segment, little-endian, in wire order.</summary>
public readonly record struct KcpHeader(
    uint Conversation,
    KcpCommand Command,
    byte FragmentsFollowing,
    ushort Window,
    uint SentAt,
    uint Serial,
    uint NextExpected,
    uint Length
)
{
    public const int Size = 24;

    /// <summary>
    /// Needs at least Size bytes, or a read throws; Input's loop condition sees to that.
    /// </summary>
    public static KcpHeader Read(ReadOnlySpan<byte> bytes) =>
        new(
            ReadUInt32LittleEndian(bytes),
            (KcpCommand)bytes[4],
            bytes[5],
            ReadUInt16LittleEndian(bytes[6..]),
            ReadUInt32LittleEndian(bytes[8..]),
            ReadUInt32LittleEndian(bytes[12..]),
            ReadUInt32LittleEndian(bytes[16..]),
            ReadUInt32LittleEndian(bytes[20..])
        );

    /// <summary>
    /// Sets all 24 bytes, so nothing of an earlier datagram shows through in the reused buffer.
    /// </summary>
    public void Write(Span<byte> bytes)
    {
        WriteUInt32LittleEndian(bytes, Conversation);
        bytes[4] = (byte)Command;
        bytes[5] = FragmentsFollowing;
        WriteUInt16LittleEndian(bytes[6..], Window);
        WriteUInt32LittleEndian(bytes[8..], SentAt);
        WriteUInt32LittleEndian(bytes[12..], Serial);
        WriteUInt32LittleEndian(bytes[16..], NextExpected);
        WriteUInt32LittleEndian(bytes[20..], Length);
    }
}
