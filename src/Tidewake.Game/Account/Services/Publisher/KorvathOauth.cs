namespace Tidewake.Game.Account;

/// <summary>
/// Signs a player in to the publisher's account service, or registers a new account there. Every call starts
/// from a challenge, answered by a proof of work or a captcha, and reports once, on the main thread.
/// </summary>
public partial class KorvathOauth
{
    public const float CREDENTIALS_API_REQUEST_TIMEOUT = 8.0f;
    public const float POLLING_DELAY = 1.0f;
    public const uint POW_CHALLENGE_ERROR = 0;

    // The keys of the answer table that every request hands back.
    public const string KV_ERROR = "KV_REQUEST_ERROR";
    public const string KV_URL_LOCATION = "Location";
    public const string SET_COOKIE = "Set-Cookie";
    public const string HTTP_X_KV_CHALLENGE_KEY = "HTTP_X_KV_CHALLENGE_KEY";
    public const string KV_COOKIE = "Cookie";

    private const string UserAgentHeader = "User-Agent";
    private const string ChallengeKeyHeader = "X-KV-Challenge-Key";
    private const string AuthorizationHeader = "Authorization";

    /// <summary>The OAuth client id of each realm, by <see cref="REALM"/>: a setting of the deployment.</summary>
    public static string[] sClientIds =
    [
        "Zq8LmW2tR5yBn7KcVx4HsJ0dPf3GuE6oTa1NiQ9r",
        "Hy5cXo2LbV8mQz4TnW7kRj1PsE9dUf3GaK6tYi0M",
        "Bv3NqT8zLx1RkW6mHc9YsP4oJe7GdU2fAt5iQn0K",
        "Wm6TpQ1zXr8LbY3nKc5VhS9jDe2GoU7fAi4Nt0Rq",
        "Kt2YwR9mLz5QbX1nVc8HsT4pJo7GeU3dFi6Aq0Nk",
    ];

    /// <summary>The identity service of each realm: "https://" and a host, without a path.</summary>
    public static string[] sHosts = [.. Enumerable.Repeat("https://localhost", 5)];

    public readonly string[] OAUTH_CLIENT_ID_LIST = [.. sClientIds];
    public readonly string[] CREDENTIALS_API_HOST_LIST = [.. sHosts];
    public string OAUTH_CLIENT_ID;
    public string CREDENTIALS_API_HOST;
    public readonly string BASIC_GRANT_TYPE = "urn:korvath:params:oauth:grant-type:basic";
    public readonly string TOKEN_SCOPE = "account.credentials.token1.create";
    public readonly string CREDENTIALS_API_LOCATION_OAUTH_CHALLENGE =
        "/identity/v2/credentials/oauth/token/challenge/create/";
    public readonly string CREDENTIALS_API_LOCATION_OAUTH_TOKEN_CREATE = "/identity/v2/credentials/oauth/token/";
    public readonly string CREDENTIALS_API_LOCATION_TOKEN1_CREATE = "/identity/v2/credentials/token1/";
    public readonly string REGISTRATION_API_LOCATION_TICKET_CHALLENGE = "/registration/v2/ticket/challenge/";
    public readonly string REGISTRATION_API_LOCATION_TICKET = "/registration/v2/ticket/";
    public readonly string REGISTRATION_API_LOCATION_ACCOUNT_BASIC_CREATE = "/registration/v2/account/basic/";
    public readonly string GAME_NAME = "tidewake";
    public readonly string HEADERS_CLIENT_VERSION = "tidewake-client/";

    /// <summary>The answer table of the last challenge that was accepted: its cookies and its key.</summary>
    private Dictionary<string, string> mResponseHeaders = [];

    public KorvathOauth()
    {
        OAUTH_CLIENT_ID = OAUTH_CLIENT_ID_LIST[(int)REALM.KVIE];
        CREDENTIALS_API_HOST = CREDENTIALS_API_HOST_LIST[(int)REALM.KVIE];
    }

    /// <summary>Points every realm at one identity service. The host calls it before the first scene.</summary>
    public static void UseIdentityServicesAt(string baseUrl) =>
        sHosts = [.. Enumerable.Repeat(baseUrl.TrimEnd('/'), sHosts.Length)];

    public string GetUserAgent() =>
        HEADERS_CLIENT_VERSION
        + (
            GameInitializer.IsInitialized
                ? $"{VersionManager.sInstance.ClientVersion}_{NetworkManager.sInstance.ClientVersion}"
                : NetworkManager.sInstance.ClientVersion.ToString()
        );

    private static NetworkManager Network => NetworkManager.sInstance;

    private static void Start(IEnumerator steps) => Network.StartRoutine(steps);

    private void UseRealm(REALM realm, bool withClientId = true)
    {
        if (withClientId)
            OAUTH_CLIENT_ID = OAUTH_CLIENT_ID_LIST[(int)realm];
        CREDENTIALS_API_HOST = CREDENTIALS_API_HOST_LIST[(int)realm];
    }

    private Dictionary<string, string> UserAgentOnly() => new() { [UserAgentHeader] = GetUserAgent() };

    /// <summary>Whether a match lies past the first character: one at the very start does not count.</summary>
    private static bool Mentions(string? error, string word) => error?.IndexOf(word, StringComparison.Ordinal) > 0;

    private static string? ErrorOf(Dictionary<string, string>? table) => table?.GetValueOrDefault(KV_ERROR);

    private static string? LocationOf(Dictionary<string, string>? table) =>
        table?.GetValueOrDefault(KV_URL_LOCATION) is { Length: > 0 } location ? location : null;
}
