namespace Tidewake.Game.Net;

/// <summary>Messages over one connection: its transporter joined with the frame codec.</summary>
[NoPatch]
public sealed class Protocol
{
    /// <summary>Raised on the receiving thread.</summary>
    public Action<Message>? OnProcessMessage;

    private readonly Transporter mTransporter;
    private readonly ProtobufEncoderId mEncoder = new(reason => Log.Error(reason));

    public Protocol(SocketInfo socketInfo) => mTransporter = new Transporter(socketInfo, ProcessFrame);

    public LinkProgress? Progress => mTransporter.Progress;

    public void Start(SocketInfo socketInfo) => mTransporter.Start(socketInfo);

    public void Send(Message message) => Send(mEncoder.Encode(message));

    public void Send(Package package) => mTransporter.Send(package.Body);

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
