using System.Security.Cryptography;
using System.Text;

namespace Tidewake.Server.SignIn;

/// <summary>Random keys, and the hashes under which they are stored. Not for passwords that people choose.</summary>
public static class Secrets
{
    public static string New() => RandomNumberGenerator.GetHexString(32, lowercase: true);

    public static string Hash(string secret) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));

    public static bool Matches(string secret, string hash) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(Hash(secret)), Encoding.UTF8.GetBytes(hash));
}
