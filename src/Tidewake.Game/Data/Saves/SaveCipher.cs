/*
 * Seals and opens the content of secret save entries for SaveEntry. Seal puts a random nonce, the
 * tag and the cipher text into one array, and Open slices them out by the same constants, so a
 * change to a size or to the order makes existing files unreadable. Both get their cipher, and so
 * the same key, from CreateCipher.
 */
using System.Security.Cryptography;

namespace Tidewake.Game.Data;

/// <summary>AES-128 in GCM mode under this installation's own key. Sealed bytes are nonce, tag, cipher text.</summary>
internal static class SaveCipher
{
    private const int KeySize = 16;
    private const int NonceSize = 12;
    private const int TagSize = 16;
    /// <summary>
    /// 12 + 16 = 28, which is also the length of a sealed empty value and so the least that Open
    /// accepts.
    /// </summary>
    private const int TextStart = NonceSize + TagSize;

    public static byte[] Seal(ReadOnlySpan<byte> plain)
    {
        var result = new byte[TextStart + plain.Length];
        // GCM breaks down when a nonce repeats under one key, so each call draws its own before
        // encrypting.
        RandomNumberGenerator.Fill(result.AsSpan(..NonceSize));
        using var cipher = CreateCipher();
        cipher.Encrypt(
            result.AsSpan(..NonceSize),
            plain,
            result.AsSpan(TextStart..),
            result.AsSpan(NonceSize..TextStart)
        );
        return result;
    }

    public static byte[] Open(ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length < TextStart)
            throw new SaveException("The enciphered value ends early.");
        var plain = new byte[bytes.Length - TextStart];
        using var cipher = CreateCipher();
        try
        {
            cipher.Decrypt(bytes[..NonceSize], bytes[TextStart..], bytes[NonceSize..TextStart], plain);
        }
        catch (CryptographicException exception)
        {
            // A failed tag check looks the same for changed bytes and for another key, hence the
            // two causes in one message.
            throw new SaveException("The value is damaged or was enciphered on another device.", exception);
        }
        return plain;
    }

    private static AesGcm CreateCipher() => new(SecureStorage.Secret("saves", KeySize), TagSize);
}
