using System.Net;
using System.Net.Sockets;

namespace Tidewake.Server.Tests;

/// <summary>A bare TCP client that knows when the server has said all that it will.</summary>
public sealed class TestClient : IDisposable
{
    private readonly Socket mSocket = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp)
    {
        NoDelay = true,
    };
    private readonly ProtobufEncoderId mEncoder = new(Assert.Fail);
    private readonly List<IMessage> mReceived = [];
    private readonly byte[] mBuffer = new byte[8192];
    private readonly FrameReader mFrames;
    private readonly GameServer mServer;
    private LinkProgress mProgress;

    public TestClient(GameServer server, int port)
    {
        mServer = server;
        mFrames = new FrameReader(frame => mReceived.Add(mEncoder.Decode(frame)!.Body));
        mSocket.Connect(IPAddress.Loopback, port);
        mProgress = new LinkProgress(
            new LinkId(((IPEndPoint)mSocket.LocalEndPoint!).Port, port, 0),
            0,
            0,
            HasEnded: false
        );
    }

    public bool IsClosed => mProgress.HasEnded;

    /// <summary>Sends a request and gives all that has arrived by the time it is handled.</summary>
    public List<IMessage> Ask(IMessage request) => Ask(mEncoder.Encode(new Message(request)).Body);

    /// <summary>Sends a request and gives the one answer of this type.</summary>
    public T Ask<T>(IMessage request) => Assert.Single(Ask(request).OfType<T>());

    public List<IMessage> Ask(byte[] bytes)
    {
        mProgress = mProgress with { Sent = mProgress.Sent + bytes.Length };
        mSocket.Send(bytes, SocketFlags.None, out _);
        return Receive();
    }

    /// <summary>All that has arrived since the last call.</summary>
    public List<IMessage> Receive()
    {
        mServer.Settle(() => false, ReadWaitingBytes);
        List<IMessage> messages = [.. mReceived];
        mReceived.Clear();
        return messages;
    }

    /// <summary>Closes the link and waits until the server has noticed.</summary>
    public void Dispose()
    {
        mSocket.Dispose();
        mProgress = mProgress with { HasEnded = true };
        Receive();
    }

    private LinkProgress? ReadWaitingBytes()
    {
        while (!IsClosed && mSocket.Poll(0, SelectMode.SelectRead))
        {
            var count = mSocket.Receive(mBuffer, SocketFlags.None, out _);
            mFrames.Read(mBuffer.AsSpan(0, count));
            mProgress = mProgress with { Received = mProgress.Received + count, HasEnded = count == 0 };
        }
        return mProgress;
    }
}
