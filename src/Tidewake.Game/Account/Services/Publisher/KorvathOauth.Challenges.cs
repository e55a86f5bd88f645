using System.Text.Json.Nodes;

namespace Tidewake.Game.Account;

// A challenge is fetched with at most two tries. The header table is shared by both, and the transport takes the
// user agent out of it, so the second try goes without one.
public partial class KorvathOauth
{
    private const int ChallengeTries = 2;
    private const float ChallengeTryPause = 0.1f;

    public IEnumerator OauthPowChallenge(string url, Action<uint> onChallengeResult)
    {
        byte[]? accepted = null;
        yield return FetchChallenge(url, body => accepted = body, "Request KV pow challenge failed!");
        if (accepted is null)
            onChallengeResult(POW_CHALLENGE_ERROR);
        else
            yield return CalculateOauthChallenge(accepted, onChallengeResult);
    }

    /// <summary>Reports the picture's path, or null when no captcha came, also when the answer names none.</summary>
    public IEnumerator OauthCaptchaChallenge(string url, Action<string?> onCaptchaGot)
    {
        byte[]? accepted = null;
        yield return FetchChallenge(url, body => accepted = body, "Request KV captcha challenge failed!");
        onCaptchaGot(accepted is null ? null : CaptchaPathIn(accepted));
    }

    internal static string? CaptchaPathIn(byte[] body)
    {
        try
        {
            if (JsonNode.Parse(Util.GetUTF8stringWithoutBOM(body)) is not JsonObject root)
                return null;
            foreach (var (_, value) in root)
            {
                if (value is JsonObject entry && entry["type"]?.ToString() == nameof(CHALLENGE_TYPE.captcha))
                    return entry["url"] is JsonValue url && url.TryGetValue<string>(out var path) ? path : null;
            }
        }
        catch (Exception e)
        {
            Log.Error(e.Message);
        }
        return null;
    }

    private IEnumerator FetchChallenge(string url, Action<byte[]> onAccepted, string failure)
    {
        var headers = UserAgentOnly();
        for (var triesLeft = ChallengeTries; triesLeft >= 1; )
        {
            yield return GlobalDefine.WaitForSeconds(ChallengeTryPause);
            triesLeft--;
            var reply = new Reply();
            yield return reply.Send(url, headers, null);
            if (reply is { Body: { } body, Table.Count: > 0 })
            {
                mResponseHeaders = reply.Table;
                onAccepted(body);
                yield break;
            }
            Log.Error(failure);
        }
    }
}
