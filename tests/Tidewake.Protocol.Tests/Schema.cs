/*
 * Finds the schema by reflection in the assembly that holds Client.heart, and builds sample
 * messages from it. The three arrays build on each other in the order they stand in, files, then
 * their messages, then nested ones, so they must not be reordered. Filled and Sample call each
 * other, one step less deep each time, until depth 0 gives an empty message.
 */
using Google.Protobuf;
using Google.Protobuf.Reflection;

namespace Tidewake.Protocol.Tests;

/// <summary>The compiled schema's descriptors, and sample messages made from them.</summary>
internal static class Schema
{
    /// <summary>
    /// Message classes have a static Descriptor too, but of another type, which OfType leaves out.
    /// </summary>
    public static readonly FileDescriptor[] Files =
    [
        .. typeof(Client.heart)
            .Assembly.GetExportedTypes()
            .Select(type => type.GetProperty("Descriptor")?.GetValue(null))
            .OfType<FileDescriptor>(),
    ];

    public static readonly MessageDescriptor[] TopLevelMessages = [.. Files.SelectMany(file => file.MessageTypes)];

    public static readonly MessageDescriptor[] AllMessages = [.. TopLevelMessages.SelectMany(WithNested)];

    /// <summary>A message with every field set, down to the given depth of inner messages.</summary>
    public static IMessage Filled(MessageDescriptor type, int depth = 2)
    {
        var message = type.Parser.ParseFrom(ByteString.Empty);
        foreach (var field in depth > 0 ? type.Fields.InDeclarationOrder() : [])
        {
            if (field.IsRepeated)
                ((System.Collections.IList)field.Accessor.GetValue(message)).Add(Sample(field, depth));
            else
                field.Accessor.SetValue(message, Sample(field, depth));
        }
        return message;
    }

    /// <summary>
    /// Numeric samples depend on the field number, so two fields of one type that change places
    /// would show: uint field 3 holds 4294967292.
    /// </summary>
    private static object Sample(FieldDescriptor field, int depth) =>
        field.FieldType switch
        {
            FieldType.UInt32 => uint.MaxValue - (uint)field.FieldNumber,
            FieldType.UInt64 => ulong.MaxValue - (ulong)field.FieldNumber,
            FieldType.Int32 or FieldType.SInt32 => -field.FieldNumber,
            FieldType.Int64 => long.MinValue + field.FieldNumber,
            FieldType.Float => field.FieldNumber + 0.25f,
            FieldType.Bool => true,
            FieldType.String => $"⚓ {field.Name}",
            FieldType.Bytes => ByteString.CopyFrom(0, 255),
            FieldType.Enum => Enum.ToObject(field.EnumType.ClrType, field.EnumType.Values[^1].Number),
            _ => Filled(field.MessageType, depth - 1),
        };

    private static IEnumerable<MessageDescriptor> WithNested(MessageDescriptor type) =>
        type.NestedTypes.SelectMany(WithNested).Prepend(type);
}
