namespace Tidewake.Game.Account;

/// <summary>Which outside accounts the current game account is bound to, and whether to nudge the player to bind one.</summary>
public class AccountBindManager : Singleton<AccountBindManager>
{
    public const string Korvath = "korvath";
    public const string GameCenter = "ios_gamecenter";
    public const string Google = "google";
    public const string Facebook = "facebook";
    public const string Apple = "apple";
    public const string Huawei = "huawei";

    /// <summary>Apple and Huawei do not count: an account bound to them alone is still nudged.</summary>
    private static readonly string[] sCountedAsBound = [Korvath, GameCenter, Google, Facebook];

    private Dictionary<string, string> bindMap = [];
    private bool isBindGot;
    private Action<bool>? mIsOperableCallBack;

    /// <summary>The saved flag: the binding hint has been dealt with on the selected server.</summary>
    public static string ShownHintKey =>
        $"{GlobalDefine.HAS_SHOWN_ACCOUNT_REDPOINT}_{NetworkManager.sInstance.CurrentServerInfo.Id}";

    /// <summary>Takes the caller's map itself. A null or empty one still counts as fetched.</summary>
    public void UpdateBind(Dictionary<string, string>? bindMap)
    {
        isBindGot = true;
        this.bindMap.Clear();
        Log.Info("BindManager UpdateBind");
        if (bindMap is { Count: > 0 })
        {
            Log.Info($"Bind info got!!{bindMap.Count}");
            this.bindMap = bindMap;
            foreach (var key in bindMap.Keys.Where(key => key != ""))
                Log.Info("Bind: " + key);
        }
        mIsOperableCallBack?.Invoke(NeedShowAccountRed());
    }

    public void ClearBind()
    {
        Log.Info("BindManager ClearBind");
        isBindGot = false;
        bindMap.Clear();
    }

    public Dictionary<string, string> GetBindMap() => bindMap;

    public List<string> GetBindInfo() => [.. bindMap.Keys];

    public string? GetBindOpenID(string platform) => bindMap.GetValueOrDefault(platform);

    public bool IsBindGot() => isBindGot;

    public void BindPlatfrom(string platform, string? openId)
    {
        Log.Info("BindManager BindPlatform " + platform);
        if (!bindMap.TryAdd(platform, openId ?? ""))
            Log.Info("BindManager error");
    }

    public void UnbindPlatform(string platform)
    {
        Log.Info("BindManager UnBindPlatform " + platform);
        if (!bindMap.Remove(platform))
            Log.Info("BindManager error");
    }

    /// <summary>Registers the callback once, then tells every listener.</summary>
    public void IsOperableAccount(Action<bool> callback)
    {
        mIsOperableCallBack -= callback;
        mIsOperableCallBack += callback;
        mIsOperableCallBack(NeedShowAccountRed());
    }

    public void IsOperable() => mIsOperableCallBack?.Invoke(NeedShowAccountRed());

    public void ClearOnLoadLevel() => mIsOperableCallBack = null;

    /// <summary>
    /// Due while the publisher's binding reward waits, or while the account is bound to none of the counted
    /// platforms and the hint has not been dealt with on this server. Never before the bindings are fetched.
    /// </summary>
    public bool NeedShowAccountRed()
    {
        Log.Info("Need show red: start");
        var (rewardDue, bound) = (false, false);
        if (isBindGot)
        {
            if (sCountedAsBound.Any(bindMap.ContainsKey))
            {
                if (!SaveStore.Exists(ShownHintKey))
                    SaveStore.Save(true, ShownHintKey);
                Log.Info("Need show red: bind true");
                bound = true;
            }
            else
                Log.Info("Need show red: bind false");
            if (bindMap.ContainsKey(Korvath) && PlayerDataManager.sInstance?.GrowthRewardManager is { } rewards)
                rewardDue = rewards.CanGetKVAccountReward();
        }
        var hasShown = false;
        if (SaveStore.Exists(ShownHintKey))
        {
            hasShown = LoadShownHint();
            Log.Info($"Need show red: has show{(hasShown ? "True" : "False")}");
        }
        return rewardDue || (isBindGot && !bound && !hasShown);
    }

    private static bool LoadShownHint()
    {
        try
        {
            return SaveStore.Load<bool>(ShownHintKey);
        }
        catch (SaveException)
        {
            return false;
        }
    }
}
