using System.Buffers.Binary;
using System.Collections.Concurrent;
using Google.Protobuf;

namespace Tidewake.Protocol;

/// <summary>
/// The frame codec: a 4-byte length, a 2-byte message id and the protobuf body. Several threads
/// may share one instance.
/// </summary>
/// <param name="logError">Told why a frame was dropped, on the thread that decoded it.</param>
public sealed class ProtobufEncoderId(Action<string> logError) : IEncoding
{
    private const int BodyOffset = Package.HEADER_LENGTH + INT16_SIZE;

    public static readonly RodazeRiroMsgId m_MsgId = new();

    // Filled as messages arrive, so that start-up does not load nine hundred classes.
    private static readonly ConcurrentDictionary<string, Type?> sTypesByName = new();

    /// <summary>Frames a message. One whose name has no id goes out under id 0.</summary>
    public override Package Encode(Message message)
    {
        var frame = new byte[FrameLength(message.Body)];
        Write(message.Name, message.Body, frame);
        return new Package(frame);
    }

    /// <summary>The size of the frame of a message, header included.</summary>
    public static int FrameLength(IMessage body) => BodyOffset + body.CalculateSize();

    /// <summary>Frames a message into bytes of exactly <see cref="FrameLength"/>, as <see cref="Encode"/> does.</summary>
    public static void Write(string name, IMessage body, Span<byte> frame)
    {
        BinaryPrimitives.WriteInt32BigEndian(frame, frame.Length - Package.HEADER_LENGTH);
        BinaryPrimitives.WriteInt16BigEndian(frame[Package.HEADER_LENGTH..], m_MsgId.GetIdByName(name));
        body.WriteTo(frame[BodyOffset..]);
    }

    public override Message? Decode(Package package) => Decode(package.Body);

    /// <summary>Decodes a whole frame where it lies; the message keeps none of its bytes.</summary>
    public Message? Decode(ReadOnlySpan<byte> frame)
    {
        if (frame.Length < BodyOffset)
            return Drop("The frame is too short to hold a message id!");

        var id = BinaryPrimitives.ReadInt16BigEndian(frame[Package.HEADER_LENGTH..]);
        var name = m_MsgId.GetNameById(id);
        if (sTypesByName.GetOrAdd(name, FindType) is not { } type)
            return Drop($"The message type is null! msgId: {id}");

        var body = (IMessage)Activator.CreateInstance(type)!;
        try
        {
            body.MergeFrom(frame[BodyOffset..]);
        }
        // An end-group tag out of place is reported as an invalid operation.
        catch (Exception e) when (e is InvalidProtocolBufferException or InvalidOperationException)
        {
            return Drop($"The message can not be deserialized! msgId: {id}");
        }
        return new Message(name, body);
    }

    private static Type? FindType(string name) => name == "" ? null : typeof(Client.heart).Assembly.GetType(name);

    private Message? Drop(string reason)
    {
        logError(reason);
        return null;
    }
}
