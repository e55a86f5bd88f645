namespace Tidewake.Game.Account;

/// <summary>
/// Asks a server to remove the player's account. The ids in the query name the account; the saved account's
/// proof in the header is what lets the server act on it, and only on it.
/// </summary>
public partial class AccountRemove
{
    public bool success;

    public string? mLastReqUrl;

    public IEnumerator RequestAccountRemove(string url, string playerID, string serverID)
    {
        mLastReqUrl = new WebQuery(url).With("player_id", playerID).With("server_id", serverID).ToString();
        return HttpRequest.Send(
            HttpMethod.Get,
            mLastReqUrl,
            null,
            AccountProof.Header(),
            bytes => success = WebAnswer.IsSuccess(bytes) == true,
            NetworkManager.HTTP_REQUEST_TIMEOUT
        );
    }
}
