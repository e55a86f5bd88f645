/*
 * Replaces the TCP connect step with a UDP handshake, while the base class still resolves the
 * host, walks its addresses and calls the callbacks. ConnectTo opens and binds a socket, generates
 * a connection id, and lets WaitConnecting repeat a request until TakeReply accepts an answer or
 * the steps run out. The id must exist before the request is built, because replies are matched
 * against it.
 */
using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;

namespace Tidewake.Game.Net;

/// <summary>Opens a KCP link with the handshake of control datagrams.</summary>
public class KcpConnectorThread(
    SocketInfo? socketInfo,
    Action<SocketInfo>? onCreated,
    Action<bool>? onConnected,
    bool autoStart
) : ConnectorThread(socketInfo, onCreated, onConnected, autoStart)
{
    private const int FirstLocalPort = 30001;
    private const int FallbackLocalPort = 25534;
    private const int StepMilliseconds = 10;
    private const int RequestEveryMilliseconds = 1000;
    private const int GiveUpMilliseconds = 20_000;

    /// <summary>
    /// Returns the lowest port from 30001 up that has no UDP listener: with 30001 and 30002 taken,
    /// it gives 30003. The port is not reserved, so a caller must be ready for the bind to fail.
    /// The fallback, returned after a failed search, has not been checked against the listeners.
    /// </summary>
    public static int GetAvailableUdpPort()
    {
        try
        {
            var taken = IPGlobalProperties
                .GetIPGlobalProperties()
                .GetActiveUdpListeners()
                .Select(listener => listener.Port)
                .ToHashSet();
            for (var port = FirstLocalPort; port <= IPEndPoint.MaxPort; port++)
            {
                if (!taken.Contains(port))
                    return port;
            }
            Log.Error("Not able to find a free UDP port.");
        }
        catch (Exception e)
        {
            Log.Error(e.Message);
        }
        return FallbackLocalPort;
    }

    protected override bool ConnectTo(IPEndPoint server)
    {
        var socket = mSocketInfo.OpenSocket(server.AddressFamily);
        mSocketInfo.mEndPoint = server;
        Bind(socket);
        mSocketInfo.GenerateConnId();

        var command = UDP_PROTOCOL_TYPE.CONNECT_SUCCESS;
        var isAnswered = WaitConnecting(ref command);
        Log.Info($"Kcp connection result : connSuccess = {isAnswered}  cmd type = {command}");
        // A timeout leaves command at its initial CONNECT_SUCCESS, so the answer flag must be
        // tested as well. Any other answer gives false, which ends the attempt without trying the
        // host's remaining addresses.
        return isAnswered && command is UDP_PROTOCOL_TYPE.CONNECT_SUCCESS or UDP_PROTOCOL_TYPE.CONNECT_EXIST;
    }

    private static void Bind(Socket socket)
    {
        var anyAddress = socket.AddressFamily == AddressFamily.InterNetworkV6 ? IPAddress.IPv6Any : IPAddress.Any;
        try
        {
            socket.Bind(new IPEndPoint(anyAddress, GetAvailableUdpPort()));
        }
        catch (SocketException e) when (e.SocketErrorCode == SocketError.AddressAlreadyInUse)
        {
            // Another window took the port between the search and the bind.
            socket.Bind(new IPEndPoint(anyAddress, 0));
        }
    }

    /// <summary>
    /// Counts steps, not measured time: 2000 polls of up to 10 ms each, with a request at 0, 1000
    /// and so on up to 19000, which makes 20 requests. A datagram that TakeReply rejects still uses
    /// up its step, so the wait can end sooner than 20 seconds.
    /// </summary>
    private bool WaitConnecting(ref UDP_PROTOCOL_TYPE command)
    {
        var socket = mSocketInfo.mSocket!;
        var request = UdpProtocolHandler.Control(UDP_PROTOCOL_TYPE.CONNECT, mSocketInfo.mConn);
        var buffer = new byte[1024];
        for (var t = 0; t < GiveUpMilliseconds; t += StepMilliseconds)
        {
            // After a first second without an answer, the result no longer counts as outstanding,
            // though the handshake goes on.
            if (t == RequestEveryMilliseconds)
                ExpectNoPromptResult();
            if (t % RequestEveryMilliseconds == 0)
            {
                socket.SendTo(request, mSocketInfo.mEndPoint!);
                mSocketInfo.MarkConnected();
                Log.Info($"{t} send udp connection request !!!! {mSocketInfo.mConn}");
            }
            if (
                socket.Poll(TimeSpan.FromMilliseconds(StepMilliseconds), SelectMode.SelectRead)
                && TakeReply(socket, buffer, ref command)
            )
                return true;
        }
        return false;
    }

    /// <summary>
    /// Changes command and the endpoint only for an accepted reply. A SocketException from the
    /// receive passes through ConnectTo to the base class, which closes the socket and moves on to
    /// the next address.
    /// </summary>
    private bool TakeReply(Socket socket, byte[] buffer, ref UDP_PROTOCOL_TYPE command)
    {
        EndPoint sender = mSocketInfo.mEndPoint!;
        var length = socket.ReceiveFrom(buffer, ref sender);
        Log.Info("received udp connection response !!!!");
        // The buffer is reused, so a short datagram would leave bytes of an earlier one where the
        // control fields are read.
        if (
            length < UdpProtocolHandler.ControlLength
            || !mSocketInfo.IsServer(sender)
            || UdpProtocolHandler.IsKcpData(buffer)
        )
            return false;

        var answer = UdpProtocolHandler.CheckCmdType(buffer);
        var connection = UdpProtocolHandler.GetConnId(buffer);
        Log.Info($"cmd = {answer} conn = {connection}");
        if (connection != mSocketInfo.mConn)
            return false;
        mSocketInfo.mEndPoint = (IPEndPoint)sender;
        command = answer;
        return true;
    }
}
