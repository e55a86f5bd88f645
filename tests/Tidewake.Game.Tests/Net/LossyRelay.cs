using System.Net;
using System.Net.Sockets;
using Tidewake.Protocol;

namespace Tidewake.Game.Tests;

/// <summary>Stands between one client and a UDP port, and loses, doubles or delays a fifth of the KCP datagrams each.</summary>
public sealed class LossyRelay : IDisposable
{
    private readonly UdpClient mSocket = new(new IPEndPoint(IPAddress.Loopback, 0));
    private readonly CancellationTokenSource mStop = new();
    private readonly Task mRelaying;

    public LossyRelay(int serverPort) =>
        mRelaying = Task.Run(() => Relay(new IPEndPoint(IPAddress.Loopback, serverPort)));

    public int Port => ((IPEndPoint)mSocket.Client.LocalEndPoint!).Port;

    public void Dispose()
    {
        mStop.Cancel();
        Task.WaitAny(mRelaying);
        mSocket.Dispose();
    }

    private async Task Relay(IPEndPoint server)
    {
        var random = new Random(5);
        IPEndPoint? client = null;
        (byte[] Bytes, IPEndPoint? To)? delayed = null;
        while (true)
        {
            var datagram = await mSocket.ReceiveAsync(mStop.Token);
            client ??= datagram.RemoteEndPoint;
            var target = datagram.RemoteEndPoint.Equals(server) ? client : server;
            var fate = UdpProtocolHandler.IsKcpData(datagram.Buffer) ? random.Next(5) : 4;
            if (fate == 1)
            {
                if (delayed is var (bytes, to))
                    mSocket.Send(bytes, to);
                delayed = (datagram.Buffer, target);
            }
            for (
                var copies =
                    fate < 2 ? 0
                    : fate == 2 ? 2
                    : 1;
                copies > 0;
                copies--
            )
                mSocket.Send(datagram.Buffer, target);
        }
    }
}
