namespace Tidewake.Game.Lobby;

/// <summary>Which team member a voice participant's name stands for: "server_user", within a longer name.</summary>
public static class SpeakingMark
{
    /// <summary>The server and user ids count only whole, so that user 12 is not lit by the voice of user 1234.</summary>
    public static bool Names(string? voiceName, int serverId, uint userId)
    {
        if (string.IsNullOrEmpty(voiceName))
            return false;
        var key = $"{serverId}_{userId}";
        for (
            var at = voiceName.IndexOf(key, StringComparison.Ordinal);
            at >= 0;
            at = voiceName.IndexOf(key, at + 1, StringComparison.Ordinal)
        )
        {
            var end = at + key.Length;
            if (
                (at == 0 || !char.IsAsciiDigit(voiceName[at - 1]))
                && (end == voiceName.Length || !char.IsAsciiDigit(voiceName[end]))
            )
                return true;
        }
        return false;
    }
}
