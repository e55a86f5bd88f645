using System.Buffers;
using System.Collections.Concurrent;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Tidewake.Server.Core;

/// <summary>How a <see cref="StoredAttribute"/> class becomes JSON and comes back.</summary>
internal static class RecordFormat
{
    private static readonly ConcurrentDictionary<string, Type> sTypesByKind = new();

    private static readonly JsonSerializerOptions sOptions = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new WireMessageConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver().WithAddedModifier(KeepOnlyState),
    };

    public static string KindOf<T>() => Kind<T>.Name ??= Claim(typeof(T));

    public static string Write(object record) => JsonSerializer.Serialize(record, record.GetType(), sOptions);

    /// <summary>The same text as <see cref="Write(object)"/>, in UTF-8, into a buffer that the caller lends again.</summary>
    public static ReadOnlySpan<byte> Write(object record, JsonBuffer buffer)
    {
        buffer.Bytes.ResetWrittenCount();
        buffer.Writer.Reset(buffer.Bytes);
        JsonSerializer.Serialize(buffer.Writer, record, record.GetType(), sOptions);
        buffer.Writer.Flush();
        return buffer.Bytes.WrittenSpan;
    }

    /// <summary>Room in which records are written over and over without new garbage.</summary>
    internal sealed class JsonBuffer
    {
        public ArrayBufferWriter<byte> Bytes { get; } = new();

        // As the serializer writes its own text: escaped by its encoder, indented or not as it says.
        public Utf8JsonWriter Writer { get; } =
            new(
                Stream.Null,
                new JsonWriterOptions
                {
                    Encoder = sOptions.Encoder,
                    Indented = sOptions.WriteIndented,
                    MaxDepth = sOptions.MaxDepth == 0 ? DefaultMaxDepth : sOptions.MaxDepth,
                }
            );

        private const int DefaultMaxDepth = 64;
    }

    /// <summary>
    /// Has the serializer learn every stored class of an assembly, and write and read a fresh one of each, on the
    /// calling thread. Otherwise the first request that keeps a record of a class pays for that, its properties found
    /// by reflection and the code that writes them compiled, up to a millisecond that a page opened in the harbour may
    /// wait for.
    /// </summary>
    public static void Prepare(Assembly assembly)
    {
        var buffer = new JsonBuffer();
        foreach (var type in assembly.GetTypes())
        {
            if (type.GetCustomAttribute<StoredAttribute>() is null)
                continue;
            sOptions.GetTypeInfo(type);
            if (type.IsAbstract || type.GetConstructor(AnyInstance, Type.EmptyTypes) is null)
                continue;
            Read(type, Write(Activator.CreateInstance(type, nonPublic: true)!, buffer));
        }
    }

    private const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static T Read<T>(string json) => JsonSerializer.Deserialize<T>(json, sOptions)!;

    public static object Read(Type type, ReadOnlySpan<byte> json) => JsonSerializer.Deserialize(json, type, sOptions)!;

    private static string Claim(Type type)
    {
        var kind = type.GetCustomAttribute<StoredAttribute>()?.Name
            ?? throw new InvalidOperationException($"{type.Name} is not marked [Stored].");
        var owner = sTypesByKind.GetOrAdd(kind, type);
        return owner == type
            ? kind
            : throw new InvalidOperationException($"{type.Name} and {owner.Name} are both stored as \"{kind}\".");
    }

    // Left to itself the serializer writes read-only members and never reads them back.
    private static void KeepOnlyState(JsonTypeInfo type)
    {
        foreach (var member in type.Properties.Where(member => member.Set is null && member.Get is not null).ToList())
        {
            var field =
                member.AttributeProvider as FieldInfo
                ?? member.DeclaringType.GetField(
                    $"<{member.Name}>k__BackingField",
                    BindingFlags.Instance | BindingFlags.NonPublic
                );
            if (field is null)
                type.Properties.Remove(member);
            else
                member.Set = field.SetValue;
        }
    }

    private static class Kind<T>
    {
        public static string? Name;
    }

    /// <summary>Keeps a message in its wire form, which preserves which of its fields are present.</summary>
    private sealed class WireMessageConverter : JsonConverter<IMessage>
    {
        public override bool CanConvert(Type type) => type.IsAssignableTo(typeof(IMessage));

        public override IMessage Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            var message = (IMessage)Activator.CreateInstance(type)!;
            message.MergeFrom(reader.GetBytesFromBase64());
            return message;
        }

        public override void Write(Utf8JsonWriter writer, IMessage message, JsonSerializerOptions options) =>
            writer.WriteBase64StringValue(message.ToByteArray());
    }
}
