/*
 * Encrypts and decrypts a pair of words with a four-word key, each cycle changing the first word
 * by the second and then the second by the first.
 */
namespace Tidewake.Protocol;

/// <summary>The TEA block cipher on two 16-bit words, in place.</summary>
public static class TEA16
{
    private const int Delta = 0x9E37;
    private const int Cycles = 16;

    public static void Encode(ushort[] words, ushort[] key)
    {
        for (var sum = Delta; sum <= Delta * Cycles; sum += Delta)
        {
            words[0] += Mix(words[1], sum, key[0], key[1]);
            words[1] += Mix(words[0], sum, key[2], key[3]);
        }
    }

    public static void Decode(ushort[] words, ushort[] key)
    {
        // Runs the cycles backwards, second word first, because Encode mixed that one with the
        // first word's new value.
        for (var sum = Delta * Cycles; sum > 0; sum -= Delta)
        {
            words[1] -= Mix(words[0], sum, key[2], key[3]);
            words[0] -= Mix(words[1], sum, key[0], key[1]);
        }
    }

    private static ushort Mix(ushort word, int sum, ushort first, ushort second) =>
        (ushort)(((word << 4) + first) ^ (word + sum) ^ ((word >> 5) + second));
}
