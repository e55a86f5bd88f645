using System.Globalization;

namespace Tidewake.Game.Account;

// A registration solves a proof of work for a ticket, then creates the account with that ticket.
public partial class KorvathOauth
{
    public void RegisterOauth(
        REALM realm,
        string userName,
        string password,
        string nickName,
        Action onSuccess,
        Action<REGISTER_ERROR_CODE> onFailed,
        CHALLENGE_TYPE type
    )
    {
        UseRealm(realm, withClientId: false);
        mResponseHeaders = [];
        Start(RegisterWithProofOfWork(userName, password, nickName, type, onSuccess, onFailed));
    }

    public void RegisterTicket(
        string userName,
        string password,
        string nickName,
        CHALLENGE_TYPE type,
        uint powResult,
        Action onSuccess,
        Action<REGISTER_ERROR_CODE> onFailed
    ) => Start(RequestTicket(userName, password, nickName, type, powResult, onSuccess, onFailed));

    public void RegisterAccount(
        string userName,
        string password,
        string nickName,
        string ticket,
        CHALLENGE_TYPE type,
        uint powResult,
        Action onSuccess,
        Action<REGISTER_ERROR_CODE> onFailed
    ) => Start(CreateAccount(userName, password, nickName, ticket, onSuccess, onFailed));

    private IEnumerator RegisterWithProofOfWork(
        string userName,
        string password,
        string nickName,
        CHALLENGE_TYPE type,
        Action onSuccess,
        Action<REGISTER_ERROR_CODE> onFailed
    )
    {
        var nonce = POW_CHALLENGE_ERROR;
        yield return OauthPowChallenge(
            $"{CREDENTIALS_API_HOST}{REGISTRATION_API_LOCATION_TICKET_CHALLENGE}?type={type}",
            result => nonce = result
        );
        if (nonce == POW_CHALLENGE_ERROR)
        {
            Log.Error("Challenge calculated failed!");
            onFailed(REGISTER_ERROR_CODE.CHALLENGE_FAILED);
            yield break;
        }
        RegisterTicket(userName, password, nickName, CHALLENGE_TYPE.pow, nonce, onSuccess, onFailed);
    }

    /// <summary>The session and language cookies of the challenge, sent back with the ticket request.</summary>
    private string ChallengeCookies() => ChallengeCookies(mResponseHeaders.GetValueOrDefault(SET_COOKIE));

    internal static string ChallengeCookies(string? setCookies) =>
        string.Join(
            "; ",
            (setCookies ?? "")
                .Split(';')
                .SelectMany(piece => piece.Split(','))
                .Select(part => part.Trim())
                .Where(part => Mentions(part, "_sessionid") || Mentions(part, "_language"))
        );

    private IEnumerator RequestTicket(
        string userName,
        string password,
        string nickName,
        CHALLENGE_TYPE type,
        uint powResult,
        Action onSuccess,
        Action<REGISTER_ERROR_CODE> onFailed
    )
    {
        var headers = UserAgentOnly();
        headers["Accept-Language"] = "en";
        headers[KV_COOKIE] = ChallengeCookies();
        var form = new WebForm();
        if (powResult != POW_CHALLENGE_ERROR)
            form.AddField("pow", unchecked((int)powResult).ToString(CultureInfo.InvariantCulture));

        var reply = new Reply();
        yield return reply.Send($"{CREDENTIALS_API_HOST}{REGISTRATION_API_LOCATION_TICKET}?type={type}", headers, form);
        if (reply.Table is not { Count: > 0 })
        {
            Log.Error("Create KV register ticket failed!");
            onFailed(REGISTER_ERROR_CODE.NETWORK_ERROR);
            yield break;
        }
        if (reply.Location is not { } location)
        {
            Log.Error("Get KV ticket location failed");
            onFailed(REGISTER_ERROR_CODE.NETWORK_ERROR);
            yield break;
        }

        yield return Poll(reply, location, headers);
        if (reply.Body is null)
        {
            Log.Error("Parse KV ticket failed!");
            onFailed(REGISTER_ERROR_CODE.NETWORK_ERROR);
            yield break;
        }
        string? ticket = null;
        try
        {
            ticket = WebAnswer.Parse(reply.Body)?.OptionalText("ticket");
        }
        catch (Exception e)
        {
            Log.Error("Parse KV ticketResult failed!" + e.Message);
        }
        if (string.IsNullOrEmpty(ticket))
        {
            Log.Error("Parse KV ticketResult failed!");
            onFailed(REGISTER_ERROR_CODE.NETWORK_ERROR);
            yield break;
        }
        RegisterAccount(userName, password, nickName, ticket, type, powResult, onSuccess, onFailed);
    }

    private IEnumerator CreateAccount(
        string userName,
        string password,
        string nickName,
        string ticket,
        Action onSuccess,
        Action<REGISTER_ERROR_CODE> onFailed
    )
    {
        var headers = UserAgentOnly();
        var form = new WebForm()
            .AddField("login", userName)
            .AddField("password", password)
            .AddField("name", nickName)
            .AddField("ticket", ticket)
            .AddField("game", GAME_NAME);
        var reply = new Reply();
        yield return reply.Send(CREDENTIALS_API_HOST + REGISTRATION_API_LOCATION_ACCOUNT_BASIC_CREATE, headers, form);
        if (reply.Table is not { Count: > 0 })
        {
            onFailed(REGISTER_ERROR_CODE.NETWORK_ERROR);
            yield break;
        }
        if (reply.Location is not { } location)
        {
            var refused = ErrorOf(reply.Table);
            onFailed(
                Mentions(refused, "login") ? REGISTER_ERROR_CODE.LOGIN_INVALID
                : Mentions(refused, "name") ? REGISTER_ERROR_CODE.NICKNAME_INVALID
                : Mentions(refused, "password") ? REGISTER_ERROR_CODE.PASSWORD_INVALID
                : REGISTER_ERROR_CODE.NETWORK_ERROR
            );
            yield break;
        }

        yield return Poll(reply, location, headers);
        if (reply.Body is not null)
        {
            onSuccess();
            yield break;
        }
        var error = ErrorOf(reply.Table);
        onFailed(
            Mentions(error, "login") ? REGISTER_ERROR_CODE.LOGIN_USED
            : Mentions(error, "name") ? REGISTER_ERROR_CODE.NICKNAME_USED
            : REGISTER_ERROR_CODE.NETWORK_ERROR
        );
    }
}
