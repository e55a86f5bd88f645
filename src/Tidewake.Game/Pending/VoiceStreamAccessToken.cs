/*
 * Ends the coroutine at its first step, with its arguments unread.
 */
namespace Tidewake.Game.Lobby;

public partial class VoiceStreamAccessToken
{
    public IEnumerator RequestAccessToken(string url, string streamID, string uid, string account)
    {
        yield break;
    }
}
