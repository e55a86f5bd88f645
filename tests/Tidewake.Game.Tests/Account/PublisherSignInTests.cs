using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace Tidewake.Game.Tests;

public class PublisherSignInTests : EngineTest
{
    [Fact]
    public void Proof_of_work_digest_is_keccak_with_the_original_padding()
    {
        var digest = KorvathOauth.CalculatorThread.CalculateHash([])!;
        Assert.Equal(
            "0EAB42DE4C3CEB9235FC91ACFFE746B29C29A8C366B7C60E4E67C466F36A4304C00FA9CAF9D87976BA469BCBE06713B435F091EF2769FB160CDAB33D3670680E",
            Convert.ToHexString(digest)
        );
        Assert.NotEqual(SHA3_512.IsSupported ? SHA3_512.HashData([]) : [], digest);
    }

    [Theory]
    [InlineData("3"), InlineData("\"3\"")]
    public void Search_finds_a_nonce_whose_digest_begins_with_enough_zeros(string complexity)
    {
        var entry = JsonNode
            .Parse(
                $$$"""{"type":"pow","complexity":{{{complexity}}},"timestamp":1700000000,"random_string":"abc","algorithm":{"version":1,"resourse":"tidewake","extension":""}}"""
            )!
            .AsObject();
        var found = new TaskCompletionSource<uint>();
        KorvathOauth.SolvePowChallenge(entry, found.SetResult);
        var nonce = found.Task.Wait(TimeSpan.FromSeconds(30)) ? found.Task.Result : 0;

        var digest = KorvathOauth.CalculatorThread.CalculateHash(
            Encoding.UTF8.GetBytes($"1:3:1700000000:tidewake::abc:{nonce}")
        )!;
        Assert.StartsWith("000", Convert.ToHexString(digest));
    }

    // No digest begins with 128 zeros, so only the time limit ends this search: the game's clock, past the 6 s
    // that a search may take, rather than the machine's, which has hardly moved.
    [Fact]
    public void A_search_gives_up_by_the_games_clock()
    {
        var found = new TaskCompletionSource<uint>();
        using var search = new KorvathOauth.CalculatorThread(
            "1:128:0:tidewake::abc",
            new string('0', 128),
            found.SetResult
        );
        TestClock.Advance(TimeSpan.FromSeconds(7));
        Assert.True(search.Thread.Join(TimeSpan.FromSeconds(4)));
        Assert.False(found.Task.IsCompleted);
    }

    [Theory]
    [InlineData("""{"a":{"type":"captcha","url":"/c.png"}}""", false)]
    [InlineData("""{"a":{"kind":"pow"}}""", true)]
    [InlineData("""{"a":{"type":"pow","complexity":"x"}}""", true)]
    public void A_challenge_without_a_readable_proof_of_work_reports_no_nonce(string body, bool reportsAtOnce)
    {
        uint? reported = null;
        var search = KorvathOauth.SolveChallenge(JsonNode.Parse(body)!.AsObject(), nonce => reported = nonce);
        Assert.Null(search);
        Assert.Equal(reportsAtOnce ? 0u : null, reported);
        Errors.Clear();
    }

    [Theory]
    [
        InlineData("a@b", true, true),
        InlineData("x.y@z", true, true),
        InlineData("@b.c", false, false),
        InlineData("a@.c", false, false),
        InlineData("a@b.", false, false),
        InlineData("a@@b", false, false),
        InlineData("a b@c", false, false)
    ]
    public void Both_boxes_take_the_same_addresses(string address, bool signsIn, bool registers)
    {
        Assert.Equal(signsIn, KorvathAccountBox.isValidEmail(address));
        Assert.Equal(registers, KorvathRegisterBox.isValidEmail(address));
    }

    [Theory]
    [
        InlineData("https://localhost/identity/v2/result/1", true),
        InlineData("https://LOCALHOST:443/identity/v2/result/1", true),
        InlineData("http://localhost/identity/v2/result/1", false),
        InlineData("https://localhost:8443/identity/v2/result/1", false),
        InlineData("https://elsewhere.example/result/1", false),
        InlineData("/identity/v2/result/1", false)
    ]
    public void Credentials_follow_a_location_only_to_the_realms_own_service(string location, bool keepsThem)
    {
        // Other tests point the realms at a local server; this one needs the shipped address.
        KorvathOauth.UseIdentityServicesAt("https://localhost");
        var headers = new Dictionary<string, string>
        {
            ["Authorization"] = "Bearer secret",
            ["Cookie"] = "kv_sessionid=1",
            ["X-KV-Challenge-Key"] = "key",
            ["Accept-Language"] = "en",
        };
        var sent = new KorvathOauth().HeadersForPoll(location, headers);
        Assert.Equal(keepsThem ? 4 : 1, sent.Count);
        Assert.Equal("en", sent["Accept-Language"]);
    }

    [Theory]
    [
        InlineData("""{"a":{"type":"pow"},"b":{"type":"captcha","url":"/c/1.png"}}""", "/c/1.png"),
        InlineData("""{"a":{"type":"captcha","url":7}}""", null),
        InlineData("""{"a":{"type":"pow"}}""", null),
        InlineData("""["captcha"]""", null)
    ]
    public void A_captcha_answer_without_a_picture_reports_none(string body, string? path) =>
        Assert.Equal(path, KorvathOauth.CaptchaPathIn(Encoding.UTF8.GetBytes(body)));

    [Theory]
    [
        InlineData("""{"error":"account_not_activated"}""", KorvathOauth.LOGIN_ERROR_CODE.NEED_VERIFY),
        InlineData("""{"error":"invalid_account"}""", KorvathOauth.LOGIN_ERROR_CODE.WRONG_ACCOUNT),
        InlineData("account_locked", KorvathOauth.LOGIN_ERROR_CODE.NETWORK_ERROR),
        InlineData(null, KorvathOauth.LOGIN_ERROR_CODE.NETWORK_ERROR)
    ]
    public void A_refused_sign_in_is_read_from_its_error_text(string? error, KorvathOauth.LOGIN_ERROR_CODE code)
    {
        Assert.Equal(code, KorvathOauth.RefusalOf(error));
        Errors.Clear();
    }

    [Theory]
    [
        InlineData("kv_sessionid=a;kv_language=en;theme=dark", "kv_sessionid=a; kv_language=en"),
        InlineData("x_sessionid=1, _language=ru", "x_sessionid=1"),
        InlineData(null, "")
    ]
    public void Only_the_session_and_language_cookies_go_back_with_a_ticket(string? setCookies, string sent) =>
        Assert.Equal(sent, KorvathOauth.ChallengeCookies(setCookies));
}
