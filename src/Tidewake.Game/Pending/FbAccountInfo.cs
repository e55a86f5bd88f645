/*
 * Offers a coroutine for account info that ends on its first step, leaving fbFriendID unchanged.
 */
namespace Tidewake.Game.Lobby;

public partial class FbAccountInfo
{
    public IEnumerator RequestFbInfo(string url, List<string> fbFriendID, uint sid)
    {
        yield break;
    }
}
