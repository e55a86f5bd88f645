/*
 * Checks the game's link to its gateway over TCP and KCP: when answers are handled, how clocks
 * follow heartbeats, and how links fail, fall back and reconnect. Most tests enter through
 * EnterGateway or LinkTo, collect echoed server_version messages with Listen, and then advance
 * frames by hand. How a test advances matters: Play and PlayUntil let traffic settle before each
 * frame, Step runs a frame without that wait, and WaitWithTheClockStopped polls in real time while
 * game time stands still. A few tests leave the shared server aside and drive raw sockets, a
 * connector, a worker or an event registry directly.
 */
using System.Net;
using System.Net.Sockets;
using Tidewake.Protocol;

namespace Tidewake.Game.Tests;

public class LinkTests : NetworkTest
{
    /// <summary>
    /// These are counts of KCP tries, passed on as MaxKcpTryTimes: zero goes straight to TCP, while
    /// two allows two KCP attempts before TCP takes over.
    /// </summary>
    private const int Tcp = 0;
    private const int Kcp = 2;

    [Theory]
    [InlineData(Tcp), InlineData(Kcp)]
    public void Every_answer_is_handled_on_the_main_thread_in_the_frame_after_its_request(int kcpTries)
    {
        Assert.Equal(AGENT_LOGIN_RET_E.AlreSuccess, EnterGateway(kcpTries));
        Assert.Equal(kcpTries > 0, Network.LinkProgress!.Value.Id.IsKcp);
        var received = Listen();

        // Each round demands exactly one message, equal to the one just sent, so an answer that is
        // late, doubled or left over from the round before fails at that frame.
        for (var frame = 0u; frame < 500; frame++)
        {
            // Two are longer than the receive buffer, and one of them than a KCP message may be.
            var message = new server_version
            {
                ConfigType = frame,
                Version = new string(
                    'x',
                    frame switch
                    {
                        7 => 70_000,
                        9 => 400_000,
                        _ => 1,
                    }
                ),
            };
            Network.Send(message);
            PlayOneFrame();
            Assert.Equal(message, Assert.Single(received));
            received.Clear();
        }
    }

    [Theory]
    [InlineData(Tcp), InlineData(Kcp)]
    public void Out_of_battle_a_click_that_sent_a_request_drains_the_answer_of_a_server_in_this_process(int kcpTries)
    {
        // Step is used below where the drain is under test, because PlayOneFrame would itself wait
        // for the answer and hide whether the click's frame did.
        Assert.Equal(AGENT_LOGIN_RET_E.AlreSuccess, EnterGateway(kcpTries));
        PlayOneFrame();
        var received = Listen();
        var asked = 0;
        // Patient enough for a busy machine: the drain's own wait would give up sooner there.
        NetworkManager.HasLocalServerAnswered = _ =>
        {
            // Counts how often a frame asks to wait. LinkProgress is read afresh on each poll, so
            // the wait follows the link as it stands at that moment.
            asked++;
            return SpinWait.SpinUntil(() => Server.HasAnswered(Network.LinkProgress!.Value), TimeSpan.FromMinutes(1));
        };
        try
        {
            // Sent with no click, it is handled whenever it comes.
            Network.Send(new server_version { ConfigType = 6 });
            // The answer may come in either of these two frames, so the list is cleared afterwards
            // without a check; only the absence of a wait is asserted.
            Step();
            PlayOneFrame();
            Assert.Equal(0, asked);
            received.Clear();

            // A click that only reports the page it opened has nothing to wait for.
            Input.Feed(InputEvent.Down(Key.MouseLeft));
            Network.Send(new user_last_operator { Menu = 5 });
            Step();
            Input.Feed(InputEvent.Up(Key.MouseLeft));
            Step();
            Assert.Equal(0, asked);

            var message = new server_version { ConfigType = 7, Version = "v" };
            Input.Feed(InputEvent.Down(Key.MouseLeft));
            Network.Send(message);
            Step();
            // One Step both sent the click's request and handled its echo, and it asked for the
            // wait once. The three frames that follow must not ask again, though the button is
            // still down.
            Assert.Equal((message, 1), (Assert.Single(received), asked));
            Step(3);
            Assert.Equal(1, asked);
        }
        finally
        {
            // The hook is static and captures this test's server, so left in place it would reach
            // into later tests.
            NetworkManager.HasLocalServerAnswered = null;
        }
    }

    [Theory]
    [InlineData(Tcp), InlineData(Kcp)]
    public void What_a_clicks_answer_asked_in_turn_is_handled_when_it_comes_and_the_clicks_frame_waits_only_once(
        int kcpTries
    )
    {
        Assert.Equal(AGENT_LOGIN_RET_E.AlreSuccess, EnterGateway(kcpTries));
        PlayOneFrame();
        var received = Listen();
        // As a page asks for the players of the board page that its first question brought.
        Network.RegisterOnMessageReceived<server_version>(message =>
        {
            // The server echoes each message, so 7 brings 8 and 8 brings 9, where the chain stops:
            // three messages in all from one click.
            if (message.ConfigType < 9)
                Network.Send(new server_version { ConfigType = message.ConfigType + 1 });
        });
        var asked = 0;
        NetworkManager.HasLocalServerAnswered = _ =>
        {
            asked++;
            return SpinWait.SpinUntil(() => Server.HasAnswered(Network.LinkProgress!.Value), TimeSpan.FromMinutes(1));
        };
        try
        {
            Input.Feed(InputEvent.Down(Key.MouseLeft));
            Network.Send(new server_version { ConfigType = 7 });
            // Only the echo of 7 belongs to this frame. The handler sends 8 while that echo is
            // being handled, and a second wait for its answer would raise the count of asks above
            // one.
            Step();
            // The board's players, and what their rows ask in turn: handled as they come, the click's frame not held
            // for them, nor any frame after it.
            Assert.Equal([7u], received.Select(message => message.ConfigType));
            Assert.Equal(1, asked);
            PlayUntil(() => received.Count == 3);
            Assert.Equal([7u, 8u, 9u], received.Select(message => message.ConfigType));
            Assert.Equal(1, asked);
        }
        finally
        {
            NetworkManager.HasLocalServerAnswered = null;
        }
    }

    [Fact]
    public void Messages_cross_a_bad_network_once_and_in_order()
    {
        // The relay passes on at once whatever is not KCP data, so only the traffic after the
        // handshake is lost, doubled or reordered.
        using var relay = new LossyRelay(Server.Ports.Gateway);
        LinkTo(relay.Port, Kcp);

        var received = Listen();
        // Bodies grow from 0 to 2,995 characters, and ConfigType numbers them, so a loss, a repeat
        // or a swap shows up when the lists are compared.
        var sent = Enumerable
            .Range(0, 600)
            .Select(i => new server_version { ConfigType = (uint)i, Version = new string('x', i * 5) })
            .ToList();
        sent.ForEach(Network.Send);
        WaitWithTheClockStopped(() => received.Count >= sent.Count);
        Assert.Equal(sent, received);
    }

    [Fact]
    public void With_udp_blocked_the_gateway_is_reached_over_tcp_after_the_configured_tries()
    {
        Server.BlocksUdp = true;
        // Each entry sets the limit to two again, yet the failed tries add up across entries: the
        // first two end unreachable and the third succeeds over TCP. No link ever stood before
        // that, hence no disconnect event.
        Assert.Equal(
            [NetworkManager.GatewayUnreachable, NetworkManager.GatewayUnreachable, AGENT_LOGIN_RET_E.AlreSuccess],
            [EnterGateway(Kcp), EnterGateway(Kcp), EnterGateway(Kcp)]
        );
        Assert.False(Network.CurrentServerInfo.UseKcp);
        Assert.Empty(Disconnects);
    }

    [Theory]
    [InlineData(Tcp), InlineData(Kcp)]
    public void A_frozen_server_gives_one_timed_out_disconnect(int kcpTries)
    {
        EnterGateway(kcpTries);
        Play(60);
        // The lower bound of zero lets the client's clock lag behind the server's but not run
        // ahead of it.
        Assert.InRange(Server.Milliseconds - Network.ServerTime, 0u, 50u);
        Assert.InRange(Server.UtcSeconds - Network.ServerUTCTime, 0u, 1u);

        // Brackets the timeout: 30 seconds of silence must not end the link, and by 90 seconds it
        // must have ended exactly once.
        Server.FreezeLinks();
        Play(30);
        Assert.Empty(Disconnects);
        Play(60);
        Assert.Equal((false, "TimedOut"), (Assert.Single(Disconnects).IsManuallyDisconnect, Disconnects[0].ErrorCode));
    }

    [Fact]
    public void Only_an_answer_to_the_latest_heartbeat_sets_the_server_clocks()
    {
        EnterGateway();
        Play(3.5f);
        var (time, utc, zone) = (Network.ServerTime, Network.ServerUTCTime, Network.ServerTimeZone);
        // Plays 0.2 seconds after sending, so that the reply is handled; the client's own clock
        // moves on by about 200 ms meanwhile, which the ranges below allow for.
        void Answer(heart reply)
        {
            Server.Call(() => Script.Latest!.Send(reply));
            Play(0.2f);
        }

        Answer(
            new()
            {
                SeqNum = 0,
                Timestamp = 5,
                UtcTime = 7,
                TimeZone = 9,
            }
        );
        // The outdated reply changed nothing: the time only ran on by the 200 ms played, and UTC
        // and zone kept their values instead of becoming 7 and 9.
        Assert.InRange(Network.ServerTime - time, 150u, 250u);
        Assert.Equal((utc, zone), (Network.ServerUTCTime, Network.ServerTimeZone));

        // An answer without a sequence number is taken, its timestamp counted in tens of milliseconds.
        Answer(
            new()
            {
                Timestamp = 123_456,
                UtcTime = 1_000,
                TimeZone = 3_600,
            }
        );
        // 123,456 tens of milliseconds make 1,234,560 ms, to which the 200 ms played are added,
        // give or take 50.
        Assert.InRange(Network.ServerTime, 1_234_560u + 150, 1_234_560u + 250);
        Assert.Equal((1_000u, 3_600), (Network.ServerUTCTime, Network.ServerTimeZone));
    }

    [Fact]
    public void What_a_server_says_before_it_closes_is_handled_before_the_disconnect()
    {
        EnterGateway();
        var received = Listen();
        // The order is checked inside the handler, since after Play both the message and the
        // disconnect have happened and can no longer be told apart in time.
        Network.RegisterEvent(BuildinEvent.DISCONNECT, _ => Assert.Single(received));
        Server.Call(() =>
        {
            Script.Latest!.Send(new server_version());
            Script.Latest.Close();
        });
        Play(1);
        Assert.Equal("ConnectionReset", Assert.Single(Disconnects).ErrorCode);
    }

    [Fact]
    public void Bad_frames_are_dropped_and_the_link_goes_on()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        LinkTo(((IPEndPoint)listener.LocalEndpoint).Port);
        using var peer = listener.AcceptSocket();
        var received = Listen();

        // Four frames, each with a four-byte big-endian length that counts a two-byte id and the
        // body: length 0, with no room for an id; id 0x7F00, which has no type; id 8 with the body
        // 0xFF, which does not parse; and id 8 with an empty body, a valid server_version that
        // proves the reader kept in step.
        peer.Send([0, 0, 0, 0, 0, 0, 0, 2, 0x7F, 0, 0, 0, 0, 3, 0, 8, 0xFF, 0, 0, 0, 2, 0, 8]);
        WaitWithTheClockStopped(() => received.Count == 1);
        Array.ForEach(["too short", "type is null", "can not be deserialized"], ExpectError);
        Assert.True(Network.IsSocketConnected);
    }

    [Fact]
    public void Only_the_address_that_was_called_can_answer_the_handshake()
    {
        using var server = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        using var stranger = new UdpClient(new IPEndPoint(IPAddress.Parse("127.0.0.2"), 0));
        using var otherPort = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        var info = new SocketInfo
        {
            mHost = "127.0.0.1",
            mPort = ((IPEndPoint)server.Client.LocalEndPoint!).Port,
            mIsKcp = true,
        };
        bool? isConnected = null;
        var connector = new KcpConnectorThread(info, null, result => isConnected = result, autoStart: true);

        IPEndPoint? client = null;
        // Receiving blocks until the connector has asked, and yields both the address to answer
        // and the id that an answer must carry.
        var id = UdpProtocolHandler.GetConnId(server.Receive(ref client));
        // The first two answers are refusals, one from another address and one with the wrong id,
        // so heeding either would give false. The third has the right address and id but another
        // port; it is accepted, and that port becomes the link's end point.
        stranger.Send(UdpProtocolHandler.Control(UDP_PROTOCOL_TYPE.CONNECT_FAILED, id), client);
        server.Send(UdpProtocolHandler.Control(UDP_PROTOCOL_TYPE.CONNECT_FAILED, id + 1), client);
        otherPort.Send(UdpProtocolHandler.Control(UDP_PROTOCOL_TYPE.CONNECT_EXIST, id), client);
        // The result is set by the connector's callback, so it is read only once its thread has
        // ended.
        connector.Thread.Join();
        info.Close();

        Assert.True(isConnected);
        Assert.Equal(otherPort.Client.LocalEndPoint, info.mEndPoint);
    }

    [Fact]
    public void A_datagram_that_cannot_be_sent_ends_the_kcp_link_with_its_error()
    {
        var failures = new List<SocketError>();
        using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        var info = new SocketInfo
        {
            mIsKcp = true,
            mSocket = socket,
            mConn = 5000,
            OnFailure = (_, error) => failures.Add(error),
        };
        info.MarkConnected();

        // Without leave to broadcast, the system refuses every datagram.
        info.mEndPoint = new IPEndPoint(IPAddress.Broadcast, 9);
        var link = new KcpWorkThread(info, 8192, (_, _, _) => { }, autoStart: true);
        link.Send([0, 0, 0, 2, 0, 2]);
        // The send is refused while the worker runs, not within Send, so the test polls for the
        // reported failure.
        Assert.True(SpinWait.SpinUntil(() => failures.Count > 0, TimeSpan.FromSeconds(10)));
        link.Kill();
        Assert.Equal(SocketError.AccessDenied, failures[0]);
    }

    [Theory]
    [InlineData(Tcp, 0, 0), InlineData(Kcp, 0, 0), InlineData(Tcp, 2, 0), InlineData(Tcp, 0, 1)]
    public void A_cut_link_is_restored_silently_even_if_it_drops_or_is_answered_oddly_on_the_way(
        int kcpTries,
        int drops,
        int oddAnswers
    )
    {
        EnterGateway(kcpTries);
        var (reconnector, successes) = (new ReconnectHelper(), 0);
        reconnector.OnReconnectSuccessListener = () => successes++;
        reconnector.RegisterEvent();

        (Script.LoginsToDrop, Script.OddAnswers) = (drops, oddAnswers);
        Server.CutLinks();
        Play(45);
        reconnector.UnregisterEvent();
        // Logins are the first one, each dropped or oddly answered one, and the one that restores
        // the link: with two drops, 1 + 2 + 1 = 4.
        Assert.Equal((1, 2 + drops + oddAnswers, false), (successes, Script.Logins, reconnector.IsReconnecting));
    }

    [Fact]
    public void Handlers_run_once_for_each_registration_and_may_leave_while_they_run()
    {
        var (registry, calls) = (new EventManager(), "");
        void Twice(object body) => calls += "t";
        void Leaving(object body)
        {
            calls += "l";
            registry.UnregisterCallBack<object>("m", Leaving);
            registry.UnregisterCallBack<object>("m", Twice);
        }

        // The first call runs all three handlers, "tlt", although Leaving removes itself and one
        // registration of Twice midway. One Twice remains for the second call, which adds the last
        // "t".
        Array.ForEach<Action<object>>([Twice, Leaving, Twice], handler => registry.RegisterCallBack("m", handler));
        registry.InvokeCallBack("m", this);
        registry.InvokeCallBack("m", this);
        Assert.Equal("tltt", calls);
    }

    private void PlayOneFrame()
    {
        // PlayUntil tests its condition before each frame, so the count must be taken first for
        // one frame to run.
        var frame = Time.FrameCount;
        PlayUntil(() => Time.FrameCount > frame);
    }

    private List<server_version> Listen()
    {
        // Must be called on the test's main thread, as handlers are held to the thread that called
        // it. The list returned is live and goes on filling after a Clear.
        var (received, mainThread) = (new List<server_version>(), Environment.CurrentManagedThreadId);
        Network.RegisterOnMessageReceived<server_version>(message =>
        {
            Assert.Equal(mainThread, Environment.CurrentManagedThreadId);
            received.Add(message);
        });
        return received;
    }
}
