using System.Security.Cryptography;
using System.Text;
using Org.BouncyCastle.Crypto.Digests;

namespace Tidewake.Server.SignIn;

/// <summary>
/// What the identity service asks before it takes a password or a registration: a proof of work, whose Keccak-512
/// digest of the stamp and a nonce begins with <see cref="Complexity"/> zero hex digits, or the letters of a picture.
/// </summary>
public sealed class Challenge
{
    public const string Pow = "pow";
    public const string Captcha = "captcha";
    public const int Complexity = 4;

    // Letters that no picture makes look alike.
    private const string CaptchaLetters = "ACDEFHJKLMNPRTUVWXY34679";
    private const int CaptchaLength = 5;

    private Challenge(string type, long issuedAt)
    {
        Type = type;
        IssuedAt = issuedAt;
        Key = Secrets.New();
        RandomString = Secrets.New()[..16];
        Letters = RandomNumberGenerator.GetString(CaptchaLetters, CaptchaLength);
    }

    public string Key { get; }
    public string Type { get; }
    public long IssuedAt { get; }
    public string RandomString { get; }

    /// <summary>What the captcha's picture shows.</summary>
    public string Letters { get; }

    public string Stamp => $"1:{Complexity}:{IssuedAt}:tidewake::{RandomString}";

    public static Challenge Issue(string type, long now) => new(type == Captcha ? Captcha : Pow, now);

    /// <summary>The body of the challenge's answer; a captcha names its picture by its path on this service.</summary>
    public object Describe() =>
        Type == Captcha
            ? new { challenge = new { type = Captcha, url = $"{PublisherService.CaptchaPath}{Key}.png" } }
            : new
            {
                challenge = new
                {
                    type = Pow,
                    complexity = Complexity,
                    timestamp = IssuedAt,
                    random_string = RandomString,
                    algorithm = new
                    {
                        version = 1,
                        resourse = "tidewake",
                        extension = "",
                    },
                },
            };

    /// <summary>Whether the form answers it: a nonce for a proof of work, the letters for a captcha.</summary>
    public bool IsAnsweredBy(string pow, string captcha) =>
        Type == Captcha
            ? string.Equals(captcha.Trim(), Letters, StringComparison.OrdinalIgnoreCase)
            : int.TryParse(pow, out var signed) && signed != 0 && IsProof(unchecked((uint)signed));

    // The client writes the nonce as a signed number.
    private bool IsProof(uint nonce)
    {
        var bytes = Encoding.UTF8.GetBytes($"{Stamp}:{nonce}");
        var digest = new KeccakDigest(512);
        digest.BlockUpdate(bytes, 0, bytes.Length);
        var output = new byte[digest.GetDigestSize()];
        digest.DoFinal(output, 0);
        return Convert.ToHexString(output).StartsWith(new string('0', Complexity), StringComparison.Ordinal);
    }
}
