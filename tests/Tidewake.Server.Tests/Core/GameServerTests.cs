/*
 * Drives a real server over its game links, HTTP and UDP to check ports, restarts, units of work,
 * logins, ticks and bad input. The Bank feature keeps one customer, whose Purse begins with 100
 * coins. Spending by message and by the /spend endpoint both end in Charge, which changes the
 * stored records first and fails afterwards for chosen amounts, so that the tests can look for
 * anything left behind. Tests look at server state through Server.Call; SignIn and ThePurse lead
 * to that same customer.
 */
using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Http;

namespace Tidewake.Server.Tests;

public sealed class GameServerTests() : ServerTest(typeof(Bank))
{
    private const int TooPoor = -7;

    [Fact]
    public void Both_doors_answer_a_heartbeat_with_the_clocks()
    {
        RunFor(TimeSpan.FromSeconds(2));
        foreach (var door in Enum.GetValues<Door>())
        {
            var reply = Connect(door).Ask<heart>(new heart { SeqNum = 9 });
            // The sequence number is echoed, Timestamp counts hundredths of a second and UtcTime
            // whole seconds.
            Assert.Equal(
                (9u, Server.Milliseconds / 10, TestClock.GetUtcNow().ToUnixTimeSeconds()),
                (reply.SeqNum, reply.Timestamp, reply.UtcTime)
            );
        }
    }

    [Fact]
    public void A_moment_falls_on_the_date_that_today_reads_in_the_servers_zone()
    {
        var now = Server.UtcSeconds;
        // Drops the seconds since midnight UTC; the day must turn exactly there, as the second
        // before it is checked as well.
        var midnight = now - now % 86_400;
        Assert.Equal(
            (Server.Today, Server.Today, 19700101u),
            (Server.DayOf(now), Server.DayOf(midnight), Server.DayOf(0))
        );
        // Days are numbers such as 19700101, so taking 1 away gives the day before only within a
        // month: the test clock must not stand on the first.
        Assert.Equal(Server.Today - 1, Server.DayOf(midnight - 1));
    }

    [Fact]
    public void A_fresh_server_folder_holds_nothing_that_others_may_read()
    {
        // A confirmed spending first, so that there is stored data before the files are listed.
        // 2000 is the code of success.
        Assert.Equal(2000, SignIn().Ask<request_result>(Spend(30)).ErrorCode);
        var files = Directory.GetFiles(Server.Options.DataFolder, "*", SearchOption.AllDirectories);
        Assert.Contains(files, file => file.EndsWith("accounts.db", StringComparison.Ordinal));
        const UnixFileMode Shared = UnixFileMode.GroupRead | UnixFileMode.OtherRead;
        // The file's name is in both tuples so that a failure names the file.
        Assert.All(files, file => Assert.Equal((file, (UnixFileMode)0), (file, File.GetUnixFileMode(file) & Shared)));
    }

    [Fact]
    public void Role_login_pushes_in_the_stated_order()
    {
        var pushed = Connect().Ask(new agent_login_req());
        Assert.Equal([typeof(login_role), typeof(server_version)], pushed.Select(message => message.GetType()));
    }

    [Fact]
    public void What_was_confirmed_survives_a_restart_on_the_same_ports()
    {
        // The ports are noted before the stop, to be compared with those after the restart.
        var (client, ports) = (SignIn(), Server.Ports);
        Assert.Equal(2000, client.Ask<request_result>(Spend(30)).ErrorCode);

        Server.Stop();
        client.Receive();
        Assert.True(client.IsClosed);
        Server.Start();

        Assert.Equal(ports, Server.Ports);
        // Bound before the features start, which may take a while, so that no other server drawing numbers takes one.
        Assert.Equal([true, true, true, true], Server.Feature<Bank>().PortsHeldAtStart);
        var purse = ThePurse();
        Assert.Equal(70, purse.Coins);
        // A new Purse already holds the 0 receipt, so a reader that added to that list instead of
        // replacing its contents would give a second 0 here.
        Assert.Equal([new heart { SeqNum = 0 }, new heart { SeqNum = 30 }], purse.Receipts);

        // A record read back from the file is told apart from the same record changed.
        client = SignIn();
        Assert.Equal(2000, client.Ask<request_result>(Spend(5)).ErrorCode);
        Server.Stop();
        client.Receive();
        Server.Start();
        Assert.Equal(65, ThePurse().Coins);
    }

    // Two servers on one machine, as the tests' many at once, must never share a port: the system would hand each
    // some of the other's clients. A port that was asked for, rather than drawn, is named with what it was for.
    [Theory]
    [InlineData(nameof(ServerPorts.Login), "the login server's"), InlineData(nameof(ServerPorts.Gateway), "TCP")]
    [InlineData(nameof(ServerPorts.Http), "the web's"), InlineData(nameof(ServerPorts.Https), "the secure web's")]
    public void A_second_server_cannot_take_a_port_that_the_first_listens_on(string asked, string use)
    {
        // InlineData takes only constants, so the theory passes the property's name and the number
        // is looked up on the running server.
        var port = (int)typeof(ServerPorts).GetProperty(asked)!.GetValue(Server.Ports)!;
        // Sets just the one port and leaves the others at their defaults, so that the clash can
        // only be over the number asked for.
        var ports = asked switch
        {
            nameof(ServerPorts.Login) => new ServerPorts(Login: port),
            nameof(ServerPorts.Gateway) => new ServerPorts(Gateway: port),
            nameof(ServerPorts.Http) => new ServerPorts(Http: port),
            _ => new ServerPorts(Https: port),
        };
        var taken = SecondServerFails(ports);
        Assert.Equal(port, taken.Port);
        // The space after the number keeps 1234 from being found in 12345.
        Assert.Contains($"port {port} ", taken.Message);
        Assert.Contains(use, taken.Message);

        // Every link still reaches the first.
        foreach (var door in Enum.GetValues<Door>())
            for (var round = 0; round < 4; round++)
                Connect(door).Ask<heart>(new heart { SeqNum = 1 });
    }

    [Fact]
    public void A_gateway_number_free_on_tcp_but_taken_on_udp_is_named()
    {
        // A number that no TCP socket holds.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        // Port 0 lets the system choose a free number, which the probe holds until the UDP socket
        // has it too.
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        using var udp = new UdpClient(new IPEndPoint(IPAddress.Loopback, port));
        // Let go only after the UDP bind, so that the number is free on TCP and taken on UDP when
        // the second server tries it.
        probe.Stop();
        Assert.Contains("UDP", SecondServerFails(new ServerPorts(Gateway: port)).Message);
    }

    [Fact]
    public void A_server_folder_remembers_the_ports_and_forgets_what_it_cannot_read()
    {
        var folder = Directory.CreateTempSubdirectory("tidewake-server-");
        try
        {
            Assert.Null(ServerPorts.Recall(folder.FullName));
            Server.Ports.Remember(folder.FullName);
            Assert.Equal(Server.Ports, ServerPorts.Recall(folder.FullName));
            // Broken JSON, whole JSON with a port of 0, and the literal null, which parses but
            // gives no object.
            foreach (var garbage in new[] { "{", """{"Http":0,"Https":1,"Login":2,"Gateway":3}""", "null" })
            {
                File.WriteAllText(Path.Combine(folder.FullName, ServerPorts.FileName), garbage);
                Assert.Null(ServerPorts.Recall(folder.FullName));
            }
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Starts another server with the first one's options but its own data folder, so that the two
    /// do not meet in their files. The server is disposed on leaving the try block, before the
    /// folder under it is deleted.
    /// </summary>
    private PortTakenException SecondServerFails(ServerPorts ports)
    {
        var folder = Directory.CreateTempSubdirectory("tidewake-server-");
        try
        {
            using var second = new GameServer(Server.Options with { DataFolder = folder.FullName, Ports = ports });
            return Assert.Throws<PortTakenException>(() => second.Start());
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Both amounts fail after the records were changed. 101 leaves 100 - 101 = -1, which Require
    /// refuses with TooPoor; 13 leaves 87, passes Require and then throws, which the client sees as
    /// Refusal.General.
    /// </summary>
    [Theory]
    [InlineData(101, TooPoor), InlineData(Bank.Unlucky, Refusal.General)]
    public void A_request_that_fails_changes_nothing_and_sends_only_its_code(uint coins, int code)
    {
        var client = SignIn();
        // Spend calls Answer before Charge fails, so a single reply shows that the earlier answer
        // did not go out.
        var reply = Assert.Single(client.Ask(Spend(coins)));

        Assert.Equal(new request_result { MsgType = "Client.auth_req", ErrorCode = code }, reply);
        Assert.Equal(100, ThePurse().Coins);
        Assert.Null(Server.Call(() => Server.Store.Index("spent").Find($"{coins}")));
        // Only the unexpected exception is reported as an error; a refusal is an ordinary answer.
        if (coins == Bank.Unlucky)
            ExpectError("Client.auth_req failed");
    }

    [Theory]
    [InlineData(30, 2000), InlineData(101, TooPoor), InlineData(Bank.Unlucky, Refusal.General)]
    public void A_rehearsal_tells_the_answer_and_keeps_and_sends_nothing(uint coins, int code)
    {
        var client = SignIn();
        // Makes the purse before the rehearsal, so that an existing record has to come through it
        // unchanged.
        Assert.Equal(100, ThePurse().Coins);

        Assert.Empty(client.Ask(new query_req { Type = coins }));
        var rehearsed = Server.Call(() => Server.Feature<Bank>().Rehearsed);

        Assert.Equal([new request_result { MsgType = "Client.auth_req", ErrorCode = code }], rehearsed);
        Assert.Empty(client.Receive());
        // Only the receipt that a new purse starts with: the list inside the record is restored,
        // not just the coins.
        Assert.Equal([0u], ThePurse().Amounts);
        Assert.Equal(100, ThePurse().Coins);
        Assert.Null(Server.Call(() => Server.Store.Index("spent").Find($"{coins}")));
        if (coins == Bank.Unlucky)
            ExpectError("Client.auth_req failed");
        // The purse, kept in memory as it was, is charged once by the request itself.
        Assert.Equal(2000, client.Ask<request_result>(Spend(5)).ErrorCode);
        Assert.Equal([0u, 5u], ThePurse().Amounts);
    }

    [Fact]
    public void A_record_is_found_as_the_units_of_work_that_stood_left_it()
    {
        var account = Server.Call(() => Bank.Customer(Server.Store));
        Server.Call(() => account.Get<Purse>().Coins = 42);
        // Find gives null and makes nothing, where Get would make the record.
        Assert.Null(Server.Call(() => account.Find<Note>()));

        // Removed, missed and then refused: the record is back.
        Assert.Throws<Refusal>(() =>
            Server.Call(() =>
            {
                account.Remove<Purse>();
                // Looks while the removal still holds; this miss must not outlive the refused
                // unit.
                Assert.Null(account.Find<Purse>());
                throw new Refusal();
            })
        );
        Assert.Equal(42, Server.Call(() => account.Find<Purse>()?.Coins));

        // Missed, then stored.
        Server.Call(() => account.Get<Note>().Text = "kept");
        Assert.Equal("kept", Server.Call(() => account.Find<Note>()?.Text));

        // An account made, and one removed, by a refused unit.
        uint made = 0;
        Assert.Throws<Refusal>(() =>
            Server.Call(() =>
            {
                // A captured local is not undone with the unit, so the refused id can still be
                // looked up afterwards.
                made = Server.Store.CreateAccount().Id;
                Server.Store.RemoveAccount(account);
                Assert.Equal([made], Server.Store.Accounts.Select(other => other.Id));
                throw new Refusal();
            })
        );
        Assert.Null(Server.Call(() => Server.Store.FindAccount(made)));
        Assert.Equal([account], Server.Call(() => Server.Store.Accounts));
        Assert.Equal(42, Server.Call(() => account.Find<Purse>()?.Coins));
    }

    [Fact]
    public void A_look_at_a_record_sees_it_as_the_unit_has_it_and_makes_none()
    {
        var account = Server.Call(() => Bank.Customer(Server.Store));
        Server.Call(() => account.Get<Purse>().Coins = 42);

        var seen = Server.Call(() =>
        {
            // Coins is taken as a number at once, so the later change to the purse cannot reach
            // it.
            var before = account.Read<Purse>()!.Coins;
            account.Get<Purse>().Coins = 43;
            return (before, account.Read<Purse>()!.Coins);
        });
        Assert.Equal((42L, 43L), seen);
        Assert.Throws<Refusal>(() =>
            Server.Call(() =>
            {
                account.Get<Purse>().Coins = 7;
                throw new Refusal();
            })
        );
        // The refused 7 is gone and the 43 of the last unit that stood is seen.
        Assert.Equal(43, Server.Call(() => account.Read<Purse>()?.Coins));
        Assert.Null(Server.Call(() => account.Read<Note>()));
        // Asked after Read, to show that Read did not make a Note on its way.
        Assert.Null(Server.Call(() => account.Find<Note>()));
    }

    [Fact]
    public void Requests_are_dropped_without_access_and_reported_without_a_handler()
    {
        Assert.Empty(Connect().Ask(Spend(1), Spend(2)));
        // LogIn is open to the gateway only, so the same request is dropped at the other door.
        Assert.Empty(Connect(Door.LoginServer).Ask(new agent_login_req()));
        Assert.Empty(Errors);
        // Two spendings were dropped but one note is expected: a kind is noted once a link.
        Assert.Single(Notes, note => note.Contains("Dropped Client.auth_req"));

        // Frames that cannot be read are noted only a few times a link.
        Assert.Empty(Connect().Ask([.. Enumerable.Range(0, 20).SelectMany(_ => TestClient.Frame(991, []))]));
        Assert.Equal(8, Notes.Count(note => note.Contains("msgId: 991")));

        // Once a kind a link, however often it comes.
        Assert.Empty(
            SignIn().Ask(new role_list(), new role_list { RoleInfo = { new role_info_rsp() } }, new role_list())
        );
        // Takes the one report out of Errors, so the empty check after it proves that three
        // requests made no second.
        ExpectError("Nothing handles Client.role_list");
        Assert.Empty(Errors);
        // A new link starts its own count, so the same kind is reported again.
        Assert.Empty(SignIn().Ask(new role_list()));
        ExpectError("Nothing handles Client.role_list");
    }

    [Fact]
    public void A_second_login_throws_the_first_out_without_signing_the_account_out()
    {
        // The tuple is evaluated from left to right, so the first link is signed in when the
        // second takes the account over.
        var (first, second) = (SignIn(), SignIn());

        Assert.Equal(
            LOGOUT_TYPE_E.LogoutTypeRepeatLogin,
            Assert.IsType<logout_user>(Assert.Single(first.Receive())).Type
        );
        Assert.True(first.IsClosed);
        // The account is still in use by the second link, so its sign-out is counted only when
        // that one goes.
        Assert.Equal(0, ThePurse().SignOuts);

        second.Dispose();
        Assert.Equal(1, ThePurse().SignOuts);
    }

    [Fact]
    public void Ticks_and_delays_follow_the_clock_and_a_leap_drops_nobody()
    {
        var (client, bank, isDue) = (Connect(), Server.Feature<Bank>(), false);
        Server.Call(() => Server.After(TimeSpan.FromSeconds(3), () => isDue = true));

        RunFor(TimeSpan.FromSeconds(2.99));
        // Ticks come every 50 ms: 2.99 s holds 59, and the 60th falls at 3.00 s together with the
        // delayed call.
        Assert.Equal((59, false), (bank.Ticks, isDue));
        RunFor(TimeSpan.FromSeconds(0.01));
        Assert.Equal((60, true), (bank.Ticks, isDue));

        // A day passed in one leap does not count as silence, while two minutes run through with
        // RunFor are enough to drop a link that sends nothing.
        TestClock.Advance(TimeSpan.FromDays(1));
        client.Receive();
        Assert.False(client.IsClosed);
        RunFor(TimeSpan.FromMinutes(2));
        client.Receive();
        Assert.True(client.IsClosed);
    }

    [Fact]
    public void A_frozen_link_catches_up_when_it_thaws()
    {
        var client = Connect();
        Server.FreezeLinks();
        // The heartbeat gets no answer while frozen, but it is not lost: exactly one comes after
        // the thaw.
        Assert.Empty(client.Ask(new heart()));
        Server.ThawLinks();
        Assert.Single(client.Receive());
    }

    [Fact]
    public async Task Endpoints_answer_over_both_schemes_within_a_unit_of_work()
    {
        SignIn();
        Assert.Equal("""{"ret":0,"left":95}""", await Web.GetStringAsync("/spend?coins=5"));
        // The amount is read from a posted form as from a query. 95 - 500 is below zero, so the
        // answer is -7 and the 95 stay.
        var form = new FormUrlEncodedContent([new("coins", "500")]);
        Assert.Equal(
            """{"ret":-7}""",
            await (await Web.PostAsync(Server.HttpUrl + "/spend", form)).Content.ReadAsStringAsync()
        );
        Assert.Equal(95, ThePurse().Coins);

        Assert.Equal("a/b", await Web.GetStringAsync("/echo/a/b"));
        Assert.Equal(HttpStatusCode.NotFound, (await Web.GetAsync("/nowhere")).StatusCode);
    }

    [Fact]
    public async Task Garbage_on_every_port_changes_and_stops_nothing()
    {
        // The fixed seed gives the same noise on each run, so a failure can be repeated.
        var (player, random) = (SignIn(), new Random(1));
        using var udp = new UdpClient(AddressFamily.InterNetwork);
        udp.Connect(IPAddress.Loopback, Server.Ports.Gateway);
        // Opens conversation 5000, so that some of the noise can be sent into a known one.
        udp.Send(UdpProtocolHandler.Control(UDP_PROTOCOL_TYPE.CONNECT, 5000));
        for (var round = 0; round < 40; round++)
        {
            var noise = new byte[random.Next(1, 3000)];
            random.NextBytes(noise);
            Connect((Door)(round % 2)).Ask(noise);
            udp.Send(noise);
            // The first four bytes are 5000 in little-endian order, 0x13 * 256 + 0x88, which
            // addresses the noise to the conversation opened above.
            udp.Send([0x88, 0x13, 0, 0, .. noise]);
            using var web = new TcpClient(GameServer.Host, round % 2 == 0 ? Server.Ports.Http : Server.Ports.Https);
            web.Client.Send(noise);
        }

        // An empty frame, an unknown id and a corrupt body are skipped, and the link goes on.
        Assert.Empty(player.Ask([0, 0, 0, 0, 0, 0, 0, 2, 0x7F, 0x7F, 0, 0, 0, 3, 0, 2, 0xFF]));
        // This spending and the next take 1 each from 100 and leave 98, so none of the noise was
        // taken for a spending.
        Assert.Equal(2000, player.Ask<request_result>(Spend(1)).ErrorCode);
        Assert.Equal("""{"ret":0,"left":98}""", await Web.GetStringAsync("/spend?coins=1"));
    }

    [Fact]
    public void A_removed_account_leaves_nothing_and_its_id_is_not_reused()
    {
        // Signing in makes the customer and signing out makes its Purse, through OnSignedOut, so
        // there is a record to be removed with the account.
        SignIn().Dispose();
        Server.Call(() =>
        {
            var account = Bank.Customer(Server.Store);
            Server.Store.RemoveAccount(account);
            Assert.Null(account.Find<Purse>());
            Assert.Null(Server.Store.Index("name").Find("customer"));
            Assert.True(Server.Store.CreateAccount().Id > account.Id);
        });
    }

    /// <summary>
    /// SvrId merely carries the number of coins, as SeqNum does in the receipts.
    /// </summary>
    private static auth_req Spend(uint coins) => new() { SvrId = coins };

    private Purse ThePurse() => Server.Call(() => Bank.Customer(Server.Store).Get<Purse>());

    /// <summary>
    /// Ask reads off the messages pushed at login, so that later calls see only their own answers.
    /// </summary>
    private TestClient SignIn()
    {
        var client = Connect();
        client.Ask(new agent_login_req());
        return client;
    }

    /// <summary>
    /// Coins is a plain field and Receipts a list without a setter; the restart test relies on both
    /// coming back from the file.
    /// </summary>
    [Stored("test purse")]
    public sealed class Purse
    {
        public long Coins = 100;

        public int SignOuts { get; set; }
        public List<heart> Receipts { get; } = [new() { SeqNum = 0 }];
        public IEnumerable<uint> Amounts => Receipts.Select(receipt => receipt.SeqNum);
    }

    [Stored("test note")]
    public sealed class Note
    {
        public string Text = "";
    }

    public sealed class Bank(GameServer server) : Feature(server)
    {
        /// <summary>
        /// Must stay within the 100 coins, or Require would refuse it as too poor before the
        /// exception is thrown.
        /// </summary>
        public const uint Unlucky = 13;

        public int Ticks { get; private set; }

        public List<IMessage> Rehearsed { get; private set; } = [];

        /// <summary>Spendings undone, here or by a rehearsal.</summary>
        public int Undone { get; private set; }

        /// <summary>Whether each of the server's TCP numbers was bound when the features started.</summary>
        public List<bool> PortsHeldAtStart { get; } = [];

        /// <summary>
        /// The restart test expects exactly four entries, so a Bank that lived on through a restart
        /// would fail it with eight.
        /// </summary>
        protected internal override void OnStart()
        {
            foreach (
                var port in new[] { Server.Ports.Http, Server.Ports.Https, Server.Ports.Login, Server.Ports.Gateway }
            )
                PortsHeldAtStart.Add(IsTaken(port));
        }

        /// <summary>
        /// Tries to listen on the number and lets go at once; a socket error counts as taken.
        /// </summary>
        private static bool IsTaken(int port)
        {
            try
            {
                var listener = new TcpListener(IPAddress.Loopback, port);
                listener.Start();
                listener.Stop();
                return false;
            }
            catch (SocketException)
            {
                return true;
            }
        }

        public static Account Customer(Store store)
        {
            // When the name is not found, the assignment inside the argument gives account its
            // value, so both paths return the one customer.
            if (store.Index("name").Find("customer") is not { } account)
                store.Index("name").TryAdd("customer", account = store.CreateAccount());
            return account;
        }

        protected internal override void Tick() => Ticks++;

        protected internal override void OnSignedOut(Account account) => account.Get<Purse>().SignOuts++;

        /// <summary>
        /// Signs each session in as the same customer, which is how a second login comes to
        /// displace the first.
        /// </summary>
        [Handles(Access.Gateway)]
        private void LogIn(Session session, agent_login_req request)
        {
            Server.SignIn(session, Customer(Store));
            Server.LogInRole(session);
        }

        [AtRoleLogin]
        private static void PushVersion(Session session) => session.Send(new server_version());

        /// <summary>
        /// First puts this ahead of PushVersion, though that one is declared earlier.
        /// </summary>
        [AtRoleLogin(AtRoleLoginAttribute.First)]
        private static void PushRole(Session session) => session.Send(new login_role());

        [Handles]
        private void Spend(Session session, auth_req request)
        {
            session.Answer(request);
            // Registered before Charge, since nothing after a failing Charge would run.
            Server.AfterRollback(() => Undone++);
            Charge(session.Account, request.SvrId);
        }

        // Rehearses the spending of the coins that it names, once its own unit of work is done.
        [Handles]
        private void Rehearse(Session session, query_req request) =>
            Server.AfterCommit(() =>
                Server.Post(() => Rehearsed = Server.Rehearse(session, new auth_req { SvrId = request.Type }))
            );

        [Endpoint("/spend")]
        private object Spend(WebCall call) =>
            new { ret = 0, left = Charge(Customer(Store), (uint)call.Number("coins")!) };

        [Endpoint("/echo/*")]
        private static IResult Echo(WebCall call) => Results.Text(call.Rest);

        /// <summary>
        /// Changes the purse, the receipts and the index before it checks anything, so that a
        /// failure has all three to undo. Moving Require up would leave the rollback tests with
        /// nothing to prove.
        /// </summary>
        private long Charge(Account account, uint coins)
        {
            var purse = account.Get<Purse>();
            purse.Coins -= coins;
            purse.Receipts.Add(new heart { SeqNum = coins });
            Store.Index("spent").TryAdd($"{coins}", account);
            Require(purse.Coins >= 0, TooPoor);
            return coins == Unlucky ? throw new InvalidOperationException() : purse.Coins;
        }
    }
}
