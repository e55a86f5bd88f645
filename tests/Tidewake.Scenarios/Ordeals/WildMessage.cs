/*
 * Builds protobuf messages by reflection, so that any message type can be filled without code of
 * its own. Of walks a type's fields in number order and asks ValueOf for each value; ValueOf calls
 * Of again for a nested message, passing the list mode on and the depth one higher. Each random
 * choice draws from the one dice passed in, so the same seed and the same sequence of calls give
 * the same messages, and an added draw shifts those after it.
 */
using System.Collections;
using Google.Protobuf;
using Google.Protobuf.Reflection;

namespace Tidewake.Scenarios;

/// <summary>Fills messages with values that no sane server sends.</summary>
internal sealed class WildMessage(Random dice)
{
    /// <summary>
    /// Ends the recursion for types that contain themselves: the root is depth 0, and a message at
    /// depth 3 gets its plain fields but no nested messages.
    /// </summary>
    private const int DeepestNesting = 3;

    private static readonly long[] sWholeNumbers =
    [
        0,
        1,
        2,
        7,
        255,
        65_536,
        -1,
        int.MaxValue,
        int.MinValue,
        long.MaxValue,
    ];
    private static readonly double[] sFractions = [0, -1, 0.5, 1e30, double.NaN, double.PositiveInfinity];
    private static readonly string[] sTexts =
    [
        "",
        "0",
        "{",
        "{0}{9}",
        "<color=",
        "../..",
        "1|2|x",
        new string('W', 300),
    ];

    /// <summary>How the lists of a message are filled.</summary>
    public enum Lists
    {
        /// <summary>Up to three entries, each of its own wild values.</summary>
        Wild,

        /// <summary>One wild entry, two to four times over.</summary>
        Repeated,

        /// <summary>Entries whose own records are all missing.</summary>
        WithoutRecords,
    }

    public IMessage Of(MessageDescriptor type, Lists lists = Lists.Wild, int depth = 0)
    {
        var message = type.Parser.ParseFrom([]);
        foreach (
            var field in type
                .Fields.InFieldNumberOrder()
                .Where(field => depth < DeepestNesting || field.FieldType != FieldType.Message)
        )
        {
            if (!field.IsRepeated)
            {
                field.Accessor.SetValue(message, ValueOf(field, lists, depth));
                continue;
            }
            // The accessor cannot set a repeated field, so entries go into the list that the
            // message already holds.
            var list = (IList)field.Accessor.GetValue(message);
            switch (lists)
            {
                // The value is drawn once, before the loop, so the two to four entries agree in
                // content, identifiers included.
                case Lists.Repeated:
                    var entry = ValueOf(field, lists, depth);
                    for (var count = dice.Next(2, 5); count > 0; count--)
                        list.Add(entry is IDeepCloneable<IMessage> record ? record.Clone() : entry);
                    break;
                // Lists of plain values fail this guard and take the default branch, which may
                // leave them empty; here at least one entry is added.
                case Lists.WithoutRecords when field.FieldType == FieldType.Message:
                    for (var count = dice.Next(1, 4); count > 0; count--)
                        list.Add(WithoutRecords(field.MessageType));
                    break;
                default:
                    for (var count = dice.Next(4); count > 0; count--)
                        list.Add(ValueOf(field, lists, depth));
                    break;
            }
        }
        return message;
    }

    /// <summary>A record whose plain values are wild and whose own records are all missing.</summary>
    private IMessage WithoutRecords(MessageDescriptor type)
    {
        var message = type.Parser.ParseFrom([]);
        foreach (var field in type.Fields.InFieldNumberOrder().Where(field => field.FieldType != FieldType.Message))
        {
            // No message field gets this far, so ValueOf cannot recurse from here. Each list gets
            // exactly one entry.
            if (field.IsRepeated)
                ((IList)field.Accessor.GetValue(message)).Add(ValueOf(field, Lists.Wild, DeepestNesting));
            else
                field.Accessor.SetValue(message, ValueOf(field, Lists.Wild, DeepestNesting));
        }
        return message;
    }

    private T Pick<T>(T[] values) => values[dice.Next(values.Length)];

    /// <summary>
    /// Each arm boxes the exact type that the field's accessor or list unboxes, hence the casts.
    /// Narrowing wraps by default: long.MaxValue becomes -1 as an int, and -1 becomes 4294967295 as
    /// a uint. Enums take only declared values.
    /// </summary>
    private object ValueOf(FieldDescriptor field, Lists lists, int depth) =>
        field.FieldType switch
        {
            FieldType.Message => Of(field.MessageType, lists, depth + 1),
            FieldType.Enum => Enum.ToObject(field.EnumType.ClrType, Pick([.. field.EnumType.Values]).Number),
            FieldType.Bool => dice.Next(2) == 0,
            FieldType.String => Pick(sTexts),
            FieldType.Bytes => ByteString.CopyFromUtf8(Pick(sTexts)),
            FieldType.Float => (float)Pick(sFractions),
            FieldType.Double => Pick(sFractions),
            FieldType.Int32 or FieldType.SInt32 or FieldType.SFixed32 => (int)Pick(sWholeNumbers),
            FieldType.UInt32 or FieldType.Fixed32 => (uint)Pick(sWholeNumbers),
            FieldType.UInt64 or FieldType.Fixed64 => (ulong)Pick(sWholeNumbers),
            _ => (object)Pick(sWholeNumbers),
        };
}
