namespace Tidewake.Server.Players;

/// <summary>
/// The seven-letter public ID that players see, share and type: bits 0 to 27 of the user id with a three-bit
/// check, enciphered by a 16-bit-word TEA under a fixed key and written in base32. The client makes the same.
/// </summary>
public static class PublicIds
{
    private const int IdBits = 28;
    private const uint IdMask = (1 << IdBits) - 1;
    private const int Delta = 0x9E37;
    private const int Cycles = 16;
    private const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZ234567";
    private const int CodeLength = 7;

    private static readonly ushort[] Key = [27305, 61140, 3921, 40076];

    public static string Of(uint userId)
    {
        var packed = userId & IdMask | CheckOf(userId) << IdBits;
        ushort[] words = [(ushort)(packed >> 16), (ushort)packed];
        for (var sum = Delta; sum <= Delta * Cycles; sum += Delta)
        {
            words[0] += Mix(words[1], sum, Key[0], Key[1]);
            words[1] += Mix(words[0], sum, Key[2], Key[3]);
        }
        ulong bits =
            (uint)(words[0] & 0xFF) << 24
            | (uint)(words[0] >> 8) << 16
            | (uint)(words[1] & 0xFF) << 8
            | (uint)(words[1] >> 8);
        // 32 bits give six groups of five and one of two, filled with zeros on the right.
        var chars = new char[CodeLength];
        for (var i = 0; i < CodeLength; i++)
            chars[i] = Alphabet[(int)((bits << 3) >> (35 - 5 * i - 5) & 31)];
        return new string(chars);
    }

    /// <summary>The user id of a code; null for a text that is no code, 0 for one whose check fails.</summary>
    public static uint? Parse(string? code)
    {
        if (code is not { Length: CodeLength })
            return null;
        ulong bits = 0;
        foreach (var c in code)
        {
            var digit = Alphabet.IndexOf(char.ToUpperInvariant(c));
            if (digit < 0)
                return null;
            bits = bits << 5 | (uint)digit;
        }
        bits >>= 3;
        ushort[] words =
        [
            (ushort)((bits >> 24 & 0xFF) | (bits >> 16 & 0xFF) << 8),
            (ushort)((bits >> 8 & 0xFF) | (bits & 0xFF) << 8),
        ];
        for (var sum = Delta * Cycles; sum > 0; sum -= Delta)
        {
            words[1] -= Mix(words[0], sum, Key[2], Key[3]);
            words[0] -= Mix(words[1], sum, Key[0], Key[1]);
        }
        var packed = (uint)words[0] << 16 | words[1];
        return CheckOf(packed) == packed >> IdBits ? packed & IdMask : 0;
    }

    private static uint CheckOf(uint userId) => uint.PopCount(userId & IdMask) % 8;

    private static ushort Mix(ushort word, int sum, ushort first, ushort second) =>
        (ushort)(((word << 4) + first) ^ (word + sum) ^ ((word >> 5) + second));
}
