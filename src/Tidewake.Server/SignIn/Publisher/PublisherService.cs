using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;
using Microsoft.AspNetCore.Http;

namespace Tidewake.Server.SignIn;

/// <summary>
/// The publisher's identity service: challenges, sign-in by OAuth to a one-use token1, and registration. Every POST
/// answers with a Location where its result is fetched once; challenges, tokens and results live only in memory.
/// </summary>
public sealed partial class PublisherService(GameServer server) : Feature(server)
{
    public const string CaptchaPath = "/identity/v2/captcha/";
    private const string ResultPath = "/identity/v2/result/";
    private const string SessionCookie = "kv_sessionid";
    private const string LanguageCookie = "kv_language";
    private const string ChallengeKeyHeader = "HTTP_X_KV_CHALLENGE_KEY";
    private const string ChallengeKeyRequestHeader = "X-KV-Challenge-Key";
    private const string GrantType = "urn:korvath:params:oauth:grant-type:basic";
    private const string Scope = "account.credentials.token1.create";
    private const string GameName = "tidewake";
    private static readonly TimeSpan sShortLived = TimeSpan.FromMinutes(10);

    // Wrong passwords for one account beyond the first few make it wait before the next is tried: 2 s, 4 s, ...
    private const int FreeWrongPasswords = 3;
    private const long LongestWrongPasswordWait = 300;

    private static readonly Regex sPlainWord = new("^[0-9a-zA-Z_]+$");

    private static readonly HashSet<string> sClientIds =
    [
        "Zq8LmW2tR5yBn7KcVx4HsJ0dPf3GuE6oTa1NiQ9r",
        "Hy5cXo2LbV8mQz4TnW7kRj1PsE9dUf3GaK6tYi0M",
        "Bv3NqT8zLx1RkW6mHc9YsP4oJe7GdU2fAt5iQn0K",
        "Wm6TpQ1zXr8LbY3nKc5VhS9jDe2GoU7fAi4Nt0Rq",
        "Kt2YwR9mLz5QbX1nVc8HsT4pJo7GeU3dFi6Aq0Nk",
    ];

    private readonly Dictionary<string, Challenge> mChallenges = [];
    private readonly Dictionary<string, (object Answer, bool IsRefusal, long ExpiresAt)> mResults = [];
    private readonly Dictionary<string, (ulong AccountId, long ExpiresAt)> mAccessTokens = [];
    private readonly Dictionary<string, (ulong AccountId, long ExpiresAt)> mToken1s = [];
    private readonly Dictionary<string, long> mTickets = [];
    private readonly Dictionary<string, (int Count, long RetryAt)> mWrongPasswords = [];

    private long Now => Server.Now.ToUnixTimeSeconds();
    private static long ShortLivedSeconds => (long)sShortLived.TotalSeconds;
    private long ShortLivedUntil => Now + ShortLivedSeconds;

    /// <summary>
    /// Hands over a token1 once, for the account that it was made for. The client reads a token1 as a 32-bit
    /// number, so it is kept under the account's id too: a guess has to name the account, and a wrong one
    /// spends nobody's token.
    /// </summary>
    public bool RedeemToken1(string token, string accountId)
    {
        Forget();
        return mToken1s.Remove(Token1Key(token, accountId), out var issued)
            && issued.ExpiresAt >= Now
            && issued.AccountId.ToString() == accountId;
    }

    private static string Token1Key(string token, string accountId) => Secrets.Hash(accountId + ":" + token);

    [Endpoint("/identity/v2/credentials/oauth/token/challenge/create/")]
    [Endpoint("/registration/v2/ticket/challenge/")]
    private object IssueChallenge(WebCall call)
    {
        Forget();
        var type = call.Request.Query["type"].ToString();
        var isSignIn = call.Request.Path.StartsWithSegments("/identity");
        if (isSignIn && Use<Admission>().Rules.AsksForCaptcha)
            type = Challenge.Captcha;
        var challenge = Challenge.Issue(type, Now);
        mChallenges[challenge.Key] = challenge;
        if (challenge.Type == Challenge.Captcha)
            LastCaptchaKey = challenge.Key;
        var cookie = new CookieOptions
        {
            HttpOnly = true,
            Secure = true,
            Path = "/",
        };
        call.Response.Cookies.Append(SessionCookie, challenge.Key, cookie);
        call.Response.Cookies.Append(LanguageCookie, "en", cookie);
        call.Response.Headers[ChallengeKeyHeader] = challenge.Key;
        return challenge.Describe();
    }

    /// <summary>The captcha challenge issued last.</summary>
    internal string? LastCaptchaKey { get; private set; }

    /// <summary>What the picture of a captcha challenge shows; null for any other key.</summary>
    internal string? LettersOf(string key) =>
        mChallenges.GetValueOrDefault(key) is { Type: Challenge.Captcha } challenge ? challenge.Letters : null;

    [Endpoint(CaptchaPath + "*")]
    private object CaptchaOf(WebCall call)
    {
        Forget();
        return
            call.Rest.EndsWith(".png", StringComparison.Ordinal)
            && mChallenges.TryGetValue(call.Rest[..^4], out var challenge)
            && challenge.Type == Challenge.Captcha
            ? Results.Bytes(CaptchaPicture.Render(challenge.Letters), "image/png")
            : Results.NotFound();
    }

    [Endpoint(ResultPath + "*")]
    private object ResultOf(WebCall call)
    {
        Forget();
        if (!mResults.Remove(call.Rest, out var result) || result.ExpiresAt < Now)
            return Refuse("result_unknown", StatusCodes.Status404NotFound);
        return result.IsRefusal
            ? Results.Json(result.Answer, statusCode: StatusCodes.Status400BadRequest)
            : result.Answer;
    }

    [Endpoint("/identity/v2/credentials/oauth/token/")]
    private object CreateAccessToken(WebCall call)
    {
        Forget();
        if (call["grant_type"] != GrantType || call["scope"] != Scope || !sClientIds.Contains(call["client_id"]))
            return Refuse("request_invalid");
        if (!TryAnswerChallenge(call, call.Request.Headers[ChallengeKeyRequestHeader].ToString()))
            return Refuse("challenge_invalid");
        if (Verify(call["username"], call["password"]) is not { } account)
            return Later(new { error = "invalid_account" }, isRefusal: true);
        mWrongPasswords.Remove(LoginKey(call["username"]));
        var accessToken = Secrets.New();
        mAccessTokens[Secrets.Hash(accessToken)] = (account.Id, ShortLivedUntil);
        return Later(
            new
            {
                access_token = accessToken,
                token_type = "Bearer",
                expires_in = (int)sShortLived.TotalSeconds,
            }
        );
    }

    [Endpoint("/identity/v2/credentials/token1/")]
    private object CreateToken1(WebCall call)
    {
        Forget();
        var authorization = call.Request.Headers.Authorization.ToString().Split(' ', 2);
        if (
            authorization is not ["Bearer", var accessToken]
            || !mAccessTokens.Remove(Secrets.Hash(accessToken), out var issued)
            || issued.ExpiresAt < Now
            || call["requested_for"] != GameName
        )
            return Refuse("token_invalid", StatusCodes.Status401Unauthorized);
        uint token;
        do token = (uint)RandomNumberGenerator.GetInt32(1, int.MaxValue);
        while (mToken1s.ContainsKey(Token1Key(token.ToString(), issued.AccountId.ToString())));
        mToken1s[Token1Key(token.ToString(), issued.AccountId.ToString())] = (issued.AccountId, ShortLivedUntil);
        return Later(new { token = token.ToString(), account_id = issued.AccountId.ToString() });
    }

    [Endpoint("/registration/v2/ticket/")]
    private object CreateTicket(WebCall call)
    {
        Forget();
        if (!TryAnswerChallenge(call, call.Request.Cookies[SessionCookie] ?? ""))
            return Refuse("challenge_invalid");
        var ticket = Secrets.New();
        mTickets[Secrets.Hash(ticket)] = ShortLivedUntil;
        return Later(new { ticket });
    }

    [Endpoint("/registration/v2/account/basic/")]
    private object CreateAccount(WebCall call)
    {
        Forget();
        var (login, nickname, password) = (call["login"].Trim(), call["name"], call["password"]);
        if (!IsAddress(login))
            return Refuse("login_invalid");
        if (nickname.Length is < 3 or > 24 || !sPlainWord.IsMatch(nickname))
            return Refuse("name_invalid");
        if (password.Length < 6 || !sPlainWord.IsMatch(password))
            return Refuse("password_invalid");
        if (!mTickets.Remove(Secrets.Hash(call["ticket"]), out var until) || until < Now || call["game"] != GameName)
            return Refuse("ticket_invalid");
        if (Store.Find<PublisherAccount>(login.ToLowerInvariant()) is not null)
            return Later(new { error = "login_taken" }, isRefusal: true);
        if (Store.Find<PublisherLoginOf>(NicknameKey(nickname)) is not null)
            return Later(new { error = "name_taken" }, isRefusal: true);
        var account = Register(login, nickname, password);
        return Later(new { account_id = account.Id.ToString(), name = account.Nickname });
    }

    private static string NicknameKey(string nickname) => "name/" + nickname.ToLowerInvariant();

    private static string IdKey(ulong id) => "id/" + id;

    // The service's own rule is stricter than the boxes': a domain with a dot, and nothing that is not printable.
    private static bool IsAddress(string login) =>
        login.Length <= 254
        && login.Split('@') is [{ Length: > 0 } local, { Length: > 2 } domain]
        && domain.Contains('.')
        && !domain.StartsWith('.')
        && !domain.EndsWith('.')
        && login.All(letter => letter > ' ' && letter < 0x7F)
        && local.Length <= 64;

    internal PublisherAccount Register(string login, string nickname, string password)
    {
        var last = Store.Get<PublisherLastId>();
        last.Id = Math.Max(last.Id, 7_000_000) + 1;
        var account = Store.Get<PublisherAccount>(login.ToLowerInvariant());
        (account.Id, account.Login, account.Nickname) = (last.Id, login, nickname);
        (account.PasswordSalt, account.PasswordHash) = Passwords.Hash(password);
        Store.Get<PublisherLoginOf>(NicknameKey(nickname)).Login = account.Login.ToLowerInvariant();
        Store.Get<PublisherLoginOf>(IdKey(account.Id)).Login = account.Login.ToLowerInvariant();
        return account;
    }

    /// <summary>The account, when the password is its own and the account is not waiting after wrong ones.</summary>
    private PublisherAccount? Verify(string login, string password)
    {
        var key = LoginKey(login);
        var wrong = mWrongPasswords.GetValueOrDefault(key);
        if (Now < wrong.RetryAt)
            return null;
        var account = Store.Find<PublisherAccount>(key);
        if (Passwords.Matches(password, account?.PasswordSalt, account?.PasswordHash))
            return account;

        var count = wrong.Count + 1;
        var wait =
            count < FreeWrongPasswords
                ? 0
                : Math.Min(2L << (Math.Min(count, 40) - FreeWrongPasswords), LongestWrongPasswordWait);
        mWrongPasswords[key] = (count, Now + wait);
        return null;
    }

    private static string LoginKey(string login) => login.Trim().ToLowerInvariant();

    /// <summary>A challenge answers once, right or wrong, and only for the kind of request it was issued for.</summary>
    private bool TryAnswerChallenge(WebCall call, string key)
    {
        var type = call.Request.Query["type"].ToString();
        return mChallenges.Remove(key, out var challenge)
            && challenge.IssuedAt + ShortLivedSeconds >= Now
            && challenge.Type == (type == Challenge.Captcha ? Challenge.Captcha : Challenge.Pow)
            && challenge.IsAnsweredBy(call["pow"], call["captcha"]);
    }

    /// <summary>Keeps the result for one fetch, and points the client at it.</summary>
    private object Later(object answer, bool isRefusal = false)
    {
        var id = Secrets.New();
        mResults[id] = (answer, isRefusal, ShortLivedUntil);
        return Results.Accepted(Server.HttpsUrl + ResultPath + id, new { status = "pending" });
    }

    private static IResult Refuse(string error, int status = StatusCodes.Status400BadRequest) =>
        Results.Json(new { error }, statusCode: status);

    // Whatever was issued and never used goes once its time is up, looked for at every call.
    private void Forget()
    {
        var now = Now;
        foreach (var key in mChallenges.Where(each => each.Value.IssuedAt + ShortLivedSeconds < now).ToList())
            mChallenges.Remove(key.Key);
        foreach (var key in mResults.Where(each => each.Value.ExpiresAt < now).ToList())
            mResults.Remove(key.Key);
        foreach (var tokens in (Dictionary<string, (ulong, long ExpiresAt)>[])[mAccessTokens, mToken1s])
        foreach (var key in tokens.Where(each => each.Value.ExpiresAt < now).ToList())
            tokens.Remove(key.Key);
        foreach (var key in mTickets.Where(each => each.Value < now).ToList())
            mTickets.Remove(key.Key);
        // Wrong passwords are forgiven a while after the last wait has ended.
        foreach (var key in mWrongPasswords.Where(each => each.Value.RetryAt + ShortLivedSeconds < now).ToList())
            mWrongPasswords.Remove(key.Key);
    }
}
