using System.Buffers.Binary;

namespace Tidewake.Protocol;

/// <summary>Turns messages into frames and back. Frames are big-endian on every host.</summary>
public abstract class IEncoding
{
    public const int INT32_SIZE = 4;
    public const int INT16_SIZE = 2;

    protected readonly bool mIsLittleEndian = BitConverter.IsLittleEndian;

    public abstract Package Encode(Message message);

    /// <summary>The message in a whole frame, or null when it cannot be read.</summary>
    public abstract Message? Decode(Package package);

    public static ushort ReverseBytes(ushort value) => BinaryPrimitives.ReverseEndianness(value);

    public static uint ReverseBytes(uint value) => BinaryPrimitives.ReverseEndianness(value);

    public int ConvertToInt32(byte[] bytes, int offset) => SwapIfNeeded(BitConverter.ToInt32(bytes, offset));

    public short ConvertToInt16(byte[] bytes, int offset) => SwapIfNeeded(BitConverter.ToInt16(bytes, offset));

    public byte[] GetBytes(int value) => BitConverter.GetBytes(SwapIfNeeded(value));

    public byte[] GetBytes(short value) => BitConverter.GetBytes(SwapIfNeeded(value));

    private int SwapIfNeeded(int value) => mIsLittleEndian ? (int)ReverseBytes((uint)value) : value;

    private short SwapIfNeeded(short value) => mIsLittleEndian ? (short)ReverseBytes((ushort)value) : value;
}
