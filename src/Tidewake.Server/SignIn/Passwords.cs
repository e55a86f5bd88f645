using System.Security.Cryptography;
using System.Text;

namespace Tidewake.Server.SignIn;

/// <summary>Passwords that people choose, stored as a salted hash that is slow to try guesses against.</summary>
public static class Passwords
{
    private const int Rounds = 100_000;
    private const int SaltLength = 16;
    private const int HashLength = 32;

    /// <summary>A new salt and the hash of the password under it, both in base 64.</summary>
    public static (string Salt, string Hash) Hash(string password)
    {
        var salt = RandomNumberGenerator.GetBytes(SaltLength);
        return (Convert.ToBase64String(salt), Hash(password, salt));
    }

    /// <summary>Whether the password is the one; an unknown account is checked against no salt, taking as long.</summary>
    public static bool Matches(string password, string? salt, string? hash) =>
        CryptographicOperations.FixedTimeEquals(
            Encoding.ASCII.GetBytes(
                Hash(password, salt is null ? new byte[SaltLength] : Convert.FromBase64String(salt))
            ),
            Encoding.ASCII.GetBytes(hash ?? "")
        ) && hash is not null;

    private static string Hash(string password, byte[] salt) =>
        Convert.ToBase64String(
            Rfc2898DeriveBytes.Pbkdf2(
                Encoding.UTF8.GetBytes(password),
                salt,
                Rounds,
                HashAlgorithmName.SHA256,
                HashLength
            )
        );
}
