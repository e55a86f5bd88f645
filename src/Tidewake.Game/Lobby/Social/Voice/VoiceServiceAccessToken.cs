namespace Tidewake.Game.Lobby;

/// <summary>An access token of the voice service for one action of a user.</summary>
public class VoiceServiceAccessToken
{
    private const string JoinAction = "join";

    /// <summary>The answer's code; <see cref="WebAnswer.NoAnswer"/> until one was read.</summary>
    public int Result = WebAnswer.NoAnswer;

    /// <summary>The answer's token, whatever its code.</summary>
    public string? AccessToken;

    public string mLastReqUrl = "";

    /// <param name="channelID">Sent only for the action "join", as it stands.</param>
    public IEnumerator RequestAccessToken(string url, string act, string userName, string channelID)
    {
        mLastReqUrl = $"{url}?act={act}&ttl=120&id={Uri.EscapeDataString(userName)}";
        if (act == JoinAction)
            mLastReqUrl += $"&channel={channelID}";
        yield return NetworkManager.sInstance.HttpRequestYield(mLastReqUrl, PassToken, 30);
    }

    public void PassToken(byte[]? bytes)
    {
        AccessToken = null;
        if (bytes == null)
            return;
        WebAnswer.TryRead(bytes, answer =>
        {
            Result = answer.Int("code");
            if (answer.Has("token"))
                AccessToken = answer.Text("token");
        });
    }
}
