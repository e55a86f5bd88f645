using System.Collections;
using Google.Protobuf;
using Google.Protobuf.Reflection;

namespace Tidewake.Scenarios;

/// <summary>Fills messages with values that no sane server sends.</summary>
internal sealed class WildMessage(Random dice)
{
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

    public IMessage Of(MessageDescriptor type, int depth = 0)
    {
        var message = type.Parser.ParseFrom([]);
        foreach (
            var field in type
                .Fields.InFieldNumberOrder()
                .Where(field => depth < DeepestNesting || field.FieldType != FieldType.Message)
        )
        {
            if (!field.IsRepeated)
                field.Accessor.SetValue(message, ValueOf(field, depth));
            for (var count = field.IsRepeated ? dice.Next(4) : 0; count > 0; count--)
                ((IList)field.Accessor.GetValue(message)).Add(ValueOf(field, depth));
        }
        return message;
    }

    private T Pick<T>(T[] values) => values[dice.Next(values.Length)];

    private object ValueOf(FieldDescriptor field, int depth) =>
        field.FieldType switch
        {
            FieldType.Message => Of(field.MessageType, depth + 1),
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
