/*
 * Ends the coroutine at its first step, with its arguments unread.
 */
namespace Tidewake.Game.Lobby;

public partial class VoiceServiceAccessToken
{
    public IEnumerator RequestAccessToken(string url, string act, string userName, string channelID)
    {
        yield break;
    }
}
