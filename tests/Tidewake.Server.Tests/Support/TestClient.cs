using System.Net;
using System.Net.Sockets;

namespace Tidewake.Server.Tests;

/// <summary>
/// A bare TCP client that knows when the server has said all that it will. It believes nothing and keeps no rule of the
/// game's: it sends any message with any fields, in any order and as often as a test likes, and bytes that are no frame.
/// </summary>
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

    /// <summary>Sends the requests in one write, in the order given, and gives all that has arrived once they are handled.</summary>
    public List<IMessage> Ask(params IEnumerable<IMessage> requests) => Ask([.. requests.SelectMany(Frame)]);

    public List<IMessage> Ask(byte[] bytes)
    {
        Send(bytes);
        return Receive();
    }

    /// <summary>Sends without waiting for anything: a flood, or a frame left unfinished.</summary>
    public void Send(byte[] bytes)
    {
        mProgress = mProgress with { Sent = mProgress.Sent + bytes.Length };
        mSocket.Send(bytes, SocketFlags.None, out _);
    }

    public void Send(IMessage request) => Send(Frame(request));

    public static byte[] Frame(IMessage message) =>
        new ProtobufEncoderId(Assert.Fail).Encode(new Message(message)).Body;

    /// <summary>A frame of any id and body, whose length field may announce any length (by default the true one).</summary>
    public static byte[] Frame(short id, ReadOnlySpan<byte> body, uint? announced = null)
    {
        var frame = new byte[6 + body.Length];
        System.Buffers.Binary.BinaryPrimitives.WriteUInt32BigEndian(frame, announced ?? (uint)body.Length + 2);
        System.Buffers.Binary.BinaryPrimitives.WriteInt16BigEndian(frame.AsSpan(4), id);
        body.CopyTo(frame.AsSpan(6));
        return frame;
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
