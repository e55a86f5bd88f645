/*
 * Walks a protobuf message by reflection and changes its strings in place, descending into nested
 * and repeated messages but not into maps. Each string goes through Rewritten, which asks the
 * caller's function for the replacement of a whole key, or of the keys within a text that starts
 * with a brace.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.RegularExpressions;
using Google.Protobuf;
using Google.Protobuf.Reflection;

namespace Tidewake.Server.Players;

/// <summary>
/// Rewrites every key of the server's own texts in a message, however deep: a text that is a key, and a key that
/// stands for a text inside a JSON text, such as a button's label.
/// </summary>
public static partial class TextKeys
{
    public static void Rewrite(IMessage message, Func<string, string> rewrite)
    {
        foreach (var field in message.Descriptor.Fields.InDeclarationOrder())
        {
            var accessor = field.Accessor;
            if (field.FieldType == FieldType.String)
            {
                if (field.IsRepeated)
                {
                    var list = (IList<string>)accessor.GetValue(message);
                    for (int i = 0; i < list.Count; i++)
                        list[i] = Rewritten(list[i], rewrite);
                }
                else if (accessor.GetValue(message) is string text && text.Contains(TextBook.Prefix))
                    accessor.SetValue(message, Rewritten(text, rewrite));
            }
            else if (field.FieldType == FieldType.Message && !field.IsMap)
            {
                if (field.IsRepeated)
                {
                    foreach (IMessage item in (System.Collections.IEnumerable)accessor.GetValue(message))
                        Rewrite(item, rewrite);
                }
                else if (accessor.GetValue(message) is IMessage inner)
                    Rewrite(inner, rewrite);
            }
        }
    }

    /// <summary>
    /// Only the first match is examined, so "LOC_SV_A LOC_SV_B" is not a key: the match covers 8 of
    /// its 17 characters.
    /// </summary>
    public static bool IsKey(string text) =>
        KeyPattern().Match(text) is { Success: true } match && match.Length == text.Length;

    /// <summary>
    /// Replacements inside JSON are escaped, since a quotation mark in one would otherwise end the
    /// surrounding string. Ordinary prose that merely mentions a key is returned unchanged.
    /// </summary>
    private static string Rewritten(string text, Func<string, string> rewrite) =>
        IsKey(text) ? rewrite(text)
        : text.StartsWith('{')
            ? KeyPattern()
                .Replace(text, key =>
                    JsonEncodedText.Encode(rewrite(key.Value), JavaScriptEncoder.UnsafeRelaxedJsonEscaping).ToString()
                )
        : text;

    [GeneratedRegex(@"\bLOC_SV_[A-Z0-9_]+\b")]
    private static partial Regex KeyPattern();
}
