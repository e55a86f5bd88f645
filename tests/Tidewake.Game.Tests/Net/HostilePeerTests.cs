using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using Google.Protobuf;
using Tidewake.Protocol;

namespace Tidewake.Game.Tests;

/// <summary>A gateway played by hand, which sends what no honest server would.</summary>
public class HostilePeerTests : NetworkTest
{
    private static readonly string[] sCodecErrors = ["too short", "type is null", "can not be deserialized"];

    private readonly Random mRandom = new(11);

    [Fact]
    public void Wild_frames_and_random_bytes_never_crash_hang_or_swell_the_client()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        LinkTo(((IPEndPoint)listener.LocalEndpoint).Port);
        using var peer = listener.AcceptSocket();
        var received = Listen();
        var allocated = GC.GetTotalAllocatedBytes(precise: true);

        // Frames under any id with any body, cut and joined at random, and then one that can be read.
        var stream = new MemoryStream();
        for (var i = 0; i < 3000; i++)
            stream.Write(Frame((short)mRandom.Next(-5, 1000), mRandom.GetItems<byte>(Bytes, mRandom.Next(300))));
        var last = new server_version { ConfigType = 7 };
        stream.Write(Frame(ProtobufEncoderId.m_MsgId.GetIdByName("Client.server_version"), last.ToByteArray()));
        SendInPieces(peer, stream.ToArray());
        WaitWithTheClockStopped(() => received.Contains(last));
        DropCodecErrors();

        // A stream out of step: its heads announce frames of any size up to the reader's limit.
        SendInPieces(peer, mRandom.GetItems<byte>(Bytes, 1 << 20));
        Play(1);
        DropCodecErrors();

        Assert.InRange(GC.GetTotalAllocatedBytes(precise: true) - allocated, 0, 256L << 20);
        Assert.True(Network.IsSocketConnected);
        Network.Disconnect();
        Assert.False(Network.IsSocketConnected);
    }

    [Fact]
    public void Random_datagrams_never_crash_or_hang_a_kcp_link()
    {
        using var server = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        LinkTo(((IPEndPoint)server.Client.LocalEndPoint!).Port, kcpTries: 1, waits: false);
        // Answered while the connector still promises a prompt result, so that the frames wait for it. Answered
        // later, the connect's time on the game clock would race the connector's thread on the wall's.
        WaitWithTheClockStopped(() => server.Available > 0);
        var (client, id) = Requests(server, milliseconds: 100).Single();
        server.Send(UdpProtocolHandler.Control(UDP_PROTOCOL_TYPE.CONNECT_SUCCESS, id), client);
        PlayUntil(() => Network.LinkProgress != null);

        // A stranger on the server's address may name the link, but what KCP refuses moves nothing.
        using var stranger = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        var forged = new byte[24];
        ByteHelper.WriteU32To(forged, 0, id);
        forged[4] = 0x55;
        stranger.Send(forged, client);
        Play(0.5f);
        while (server.Available > 0)
            server.Receive(ref client);
        Network.Send(new heart());
        Assert.True(SpinWait.SpinUntil(() => server.Available > 0, TimeSpan.FromSeconds(5)));
        Assert.Equal(0, stranger.Available);

        // Most carry the link's own id, so that they get past the first check and into KCP.
        for (var i = 0; i < 5000; i++)
        {
            var datagram = mRandom.GetItems<byte>(Bytes, mRandom.Next(1, 1500));
            if (datagram.Length >= 4 && i % 5 != 0)
                ByteHelper.WriteU32To(datagram, 0, id);
            server.Send(datagram, client);
        }
        Play(2);
        DropCodecErrors();

        Assert.True(Network.IsSocketConnected);
        Network.Disconnect();
        Assert.Empty(Disconnects.Where(happened => !happened.IsManuallyDisconnect));
    }

    [Fact]
    public void A_connect_that_was_replaced_or_given_up_reports_nothing_and_keeps_no_socket()
    {
        using var server = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        var port = ((IPEndPoint)server.Client.LocalEndPoint!).Port;
        var (client, results) = (new SocketClient(), new List<string>());

        // Every attempt that is still listening is told that it succeeded.
        client.InitClient("127.0.0.1", port, isLoginServer: false, isKCP: true);
        client.Connect(isConnected => results.Add($"first {isConnected}"));
        client.Connect(isConnected => results.Add($"second {isConnected}"));
        Accept(server, Requests(server, milliseconds: 500));
        Assert.True(SpinWait.SpinUntil(() => client.IsConnected, TimeSpan.FromSeconds(5)));
        Thread.Sleep(300);
        Assert.Equal(["second True"], results);

        client.InitClient("127.0.0.1", port, isLoginServer: false, isKCP: true);
        client.Connect(isConnected => results.Add($"third {isConnected}"));
        var asked = Requests(server, milliseconds: 500);
        client.CloseSocket();
        Accept(server, asked);
        Thread.Sleep(300);
        Assert.False(client.IsConnected);
        Assert.Single(results);

        // An attempt that lived on would ask again each second.
        Assert.Empty(Requests(server, milliseconds: 1500));
        client.Dispose();
    }

    private static readonly byte[] Bytes = [.. Enumerable.Range(0, 256).Select(value => (byte)value)];

    private static byte[] Frame(short id, byte[] body)
    {
        var frame = new byte[6 + body.Length];
        BinaryPrimitives.WriteInt32BigEndian(frame, body.Length + 2);
        BinaryPrimitives.WriteInt16BigEndian(frame.AsSpan(4), id);
        body.CopyTo(frame, 6);
        return frame;
    }

    /// <summary>The ends that asked to connect within the time, with the ids that they gave.</summary>
    private static HashSet<(IPEndPoint From, uint Id)> Requests(UdpClient server, int milliseconds)
    {
        var asked = new HashSet<(IPEndPoint, uint)>();
        var end = Environment.TickCount64 + milliseconds;
        while (Environment.TickCount64 < end)
        {
            if (!server.Client.Poll(TimeSpan.FromMilliseconds(10), SelectMode.SelectRead))
                continue;
            IPEndPoint? from = null;
            var datagram = server.Receive(ref from);
            if (UdpProtocolHandler.CheckCmdType(datagram) == UDP_PROTOCOL_TYPE.CONNECT)
                asked.Add((from, UdpProtocolHandler.GetConnId(datagram)));
        }
        return asked;
    }

    private static void Accept(UdpClient server, IEnumerable<(IPEndPoint From, uint Id)> asked)
    {
        foreach (var (from, id) in asked)
            server.Send(UdpProtocolHandler.Control(UDP_PROTOCOL_TYPE.CONNECT_SUCCESS, id), from);
    }

    private void SendInPieces(Socket peer, byte[] bytes)
    {
        for (var sent = 0; sent < bytes.Length; )
            sent += peer.Send(bytes, sent, Math.Min(mRandom.Next(1, 9000), bytes.Length - sent), SocketFlags.None);
    }

    private void DropCodecErrors()
    {
        while (Errors.TryDequeue(out var error))
            Assert.Contains(sCodecErrors, known => error.Message.Contains(known));
    }

    private List<server_version> Listen()
    {
        var received = new List<server_version>();
        Network.RegisterOnMessageReceived<server_version>(received.Add);
        return received;
    }
}
