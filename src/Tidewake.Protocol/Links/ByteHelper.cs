using System.Buffers.Binary;

namespace Tidewake.Protocol;

public static class ByteHelper
{
    /// <summary>Writes four bytes, the least significant first.</summary>
    public static void WriteU32To(byte[] bytes, int offset, uint num) =>
        BinaryPrimitives.WriteUInt32LittleEndian(bytes.AsSpan(offset), num);
}
