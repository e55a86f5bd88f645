/*
 * Gathers static helpers for number text and MD5 checks.
 */
namespace Tidewake.Game.Core;

public static partial class Util
{
    public static string ToThousand(float num) => num.ToText();

    /// <summary>
    /// Uses number directly as an index into SHIP_LEVEL, so a value outside the table throws.
    /// </summary>
    public static string ToRoman(int number) => GlobalDefine.SHIP_LEVEL[number];

    /// <summary>
    /// Hashes from the stream's current position to its end, so rewind before reading it again.
    /// </summary>
    public static bool CheckMD5Byte(Stream inputStream, byte[]? md5Byte) =>
        System.Security.Cryptography.MD5.HashData(inputStream).SequenceEqual(md5Byte);

    public static string md5(string strToEncrypt) => "";
}
