/*
 * Tests text for the opening and closing tags of colour, size and bold and for the opening of a
 * quad, and gives the closing tag for a TokenType. It keeps no state, so calls may come in any
 * order.
 */
using System.Text.RegularExpressions;

namespace Tidewake.Game.UI;

/// <summary>Tells rich-text tags apart. Each test holds when its tag occurs anywhere in the text.</summary>
public static partial class HtmlToken
{
    public enum TokenType
    {
        None,
        Color,
        Size,
        Bold,
    }

    [GeneratedRegex("<quad class=.*?>")]
    private static partial Regex QuadTag { get; }

    /// <summary>
    /// The # is required, so a colour given by name, such as red, does not match. The lazy .*? ends
    /// at the first closing bracket.
    /// </summary>
    [GeneratedRegex("<color=#.*?>")]
    private static partial Regex ColorTag { get; }

    [GeneratedRegex("<size=.*?>")]
    private static partial Regex SizeTag { get; }

    public static bool IsHyperTextOpenToken(string token) => QuadTag.IsMatch(token);

    public static bool IsColorOpenToken(string token) => ColorTag.IsMatch(token);

    public static bool IsColorCloseToken(string token) => token.Contains("</color>");

    public static bool IsSizeOpenToken(string token) => SizeTag.IsMatch(token);

    public static bool IsSizeCloseToken(string token) => token.Contains("</size>");

    public static bool IsBoldOpenToken(string token) => token.Contains("<b>");

    public static bool IsBoldCloseToken(string token) => token.Contains("</b>");

    /// <summary>
    /// None gives an empty string, so the result can be appended without a check.
    /// </summary>
    public static string GetTokenCloseText(TokenType type) =>
        type switch
        {
            TokenType.Color => "</color>",
            TokenType.Size => "</size>",
            TokenType.Bold => "</b>",
            _ => "",
        };
}
