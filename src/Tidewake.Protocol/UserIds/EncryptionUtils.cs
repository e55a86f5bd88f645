using System.Buffers.Binary;

namespace Tidewake.Protocol;

/// <summary>The seven-character code by which players know each other. It hides the order of user ids; it is no secret.</summary>
public static class EncryptionUtils
{
    private const int IdBits = 28;
    private const uint IdMask = (1 << IdBits) - 1;

    private static readonly ushort[] invite_key = [27305, 61140, 3921, 40076];

    public static string GetEncryptedUserId(uint userId)
    {
        var packed = userId | CheckOf(userId) << IdBits;
        ushort[] words = [(ushort)(packed >> 16), (ushort)packed];
        TEA16.Encode(words, invite_key);
        return Base32.ToBase32String([(byte)words[0], (byte)(words[0] >> 8), (byte)words[1], (byte)(words[1] >> 8)])!;
    }

    /// <returns>0 for a code that is nobody's.</returns>
    public static uint ParseEncryptedUserId(string? code, out bool isReadable)
    {
        if (Base32.FromBase32String(code, out isReadable) is not { Length: 4 } bytes)
            return 0;
        ushort[] words =
        [
            BinaryPrimitives.ReadUInt16LittleEndian(bytes),
            BinaryPrimitives.ReadUInt16LittleEndian(bytes.AsSpan(2)),
        ];
        TEA16.Decode(words, invite_key);
        var packed = (uint)words[0] << 16 | words[1];
        return CheckOf(packed) == packed >> IdBits ? packed & IdMask : 0;
    }

    private static uint CheckOf(uint userId) => uint.PopCount(userId & IdMask) % 8;
}
