using System.Net;
using System.Net.Sockets;
using Tidewake.Protocol;

namespace Tidewake.Game.Tests;

/// <summary>
/// Stands between one client and a UDP port, and loses a fifth of the KCP datagrams, doubles a tenth and
/// holds each copy back for up to 30 ms, so that they overtake each other.
/// </summary>
public sealed class LossyRelay : IDisposable
{
    private const int LongestHoldMilliseconds = 30;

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
        while (true)
        {
            var datagram = await mSocket.ReceiveAsync(mStop.Token);
            client ??= datagram.RemoteEndPoint;
            var target = datagram.RemoteEndPoint.Equals(server) ? client : server;
            if (!UdpProtocolHandler.IsKcpData(datagram.Buffer))
            {
                mSocket.Send(datagram.Buffer, target);
                continue;
            }
            var copies = random.Next(10) switch
            {
                0 or 1 => 0,
                2 => 2,
                _ => 1,
            };
            for (; copies > 0; copies--)
                Forward(datagram.Buffer, target, random.Next(LongestHoldMilliseconds + 1));
        }
    }

    private async void Forward(byte[] datagram, IPEndPoint to, int holdMilliseconds)
    {
        try
        {
            await Task.Delay(holdMilliseconds, mStop.Token);
            mSocket.Send(datagram, to);
        }
        catch (Exception e) when (e is OperationCanceledException or ObjectDisposedException or SocketException)
        {
            // A datagram still held when the relay closes is one more that was lost.
        }
    }
}
