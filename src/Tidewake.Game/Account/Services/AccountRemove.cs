namespace Tidewake.Game.Account;

/// <summary>Asks a server to remove the player's account.</summary>
public partial class AccountRemove
{
    public bool success;

    public IEnumerator RequestAccountRemove(string url, string playerID, string serverID) =>
        NetworkManager.sInstance.HttpRequestYield(
            new WebQuery(url).With("player_id", playerID).With("server_id", serverID),
            bytes => success = WebAnswer.IsSuccess(bytes) == true
        );
}
