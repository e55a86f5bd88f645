using System.Globalization;

namespace Tidewake.Game.Account;

public partial class KorvathOauth
{
    /// <param name="onSuccess">With a proof of work: token1 and the account id. With a captcha: the picture's address.</param>
    public void LoginOauth(
        REALM realm,
        string userName,
        string password,
        Action<string, string?> onSuccess,
        Action<LOGIN_ERROR_CODE> onFailed,
        CHALLENGE_TYPE type
    )
    {
        UseRealm(realm);
        var url = $"{CREDENTIALS_API_HOST}{CREDENTIALS_API_LOCATION_OAUTH_CHALLENGE}?type={type}";
        mResponseHeaders = [];
        if (type == CHALLENGE_TYPE.pow)
            Start(SignInWithProofOfWork(url, realm, userName, password, onSuccess, onFailed));
        else if (type == CHALLENGE_TYPE.captcha)
            Start(FetchCaptcha(url, onSuccess, onFailed));
    }

    /// <summary>The access token, and all that follows. A captcha sign-in calls it itself, on the object that fetched the picture.</summary>
    public void LoginWithNameAndPassword(
        REALM realm,
        string name,
        string pwd,
        CHALLENGE_TYPE type,
        uint powResult,
        string? captcha,
        Action<string, string?> onSuccess,
        Action<LOGIN_ERROR_CODE> onFailed
    )
    {
        UseRealm(realm);
        Start(RequestAccessToken(name, pwd, type, powResult, captcha, onSuccess, onFailed));
    }

    public void RequestForToken1(
        string tokenType,
        string accessToken,
        Action<string, string?> onSuccess,
        Action<LOGIN_ERROR_CODE> onFailed
    ) => Start(ExchangeForToken1(tokenType, accessToken, onSuccess, onFailed));

    private IEnumerator SignInWithProofOfWork(
        string url,
        REALM realm,
        string userName,
        string password,
        Action<string, string?> onSuccess,
        Action<LOGIN_ERROR_CODE> onFailed
    )
    {
        var nonce = POW_CHALLENGE_ERROR;
        yield return OauthPowChallenge(url, result => nonce = result);
        Log.Info("Challenge pow over! " + nonce);
        if (nonce == POW_CHALLENGE_ERROR)
        {
            Log.Error("Challenge pow failed!");
            onFailed(LOGIN_ERROR_CODE.CHALLENGE_POW_FAILED);
            yield break;
        }
        LoginWithNameAndPassword(realm, userName, password, CHALLENGE_TYPE.pow, nonce, null, onSuccess, onFailed);
    }

    private IEnumerator FetchCaptcha(string url, Action<string, string?> onSuccess, Action<LOGIN_ERROR_CODE> onFailed)
    {
        string? path = null;
        yield return OauthCaptchaChallenge(url, found => path = found);
        Log.Info("Challenge captcha over! ");
        if (path is null)
            onFailed(LOGIN_ERROR_CODE.CHALLENGE_CAPTCHA_FAILED);
        else
            onSuccess(CREDENTIALS_API_HOST + path, null);
    }

    private IEnumerator RequestAccessToken(
        string name,
        string pwd,
        CHALLENGE_TYPE type,
        uint powResult,
        string? captcha,
        Action<string, string?> onSuccess,
        Action<LOGIN_ERROR_CODE> onFailed
    )
    {
        var headers = UserAgentOnly();
        if (mResponseHeaders.TryGetValue(HTTP_X_KV_CHALLENGE_KEY, out var challengeKey))
            headers[ChallengeKeyHeader] = challengeKey;
        var form = new WebForm()
            .AddField("client_id", OAUTH_CLIENT_ID)
            .AddField("grant_type", BASIC_GRANT_TYPE)
            .AddField("username", name)
            .AddField("password", pwd)
            .AddField("scope", TOKEN_SCOPE);
        if (type == CHALLENGE_TYPE.pow && powResult != POW_CHALLENGE_ERROR)
            form.AddField("pow", unchecked((int)powResult).ToString(CultureInfo.InvariantCulture));
        else if (type == CHALLENGE_TYPE.captcha)
            form.AddField("captcha", captcha);

        var reply = new Reply();
        yield return reply.Send(
            $"{CREDENTIALS_API_HOST}{CREDENTIALS_API_LOCATION_OAUTH_TOKEN_CREATE}?type={type}",
            headers,
            form
        );
        if (reply.Table is not { Count: > 0 })
        {
            Log.Error("Create KV auth token failed!");
            onFailed(LOGIN_ERROR_CODE.NETWORK_ERROR);
            yield break;
        }
        if (reply.Location is not { } location)
        {
            Log.Error("Get KV token1 access location failed");
            onFailed(
                ErrorOf(reply.Table)?.Contains("challenge_invalid", StringComparison.Ordinal) == true
                    ? LOGIN_ERROR_CODE.CAPTCHA_WRONG
                    : LOGIN_ERROR_CODE.NETWORK_ERROR
            );
            yield break;
        }

        yield return Poll(reply, location, headers);
        if (reply.Body is null)
        {
            onFailed(RefusalOf(ErrorOf(reply.Table)));
            yield break;
        }
        string? tokenType = null,
            accessToken = null;
        try
        {
            var answer = WebAnswer.Parse(reply.Body);
            (tokenType, accessToken) = (answer?.OptionalText("token_type"), answer?.OptionalText("access_token"));
        }
        catch (Exception e)
        {
            Log.Error("Parse KV token1 tokenType and accessToke failed!" + e.Message);
        }
        if (string.IsNullOrEmpty(tokenType) || string.IsNullOrEmpty(accessToken))
        {
            Log.Error("Parse KV token1 tokenType & accessToke failed!");
            onFailed(LOGIN_ERROR_CODE.NETWORK_ERROR);
            yield break;
        }
        RequestForToken1(tokenType, accessToken, onSuccess, onFailed);
    }

    internal static LOGIN_ERROR_CODE RefusalOf(string? error)
    {
        if (Mentions(error, "account_not_activated"))
        {
            Log.Error("Account need verify!");
            return LOGIN_ERROR_CODE.NEED_VERIFY;
        }
        if (Mentions(error, "account"))
        {
            Log.Error("Wrong account or password!");
            return LOGIN_ERROR_CODE.WRONG_ACCOUNT;
        }
        Log.Error("Parse KV token1 tokenType & accessToke failed!");
        return LOGIN_ERROR_CODE.NETWORK_ERROR;
    }

    private IEnumerator ExchangeForToken1(
        string tokenType,
        string accessToken,
        Action<string, string?> onSuccess,
        Action<LOGIN_ERROR_CODE> onFailed
    )
    {
        var headers = UserAgentOnly();
        headers[AuthorizationHeader] = $"{tokenType} {accessToken}";
        var reply = new Reply();
        yield return reply.Send(
            CREDENTIALS_API_HOST + CREDENTIALS_API_LOCATION_TOKEN1_CREATE,
            headers,
            new WebForm().AddField("requested_for", GAME_NAME)
        );
        if (reply.Location is not { } location)
        {
            Log.Error("Get KV token1 location failed");
            onFailed(LOGIN_ERROR_CODE.NETWORK_ERROR);
            yield break;
        }

        yield return Poll(reply, location, headers);
        uint token = 0;
        ulong accountId = 0;
        try
        {
            if (WebAnswer.Parse(reply.Body) is { } answer)
                (token, accountId) = (
                    answer.UInt("token"),
                    ulong.Parse(answer.Text("account_id"), CultureInfo.InvariantCulture)
                );
        }
        catch (Exception e)
        {
            Log.Error("Parse KV token1 token and account_id failed!" + e.Message);
        }
        if (token == 0 || accountId == 0)
        {
            Log.Error("Parse KV token1 token & account_id failed!");
            onFailed(LOGIN_ERROR_CODE.NETWORK_ERROR);
            yield break;
        }
        onSuccess(token.ToString(CultureInfo.InvariantCulture), accountId.ToString(CultureInfo.InvariantCulture));
    }
}
