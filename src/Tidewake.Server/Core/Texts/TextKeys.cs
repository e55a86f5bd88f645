using System.Collections.Concurrent;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.RegularExpressions;
using Google.Protobuf.Reflection;

namespace Tidewake.Server.Core;

/// <summary>
/// The keys of the server's own texts in a message, however deep: a text that is a key, and a key that stands for a
/// text inside a JSON text, such as a button's label. Content is written with keys, and each message leaves with
/// them worded in the language of the session that it goes to.
/// </summary>
public static partial class TextKeys
{
    private static readonly ConcurrentDictionary<MessageDescriptor, bool> sMayHoldText = new()
    {
        // Its ids are the keys themselves, and its results already worded.
        [active_langue_query.Descriptor] = false,
    };

    private static readonly ConcurrentDictionary<MessageDescriptor, FieldDescriptor[]> sTextFields = new();

    /// <summary>The message itself when it holds no key; otherwise a copy with every key worded.</summary>
    public static IMessage Worded(IMessage message, Func<string, string> word)
    {
        if (!MayHoldText(message.Descriptor) || !Holds(message))
            return message;
        var copy = message.Descriptor.Parser.ParseFrom(message.ToByteString());
        Rewrite(copy, word);
        return copy;
    }

    public static void Rewrite(IMessage message, Func<string, string> word)
    {
        foreach (var field in Texts(message))
        {
            var accessor = field.Accessor;
            if (field.FieldType == FieldType.String && field.IsRepeated)
            {
                var list = (IList<string>)accessor.GetValue(message);
                for (int i = 0; i < list.Count; i++)
                    list[i] = Rewritten(list[i], word);
            }
            else if (field.FieldType == FieldType.String)
                accessor.SetValue(message, Rewritten((string)accessor.GetValue(message), word));
            else if (field.IsRepeated)
            {
                foreach (IMessage item in (System.Collections.IEnumerable)accessor.GetValue(message))
                    Rewrite(item, word);
            }
            else if (accessor.GetValue(message) is IMessage inner)
                Rewrite(inner, word);
        }
    }

    public static bool IsKey(string text) =>
        KeyPattern().Match(text) is { Success: true } match && match.Length == text.Length;

    private static bool Holds(IMessage message)
    {
        foreach (var field in Texts(message))
        {
            var value = field.Accessor.GetValue(message);
            bool holds = (field.FieldType, field.IsRepeated) switch
            {
                (FieldType.String, true) => ((IList<string>)value).Any(Holds),
                (FieldType.String, false) => Holds((string)value),
                (_, true) => ((System.Collections.IEnumerable)value).Cast<IMessage>().Any(Holds),
                _ => value is IMessage inner && Holds(inner),
            };
            if (holds)
                return true;
        }
        return false;
    }

    private static bool Holds(string text) => text.Contains(TextBook.Prefix, StringComparison.Ordinal);

    // Fields that are texts, or messages that may hold some. Every message that leaves is looked through.
    private static FieldDescriptor[] Texts(IMessage message) =>
        sTextFields.GetOrAdd(message.Descriptor, type =>
            [
                .. type
                    .Fields.InDeclarationOrder()
                    .Where(field =>
                        field.FieldType == FieldType.String
                        || field.FieldType == FieldType.Message && !field.IsMap && MayHoldText(field.MessageType)
                    ),
            ]
        );

    private static bool MayHoldText(MessageDescriptor type) => sMayHoldText.GetOrAdd(type, _ => Reaches(type, []));

    private static bool Reaches(MessageDescriptor type, HashSet<MessageDescriptor> seen) =>
        seen.Add(type)
        && type.Fields.InDeclarationOrder()
            .Any(field =>
                field.FieldType == FieldType.String
                || field.FieldType == FieldType.Message && !field.IsMap && Reaches(field.MessageType, seen)
            );

    private static string Rewritten(string text, Func<string, string> word) =>
        !Holds(text) ? text
        : IsKey(text) ? word(text)
        : text.StartsWith('{')
            ? KeyPattern()
                .Replace(text, key =>
                    JsonEncodedText.Encode(word(key.Value), JavaScriptEncoder.UnsafeRelaxedJsonEscaping).ToString()
                )
        : text;

    [GeneratedRegex(@"\bLOC_SV_[A-Z0-9_]+\b")]
    private static partial Regex KeyPattern();
}
