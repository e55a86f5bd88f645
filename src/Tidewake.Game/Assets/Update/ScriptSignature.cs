using System.Security.Cryptography;

namespace Tidewake.Game.Assets;

/// <summary>
/// A script bundle ends in its publisher's ECDSA P-256 signature over the bundle and its version, so that
/// an old bundle cannot be passed off as a new one.
/// </summary>
[NoPatch]
public static class ScriptSignature
{
    private const int Length = 64;

    /// <summary>
    /// The PEM file of the key that script bundles are checked against, by default the one that ships with the game
    /// (never one in the data folder, which a download can write). Without it, none is accepted.
    /// </summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public static string PublicKeyFile
    {
        get => field ?? Path.Combine(Application.ContentPath, "script-key.pub.pem");
        set;
    }

    public static byte[] Sign(byte[] bundle, uint version, ECDsa privateKey) =>
        [.. bundle, .. privateKey.SignData(Signed(bundle, version), HashAlgorithmName.SHA256)];

    public static bool Verify(ReadOnlySpan<byte> signedBundle, uint version)
    {
        if (signedBundle.Length < Length)
            return false;
        try
        {
            using var key = ECDsa.Create();
            key.ImportFromPem(File.ReadAllText(PublicKeyFile));
            return key.VerifyData(
                Signed(signedBundle[..^Length], version),
                signedBundle[^Length..],
                HashAlgorithmName.SHA256
            );
        }
        catch (Exception e)
            when (e is IOException or UnauthorizedAccessException or ArgumentException or CryptographicException)
        {
            Log.Warning("There is no key to check script bundles with: " + e.Message);
            return false;
        }
    }

    private static byte[] Signed(ReadOnlySpan<byte> bundle, uint version) =>
        [.. BitConverter.GetBytes(version), .. bundle];
}
