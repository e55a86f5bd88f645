/*
 * Turns bytes into letters and digits and back, five bits to a character, holding in an integer
 * buffer the bits that do not yet fill a character or a byte.
 */
using System.Text;

namespace Tidewake.Protocol;

/// <summary>RFC 4648 base32 without padding.</summary>
public static class Base32
{
    private const int InByteSize = 8;
    private const int OutByteSize = 5;
    private const string Base32Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZ234567";

    public static string? ToBase32String(byte[]? bytes)
    {
        if (bytes == null)
            return null;
        var text = new StringBuilder();
        var (buffer, bits) = (0, 0);
        foreach (var value in bytes)
        {
            buffer = buffer << InByteSize | value;
            for (bits += InByteSize; bits >= OutByteSize; bits -= OutByteSize)
                text.Append(Base32Alphabet[buffer >> (bits - OutByteSize) & 31]);
        }
        // Four bytes are 32 bits: six characters take 30, and the last two are padded with three
        // zero bits into a seventh.
        if (bits > 0)
            text.Append(Base32Alphabet[buffer << (OutByteSize - bits) & 31]);
        return text.ToString();
    }

    /// <summary>Takes either case, and ignores whatever follows the last whole byte.</summary>
    public static byte[]? FromBase32String(string? text, out bool isValid)
    {
        isValid = false;
        // Null gives null and empty text an empty array, both with isValid false.
        if (string.IsNullOrEmpty(text))
            return text == null ? null : [];
        var bytes = new byte[text.Length * OutByteSize / InByteSize];
        var (buffer, bits, written) = (0, 0, 0);
        // Seven characters hold 35 bits, so four bytes are written and the last three bits are
        // dropped unchecked. A single character fills no byte and ends as invalid.
        for (var i = 0; written < bytes.Length; i++)
        {
            var digit = Base32Alphabet.IndexOf(char.ToUpperInvariant(text[i]));
            if (digit < 0)
                return null;
            (buffer, bits) = (buffer << OutByteSize | digit, bits + OutByteSize);
            if (bits >= InByteSize)
                bytes[written++] = (byte)(buffer >> (bits -= InByteSize));
        }
        isValid = bytes.Length > 0;
        return isValid ? bytes : null;
    }
}
