using System.Buffers.Binary;

namespace Tidewake.Protocol;

/// <summary>A control datagram is a command and a connection id, both 32-bit little-endian.</summary>
public static class UdpProtocolHandler
{
    public const int ControlLength = 8;

    /// <summary>KCP data begins with the connection id, so every id lies above the commands.</summary>
    public const uint HighestCommand = 1000;

    public static UDP_PROTOCOL_TYPE CheckCmdType(ReadOnlySpan<byte> datagram) => (UDP_PROTOCOL_TYPE)FirstWord(datagram);

    public static uint GetConnId(ReadOnlySpan<byte> datagram) => FirstWord(datagram[sizeof(uint)..]);

    public static bool IsKcpData(ReadOnlySpan<byte> datagram) =>
        datagram.Length >= sizeof(uint) && FirstWord(datagram) > HighestCommand;

    public static uint FirstWord(ReadOnlySpan<byte> datagram) => BinaryPrimitives.ReadUInt32LittleEndian(datagram);

    public static byte[] Control(UDP_PROTOCOL_TYPE command, uint connectionId)
    {
        var datagram = new byte[ControlLength];
        ByteHelper.WriteU32To(datagram, 0, (uint)command);
        ByteHelper.WriteU32To(datagram, sizeof(uint), connectionId);
        return datagram;
    }
}
