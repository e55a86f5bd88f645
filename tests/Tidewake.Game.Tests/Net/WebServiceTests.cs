/*
 * Drives the client's web requests against the test server, whose script hands out the answers
 * each test has put in its list and records the queries it saw. Most requests report through a
 * callback, so Await plays frames until the callback has run and returns its value, and Enter
 * wraps the account login in the same way. HttpRequestThread works on a thread of its own, and
 * those tests join it instead of playing frames. Errors that a request logs on purpose are claimed
 * with ExpectError.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tidewake.Game.Tests;

public class WebServiceTests : NetworkTest
{
    /// <summary>
    /// With two dollar signs only the doubled braces insert a value, so the single braces stay part
    /// of the JSON. The result code is text here and a number in other answers, and both forms have
    /// to be read.
    /// </summary>
    private string Admission =>
        $$"""{"ret":"0","pf":"account_login","server_id":3,"login_ip":"127.0.0.1","login_port":{{Server.Ports.Login}},"login":"me","passwd":"once","cur_time":5,"pf_id":1,"version":2,"pf_login":"p","redeem":1}""";

    [Fact]
    public void An_entry_is_tried_again_after_an_unreadable_answer_and_leads_to_the_login_server()
    {
        // The first answer has no "pf" and is turned down, which causes the second request. The
        // second starts with a byte order mark that must not spoil the parsing.
        Script.Answers.AddRange(["{\"ret\":0}", "\uFEFF" + Admission]);
        Assert.True(Enter());
        ExpectError("no \"pf\"");
        // Index 1 is the repeated request. The space in "a b" becomes a plus and the ampersand in
        // "k&y" becomes %26, since a bare one would start a new parameter.
        Assert.Equal(
            "account_login.php?pf=account_login&os=android&server_id=3&openid=a+b&openkey=k%26y&ver=24051511",
            Script.Queries[1]
        );
        Assert.Equal(
            ("me", "once", false),
            (
                Network.CurrentServerInfo.UserName,
                Network.CurrentServerInfo.Password,
                Network.CurrentServerInfo.EnableRedeem
            )
        );
    }

    /// <summary>
    /// An empty body is asked for twice and an array, which parses but is no object, once. An
    /// answer that keeps pointing to a new address ends after four requests instead of going round
    /// for ever.
    /// </summary>
    [Theory]
    [InlineData("", 2), InlineData("[]", 1), InlineData("""{"ret":-1000,"new_url":"https://moved.example"}""", 4)]
    public void An_entry_that_leads_nowhere_fails_after_a_bounded_number_of_requests(string answer, int requests)
    {
        Script.Answers.Add(answer);
        Assert.False(Enter());
        Assert.Equal(requests, Script.Queries.Count);
    }

    /// <summary>
    /// When the service names the client's own version, both servers come through in the order of
    /// the answer, 7 and then 3. Version 1 is below the client's, so only id 3 is left, the lowest
    /// and not the first. That id is written as text and still has to be read as a number.
    /// </summary>
    [Theory]
    [InlineData(NetworkManager.version, new uint[] { 7, 3 }), InlineData(1, new uint[] { 3 })]
    public void A_client_ahead_of_the_service_is_offered_only_the_lowest_server(int version, uint[] ids)
    {
        Script.Answers.Add(
            $$"""{"ret":0,"version":{{version}},"server_list":[{"server_id":7,"name":"A","status":1},{"server_id":"3","name":"B","status":1,"kcp":2}]}"""
        );
        var list = Await<ServerList>(done =>
            Network.RequestServerList(NetworkManager.requestServerListUrl, "pf", done)
        );
        Assert.Equal(ids, list.ServerInfoList!.Select(server => server.Id));
    }

    [Fact]
    public void A_success_without_an_account_and_a_refused_unbind_are_failures()
    {
        // The first answer claims success but carries no account, so it must end as NoAnswer. The
        // second has a refusing code and must reach the failure callback.
        Script.Answers.AddRange(["""{"ret":0}""", """{"ret":-3}"""]);
        Assert.Equal(
            WebAnswer.NoAnswer,
            Await<GenerateLocalAccount>(done => Network.RequestGenerateLocalAccount(done, checkLocal: true)).Result
        );
        ExpectError("no \"account\"");
        Assert.False(Await<bool>(done => Network.RequestUnbindAccount(() => done(true), () => done(false))));
    }

    [Fact]
    public void A_saved_account_answers_for_its_own_identity_and_server_only()
    {
        // The service would refuse with -2, so a result of 0 can only come from the account saved
        // below.
        Script.Answers.Add("""{"ret":-2}""");
        Network.UpdateLocalAccount(
            new GenerateLocalAccount
            {
                Result = 0,
                Account = "a",
                Password = "p",
                OpenId = "me",
            }
        );
        int Get(string id) =>
            Await<GetPlatformToLocalAccount>(done =>
                Network.RequestGetPlatformToLocalAccount(id, null, done, "pf", checkLocal: true)
            ).Result;

        Assert.Equal((0, -2), (Get("me"), Get("other")));
        // The saved account belongs to the server that was selected when it was saved; after the
        // switch to 4 even its own identity gets the service's -2.
        Network.SelectServer(new ServerInfo { Id = 4 });
        Assert.Equal(-2, Get("me"));
    }

    [Theory]
    [InlineData("https://a.test", UseHttpsMethod.None, "https://a.test")]
    [InlineData("http://a.test", UseHttpsMethod.UseHttps, "https://a.test")]
    [InlineData("https://a.test", UseHttpsMethod.UseHttps, "https://a.test")]
    [InlineData("https://a.test", UseHttpsMethod.UseHttp, "http://a.test")]
    public void A_server_is_reached_over_plain_http_only_when_its_entry_asks(
        string url,
        UseHttpsMethod method,
        string expected
    )
    {
        Network.SelectServer(new ServerInfo { ServerUrl = url, UseHttps = method });
        Assert.Equal(expected, NetworkManager.serverBaseDomainUrl);
        // An entry with nothing set must leave the address of the earlier selection in force.
        Network.SelectServer(new ServerInfo());
        Assert.Equal(expected, NetworkManager.serverBaseDomainUrl);
    }

    [Fact]
    public void A_failed_request_is_logged_without_its_query()
    {
        Assert.Null(Await<byte[]?>(done => Network.HttpRequest(Server.HttpsUrl + "/nowhere?passwd=secret", done)));
        Assert.DoesNotContain("secret", Assert.Single(Errors).Message);
        ExpectError("/nowhere|error: ");
    }

    [Fact]
    public void A_certificate_that_was_not_handed_over_is_refused()
    {
        // The second server keeps its data in a folder of its own, so the client does not hold its
        // certificate. An answer is ready there, which shows that the null comes from the refused
        // connection and not from an empty script.
        var options = Server.Options with { DataFolder = Path.Combine(Application.DataPath, "other") };
        using var other = new Tidewake.Server.GameServer(options).Start();
        other.Feature<Puppet>().Answers.Add("{}");
        Assert.Null(Await<byte[]?>(done => Network.HttpRequest(other.HttpsUrl + "/client/www/x", done)));
        ExpectError("SSL");
    }

    /// <summary>
    /// Start and end both 0 ask for the whole body. Otherwise both ends are included: 1 to 3 of
    /// "abcdef" gives "bcd".
    /// </summary>
    [Theory]
    [
        InlineData("/client/www/x", 0, 0, "abcdef"),
        InlineData("/client/www/x", 1, 3, "bcd"),
        InlineData("/nowhere", 0, 0, null)
    ]
    public void A_threaded_request_gives_the_body_or_the_range_or_nothing(
        string path,
        int start,
        int end,
        string? expected
    )
    {
        Script.Answers.Add("abcdef");
        List<string?> bodies = [];
        // The callback fills the list on the request's thread; joining first makes it complete
        // before it is read. Comparing the whole list also proves that the callback ran exactly
        // once, with null on failure.
        new HttpRequestThread(
            Server.HttpsUrl + path,
            start,
            end,
            (_, body) => bodies.Add(body is null ? null : Encoding.UTF8.GetString(body)),
            60
        ).Thread.Join();
        Assert.Equal([expected], bodies);
    }

    [Theory]
    [InlineData(5_000, true), InlineData(5_001, false)]
    public void A_body_of_no_stated_length_is_dropped_once_it_passes_the_ceiling(int length, bool isTaken)
    {
        // Port 0 lets the system pick a free port, which is read back from LocalEndpoint for the
        // address.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var answering = Task.Run(() =>
        {
            using var client = listener.AcceptTcpClient();
            using var stream = client.GetStream();
            // Counts how much of the blank line that closes the request header has matched: each
            // fitting byte moves it on, any other sets it back to 0, and at 4 the answer may be
            // sent.
            for (var ends = 0; ends < 4; )
                ends = stream.ReadByte() == "\r\n\r\n"[ends] ? ends + 1 : 0;
            try
            {
                // No Content-Length is sent, so the client cannot judge the size beforehand and
                // has to count as it reads. With a ceiling of 5,000, a body of 5,000 is kept and
                // one of 5,001 dropped.
                stream.Write("HTTP/1.1 200 OK\r\nConnection: close\r\n\r\n"u8);
                stream.Write(new byte[length]);
            }
            catch (IOException)
            {
                // The client may hang up as soon as the body is too long.
            }
        });
        // The ceiling is static and would leak into other tests, so it is put back even when the
        // request throws.
        var ceiling = UnpackLimits.MostMemoryBytes;
        UnpackLimits.MostMemoryBytes = 5_000;
        List<int?> bodies = [];
        try
        {
            var address = $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/pack";
            new HttpRequestThread(address, 0, 0, (_, body) => bodies.Add(body?.Length), 60).Thread.Join();
        }
        finally
        {
            UnpackLimits.MostMemoryBytes = ceiling;
        }
        answering.Wait();
        Assert.Equal([isTaken ? length : null], bodies);
    }

    private bool Enter() =>
        Await<bool>(done =>
            Network.RequestEntry(
                null,
                NetworkManager.ACCOUNT_LOGIN_PLATFORM,
                "a b",
                "k&y",
                NetworkManager.version,
                null,
                null,
                (isConnected, _) => done(isConnected),
                null
            )
        );

    /// <summary>
    /// Works also when the callback runs before the request returns, as the list is looked at only
    /// afterwards. A callback that has run twice by then fails the test.
    /// </summary>
    private T Await<T>(Action<Action<T>> request)
    {
        List<T> results = [];
        request(results.Add);
        PlayUntil(() => results.Count > 0);
        return Assert.Single(results);
    }
}
