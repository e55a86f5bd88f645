using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;

namespace Tidewake.Game.Core;

public static partial class Util
{
    private const string EscapedInUrls = "@&;:<>=?\"'/\\!#%+$,{}|^[]`";

    public static string md5(string strToEncrypt) =>
        Convert.ToHexStringLower(CalculateMD5(Encoding.UTF8.GetBytes(strToEncrypt)));

    public static byte[] CalculateMD5(byte[] data) => MD5.HashData(data);

    /// <summary>Reads from the stream's position to its end, and leaves it open.</summary>
    public static byte[] CalculateMD5(Stream inputStream) => MD5.HashData(inputStream);

    public static bool CheckMD5Byte(byte[] data, byte[]? md5Byte) => UnsafeCompareBytes(CalculateMD5(data), md5Byte);

    public static bool CheckMD5Byte(Stream inputStream, byte[]? md5Byte) =>
        UnsafeCompareBytes(CalculateMD5(inputStream), md5Byte);

    /// <summary>Stops at the first difference, so it is not for secrets.</summary>
    public static bool UnsafeCompareBytes(byte[]? a1, byte[]? a2) =>
        a1 == a2 || (a1 != null && a2 != null && a1.AsSpan().SequenceEqual(a2));

    /// <summary>A link whose values are escaped and then written in the URL-safe Base64.</summary>
    public static string GenerateBase64EncodedUrl(string baseUrl, Dictionary<string, string> parameters) =>
        baseUrl
        + "?"
        + string.Join(
            '&',
            parameters.Select(pair =>
                EscapeUrl(pair.Key) + "=" + Base64Url.EncodeToString(Encoding.UTF8.GetBytes(EscapeUrl(pair.Value)))
            )
        );

    public static string GetSurveyUrlVariables() =>
        "?user_id="
        + EscapeUrl(PlayerDataManager.sInstance.CurrentPlayerData?.EncryptedUserId)
        + "&user_region="
        + EscapeUrl(NetworkManager.sInstance?.CurrentServerInfo?.Name);

    /// <summary>Escapes a text for a query as the web services expect: "+" for a space, and lower-case hexadecimal.</summary>
    public static string EscapeUrl(string? text) =>
        string.Concat(
            Encoding
                .UTF8.GetBytes(text ?? "")
                .Select(code =>
                    (char)code switch
                    {
                        ' ' => "+",
                        var letter and > ' ' and <= '~' when !EscapedInUrls.Contains(letter) => letter.ToString(),
                        _ => $"%{code:x2}",
                    }
                )
        );
}
