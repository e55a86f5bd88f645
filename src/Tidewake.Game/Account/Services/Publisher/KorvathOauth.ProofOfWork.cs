using System.Text.Json.Nodes;

namespace Tidewake.Game.Account;

// The service asks for a nonce whose Keccak-512 digest, of the challenge's stamp and the nonce, begins with as
// many zero hex digits as the challenge's complexity. The search runs on a thread and gives up after 5 s.
public partial class KorvathOauth
{
    private const float PowTimeLimitSeconds = 5.0f;
    private const float PowPollSeconds = 0.1f;

    public static IEnumerator CalculateOauthChallenge(byte[]? body, Action<uint> onPowResult)
    {
        var run = new PowRun();
        var startTime = Time.RealSinceStartup;
        CalculatorThread? search = null;
        try
        {
            var root = JsonNode.Parse(Util.GetUTF8stringWithoutBOM(body!)) as JsonObject;
            search = SolveChallenge(root, run.Complete);
        }
        catch (Exception e)
        {
            Log.Error(e.Message);
            run.Complete(POW_CHALLENGE_ERROR, finishedOnly: true);
        }

        while (!run.IsComplete)
        {
            if (Time.RealSinceStartup - startTime > PowTimeLimitSeconds)
            {
                run.Complete(POW_CHALLENGE_ERROR, finishedOnly: true);
                search?.Kill();
                search = null;
            }
            yield return GlobalDefine.WaitForSeconds(PowPollSeconds);
        }
        onPowResult(run.Result);
    }

    /// <summary>Starts the search of the first proof-of-work entry. Null when there is none to search.</summary>
    public static CalculatorThread? SolveChallenge(JsonObject? challenge, Action<uint> powResult)
    {
        if (challenge is null)
            return null;
        var sawCaptcha = false;
        foreach (var (_, value) in challenge)
        {
            if (value is not JsonObject entry || entry["type"] is not { } type)
                continue;
            if (type.ToString() == nameof(CHALLENGE_TYPE.pow))
                return SolvePowChallenge(entry, powResult);
            sawCaptcha |= type.ToString() == nameof(CHALLENGE_TYPE.captcha);
        }
        // A captcha alone is left to run out the time limit.
        if (!sawCaptcha)
            powResult(POW_CHALLENGE_ERROR);
        return null;
    }

    public static CalculatorThread? SolvePowChallenge(JsonObject entry, Action<uint> onResult)
    {
        try
        {
            var algorithm = entry["algorithm"]!.AsObject();
            var complexityText = TextOf(entry["complexity"]);
            var stamp = string.Join(
                ":",
                TextOf(algorithm["version"]),
                complexityText,
                TextOf(entry["timestamp"]),
                TextOf(algorithm["resourse"]),
                TextOf(algorithm["extension"]),
                TextOf(entry["random_string"])
            );
            var complexity = int.Parse(complexityText, System.Globalization.CultureInfo.InvariantCulture);
            return new CalculatorThread(stamp, new string('0', Math.Max(0, complexity)), onResult);
        }
        catch (Exception e)
        {
            Log.Error("Parse KV pow challenge error!" + e.Message);
            onResult(POW_CHALLENGE_ERROR);
            return null;
        }
    }

    // A string without its quotes, a number as written.
    private static string TextOf(JsonNode? value) =>
        value is null ? throw new FormatException("A member of the challenge is missing.") : value.ToString();

    /// <summary>One run's result, written on the search thread and read on the main thread after its flag.</summary>
    private sealed class PowRun
    {
        private uint mResult;
        private int mIsComplete;

        public bool IsComplete => Volatile.Read(ref mIsComplete) == 1;

        public uint Result => Volatile.Read(ref mResult);

        public void Complete(uint nonce) => Complete(nonce, finishedOnly: false);

        /// <param name="finishedOnly">Only raise the flag, unless a nonce came first.</param>
        public void Complete(uint nonce, bool finishedOnly)
        {
            if (IsComplete)
                return;
            if (!finishedOnly)
                Volatile.Write(ref mResult, nonce);
            Volatile.Write(ref mIsComplete, 1);
        }
    }
}
