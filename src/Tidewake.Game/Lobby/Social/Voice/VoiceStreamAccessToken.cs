namespace Tidewake.Game.Lobby;

/// <summary>The login information of one voice channel for one user, from the account web service.</summary>
public class VoiceStreamAccessToken
{
    private const int Success = 200;

    /// <summary>The answer's code; <see cref="WebAnswer.NoAnswer"/> until one was read.</summary>
    public int Result = WebAnswer.NoAnswer;

    /// <summary>The JSON of the answer's "msg" on success; none otherwise.</summary>
    public string? Info;

    /// <summary>The player's id in the voice engine, when the answer gives it.</summary>
    public int eID;

    public string mLastReqUrl = "";

    /// <summary>Only the account name is encoded: the ids are sent as they stand.</summary>
    public IEnumerator RequestAccessToken(string url, string streamID, string uid, string account)
    {
        mLastReqUrl = $"{url}?stream={streamID}&uid={uid}&account={Uri.EscapeDataString(account)}";
        yield return NetworkManager.sInstance.HttpRequestYield(mLastReqUrl, PassToken, 30);
    }

    public void PassToken(byte[]? bytes)
    {
        Info = null;
        if (bytes == null)
            return;
        WebAnswer.TryRead(bytes, Read);
    }

    private void Read(WebAnswer answer)
    {
        Result = answer.Int("code");
        if (Result != Success)
            return;
        var message = answer.Object("msg");
        var info = message.ToJson();
        eID = message.OptionalInt("eid") ?? 0;
        Info = info;
    }
}
