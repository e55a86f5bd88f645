using Google.Protobuf;

namespace Tidewake.Game.Net;

/// <summary>Messages over one connection: its transporter joined with the frame codec.</summary>
[NoPatch]
public sealed class Protocol
{
    /// <summary>Raised on the receiving thread.</summary>
    public Action<Message>? OnProcessMessage;

    private const int FirstFrameBufferSize = 256;

    private readonly Transporter mTransporter;
    private readonly ProtobufEncoderId mEncoder = new(reason => Log.Error(reason));

    // The transporter queues a copy, so one buffer serves every send; the heartbeat sends from its own thread.
    private readonly Lock mFrameLock = new();
    private byte[] mFrame = new byte[FirstFrameBufferSize];

    public Protocol(SocketInfo socketInfo) => mTransporter = new Transporter(socketInfo, ProcessFrame);

    public LinkProgress? Progress => mTransporter.Progress;

    public void Start(SocketInfo socketInfo) => mTransporter.Start(socketInfo);

    public void Send(Message message) => Send(mEncoder.Encode(message));

    public void Send(Package package) => mTransporter.Send(package.Body);

    /// <summary>The same as sending the message as a <see cref="Message"/>, without making one.</summary>
    public void Send(IMessage body)
    {
        var name = Message.NameOf(body);
        lock (mFrameLock)
        {
            var length = ProtobufEncoderId.FrameLength(body);
            if (mFrame.Length < length)
                mFrame = new byte[Math.Max(length, 2 * mFrame.Length)];
            var frame = mFrame.AsSpan(0, length);
            ProtobufEncoderId.Write(name, body, frame);
            mTransporter.Send(frame);
        }
    }

    public void Close()
    {
        mTransporter.Close();
        OnProcessMessage = null;
    }

    private void ProcessFrame(byte[] frame)
    {
        if (mEncoder.Decode(new Package(frame)) is { } message)
            OnProcessMessage?.Invoke(message);
    }
}
