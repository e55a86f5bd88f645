/*
 * Checks the publisher's account service over HTTP, from registration to the captain bound to an
 * account. Register and RequestToken first solve a proof-of-work challenge, post their form with
 * it, and follow the returned location to the outcome. SignIn then trades the access token for a
 * one-time token1, which the game's own calls, made through Ask, accept in place of a password.
 * Other tests cover refusals, the growing wait after wrong passwords, and captcha pictures. Time
 * moves only through TestClock, so waits and expiries are exact.
 */
using System.Net;
using System.Text;
using System.Text.Json.Nodes;
using Org.BouncyCastle.Crypto.Digests;
using Tidewake.Server.SignIn;

namespace Tidewake.Server.Tests;

public class PublisherServiceTests : ServerTest
{
    private const string ClientId = "Wm6TpQ1zXr8LbY3nKc5VhS9jDe2GoU7fAi4Nt0Rq";

    [Fact]
    public async Task A_registered_account_signs_in_to_the_same_captain_from_any_device()
    {
        Assert.Equal(HttpStatusCode.OK, (await Register("cap@fleet.example", "Captain_1", "secret1")).StatusCode);
        var (token, kvid) = await SignIn("cap@fleet.example", "secret1");
        // A token1 is a small number, so it only counts for the account that it was made for.
        Assert.NotEqual(
            Identities.NotBound,
            (int)
                (await Ask($"KVAccountGet.php?sid=1&pf=korvath&auth_token={token}&kvid={ulong.Parse(kvid) + 1}"))[
                    "ret"
                ]!
        );

        // The mismatched try above did not use the token up, as it still identifies the account
        // here.
        var unbound = await Ask($"KVAccountGet.php?sid=1&pf=korvath&auth_token={token}&kvid={kvid}&zone=EU");
        Assert.Equal(Identities.NotBound, (int)unbound["ret"]!);
        // Stands for the signed-in identity in the bind call, so that no second token1 is needed.
        var rememberMe = (string)unbound["pf_ret"]!["remember_me"]!;
        var account = await Ask("KVAccountCreate.php?sid=1");
        // Ties the publisher's account to the captain just created, who is named by the account
        // and password from the create call.
        var bind =
            $"sid=1&pf=korvath&remember_me={rememberMe}&kvid={kvid}&account={account["account"]}&passwd={account["passwd"]}";
        Assert.Equal(0, (int)(await Ask("KVAccountBind.php?" + bind))["ret"]!);

        // A token1 is good for one sign-in only.
        Assert.NotEqual(
            0,
            (int)(await Ask($"KVAccountGet.php?sid=1&pf=korvath&auth_token={token}&kvid={kvid}"))["ret"]!
        );
        // A fresh sign-in reaches the same captain with no create or bind, and that is what
        // another device would do.
        var (again, _) = await SignIn("cap@fleet.example", "secret1");
        var found = await Ask($"KVAccountGet.php?sid=1&pf=korvath&auth_token={again}&kvid={kvid}&zone=EU");
        Assert.Equal((string)account["account"]!, (string)found["account"]!);
        // An unknown remember_me is answered like an expired one.
        Assert.Equal(
            PublisherIdentities.TokenExpired,
            (int)(await Ask("KVAccountGet.php?sid=1&pf=korvath&remember_me=forged"))["ret"]!
        );
    }

    [Fact]
    public async Task Wrong_passwords_replayed_challenges_and_taken_names_are_refused()
    {
        await Register("cap@fleet.example", "Captain_1", "secret1");
        Assert.Contains("invalid_account", await Error(await RequestToken("cap@fleet.example", "wrong!")));

        // Solved by hand instead of through RequestToken, so that the same key and nonce can be
        // sent twice.
        var (key, nonce) = await SolvedChallenge("/identity/v2/credentials/oauth/token/challenge/create/?type=pow");
        Assert.Equal(HttpStatusCode.Accepted, (await PostToken("cap@fleet.example", "secret1", key, nonce)).StatusCode);
        var replay = await PostToken("cap@fleet.example", "secret1", key, nonce);
        // The replay is refused in the answer to the post itself, so there is no location to
        // follow.
        Assert.Contains("challenge_invalid", await replay.Content.ReadAsStringAsync());

        // Logins and names are both compared without regard to case.
        Assert.Contains("login_taken", await Error(await Register("CAP@fleet.example", "Other_1", "secret2")));
        Assert.Contains("name_taken", await Error(await Register("b@fleet.example", "captain_1", "secret2")));
        // A malformed login is refused at the post, so the answer is taken before Fetch, which
        // would insist on Accepted.
        var invalid = await Register("a b@fleet.example", "Other_2", "secret2", untilLocation: true);
        Assert.Contains("login_invalid", await invalid.Content.ReadAsStringAsync());
    }

    [Fact]
    public async Task Repeated_wrong_passwords_make_that_account_wait_longer_before_the_next_try()
    {
        await Register("cap@fleet.example", "Captain_1", "secret1");
        await Register("mate@fleet.example", "Mate_1", "secret2");
        for (var i = 0; i < 3; i++)
            await Error(await RequestToken("cap@fleet.example", "wrong!"));
        // Even the right password is refused during the wait, with the same error as a wrong one.
        // The capitals show that another spelling of the login shares the count.
        Assert.Contains("invalid_account", await Error(await RequestToken("CAP@fleet.example", "secret1")));
        // The wait belongs to one account and leaves others free.
        Assert.Equal(HttpStatusCode.OK, (await RequestToken("mate@fleet.example", "secret2")).StatusCode);

        TestClock.Advance(TimeSpan.FromSeconds(2));
        // A fourth failure, two seconds on, starts a longer wait: the right password is still
        // refused three seconds later and accepted after four.
        await Error(await RequestToken("cap@fleet.example", "wrong!"));
        TestClock.Advance(TimeSpan.FromSeconds(3));
        await Error(await RequestToken("cap@fleet.example", "secret1"));
        TestClock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(HttpStatusCode.OK, (await RequestToken("cap@fleet.example", "secret1")).StatusCode);
        // The success cleared the count, so a single new mistake brings no wait.
        await Error(await RequestToken("cap@fleet.example", "wrong!"));
        Assert.Equal(HttpStatusCode.OK, (await RequestToken("cap@fleet.example", "secret1")).StatusCode);
    }

    [Fact]
    public async Task A_challenge_that_waited_past_its_time_is_gone()
    {
        var challenge = await Web.GetAsync("/identity/v2/credentials/oauth/token/challenge/create/?type=captcha");
        var url = (string)JsonNode.Parse(await challenge.Content.ReadAsStringAsync())!["challenge"]!["url"]!;
        // One minute or so past the limit is not the point; eleven minutes is simply longer than a
        // challenge is kept.
        TestClock.Advance(TimeSpan.FromMinutes(11));
        Assert.Equal(HttpStatusCode.NotFound, (await Web.GetAsync(url)).StatusCode);
    }

    [Fact]
    public async Task A_captcha_challenge_shows_a_picture_by_its_key()
    {
        var challenge = await Web.GetAsync("/identity/v2/credentials/oauth/token/challenge/create/?type=captcha");
        var url = (string)JsonNode.Parse(await challenge.Content.ReadAsStringAsync())!["challenge"]!["url"]!;
        var picture = await Web.GetByteArrayAsync(url);
        // A PNG file starts with one non-text byte followed by these three letters, hence the
        // offset of 1.
        Assert.Equal("PNG", Encoding.ASCII.GetString(picture, 1, 3));
        // The changed name holds a key that was never handed out.
        Assert.Equal(HttpStatusCode.NotFound, (await Web.GetAsync(url.Replace(".png", "0.png"))).StatusCode);
    }

    /// <summary>
    /// Calls one of the game's service pages and parses its JSON. It throws on a failing HTTP
    /// status, so refusals must arrive as a ret value in the body.
    /// </summary>
    private async Task<JsonNode> Ask(string call) =>
        JsonNode.Parse(await Web.GetStringAsync(FrontDesk.Services + call))!;

    /// <summary>
    /// Fetches a challenge and tries nonces from 1 upwards until the hash of stamp and nonce starts
    /// with enough zeros. Returns that nonce with the key from the response header, which tells the
    /// server which challenge was solved.
    /// </summary>
    private async Task<(string Key, int Nonce)> SolvedChallenge(string path)
    {
        var answer = await Web.GetAsync(path);
        var pow = JsonNode.Parse(await answer.Content.ReadAsStringAsync())!["challenge"]!;
        // The server must hash the same text, so the order of the fields and the empty one between
        // the two colons matter.
        var stamp = $"1:{pow["complexity"]}:{pow["timestamp"]}:tidewake::{pow["random_string"]}";
        // Complexity counts hex digits, not bits, so each step makes the search about 16 times
        // longer: 3 zeros take some 4096 tries on average.
        var prefix = new string('0', (int)pow["complexity"]!);
        for (var nonce = 1; ; nonce++)
        {
            var bytes = Encoding.UTF8.GetBytes($"{stamp}:{nonce}");
            // This is Keccak with its first padding, which gives other hashes than SHA3-512; the
            // two cannot be swapped.
            var digest = new KeccakDigest(512);
            digest.BlockUpdate(bytes, 0, bytes.Length);
            var output = new byte[64];
            digest.DoFinal(output, 0);
            if (Convert.ToHexString(output).StartsWith(prefix, StringComparison.Ordinal))
                return (answer.Headers.GetValues("HTTP_X_KV_CHALLENGE_KEY").Single(), nonce);
        }
    }

    /// <summary>
    /// Returns the raw answer to the post, so a caller can look at Accepted or a refusal before
    /// following the location.
    /// </summary>
    private Task<HttpResponseMessage> PostToken(string user, string password, string key, int nonce)
    {
        var request = new HttpRequestMessage(HttpMethod.Post, "/identity/v2/credentials/oauth/token/?type=pow")
        {
            Content = Form(
                ("client_id", ClientId),
                ("grant_type", "urn:korvath:params:oauth:grant-type:basic"),
                ("username", user),
                ("password", password),
                ("scope", "account.credentials.token1.create"),
                ("pow", nonce.ToString())
            ),
        };
        request.Headers.Add("X-KV-Challenge-Key", key);
        return Web.SendAsync(request);
    }

    /// <summary>
    /// Solves a new challenge for each try, as a used one is refused. A wrong password shows only
    /// in the fetched outcome, not in the post.
    /// </summary>
    private async Task<HttpResponseMessage> RequestToken(string user, string password)
    {
        var (key, nonce) = await SolvedChallenge("/identity/v2/credentials/oauth/token/challenge/create/?type=pow");
        return await Fetch(await PostToken(user, password, key, nonce));
    }

    /// <summary>
    /// Needs a correct password. The account_id returned is the kvid that the game's calls expect
    /// beside the token.
    /// </summary>
    private async Task<(string Token, string Kvid)> SignIn(string user, string password)
    {
        var access = JsonNode.Parse(await (await RequestToken(user, password)).Content.ReadAsStringAsync())!;
        var request = new HttpRequestMessage(HttpMethod.Post, "/identity/v2/credentials/token1/")
        {
            Content = Form(("requested_for", "tidewake")),
        };
        request.Headers.Add("Authorization", $"{access["token_type"]} {access["access_token"]}");
        var token1 = JsonNode.Parse(await (await Fetch(await Web.SendAsync(request))).Content.ReadAsStringAsync())!;
        return ((string)token1["token"]!, (string)token1["account_id"]!);
    }

    /// <summary>
    /// Registration takes two posts: the solved challenge buys a ticket, and the ticket allows the
    /// account to be created.
    /// </summary>
    private async Task<HttpResponseMessage> Register(
        string login,
        string nickname,
        string password,
        bool untilLocation = false
    )
    {
        var (cookie, nonce) = await SolvedChallenge("/registration/v2/ticket/challenge/?type=pow");
        var request = new HttpRequestMessage(HttpMethod.Post, "/registration/v2/ticket/?type=pow")
        {
            Content = Form(("pow", nonce.ToString())),
        };
        // Here the challenge key travels in the session cookie, unlike the token request, which
        // sends it in a header.
        request.Headers.Add("Cookie", $"kv_sessionid={cookie}; kv_language=en");
        var ticket = JsonNode.Parse(await (await Fetch(await Web.SendAsync(request))).Content.ReadAsStringAsync())!;
        var created = await Web.PostAsync(
            "/registration/v2/account/basic/",
            Form(
                ("login", login),
                ("password", password),
                ("name", nickname),
                ("ticket", (string)ticket["ticket"]!),
                ("game", "tidewake")
            )
        );
        return untilLocation ? created : await Fetch(created);
    }

    /// <summary>
    /// Follows an accepted post to its outcome. The assertion stops a refused post here, where
    /// there would be no location to read.
    /// </summary>
    private async Task<HttpResponseMessage> Fetch(HttpResponseMessage posted)
    {
        Assert.Equal(HttpStatusCode.Accepted, posted.StatusCode);
        return await Web.GetAsync(posted.Headers.Location);
    }

    /// <summary>
    /// Asserts the status before it returns the body, so awaiting it alone already proves a
    /// refusal.
    /// </summary>
    private static async Task<string> Error(HttpResponseMessage answer)
    {
        Assert.Equal(HttpStatusCode.BadRequest, answer.StatusCode);
        return await answer.Content.ReadAsStringAsync();
    }

    private static FormUrlEncodedContent Form(params (string Name, string Value)[] fields) =>
        new(fields.Select(field => KeyValuePair.Create(field.Name, field.Value)));
}
