namespace Tidewake.Game.Lobby;

// Which draw boxes the shop offers, and their draws and free draws left. A box paid in tokens shows only while an
// exchange or the roulette that takes those tokens covers its whole time.
public partial class AnnounceDataManager
{
    private const int TokenItemType = 8;

    public List<ActivityConfigDrawBox> GetAllInUseDrawBoxs() =>
        Data.DrawBoxs.FindAll(box =>
            box.BaseInfo.IsInActivityTimeNow
            && (box.Times == 0 || box.Times - DrawsMade(box) >= 1)
            && IsCanShowDrawBox(box)
        );

    public bool IsCanShowDrawBox(ActivityConfigDrawBox boxData)
    {
        if (boxData.SubType == 0)
            return true;
        var tokens = new List<int>();
        foreach (var rewardId in boxData.Rewards)
        {
            foreach (var row in RewardDataManager.sInstance.GetData(rewardId) ?? [])
            {
                if (
                    row.IsResource
                    && ItemInfoDataManager.sInstance.GetItemInfoData(row.ItemId) is { } item
                    && item.Type == TokenItemType
                    && !tokens.Contains(row.ItemId)
                )
                    tokens.Add(row.ItemId);
            }
        }
        return tokens.Count == 0
            || IsHasSameTokenInExchangeDaily(tokens, boxData)
            || IsHasSameTokenInRoulette(tokens, boxData);
    }

    public bool IsHasSameTokenInExchangeDaily(List<int> tokenIds, ActivityConfigDrawBox boxData)
    {
        if (GetAllInTimeExchangeDailys().FirstOrDefault() is not { } exchange)
            return false;
        if (
            boxData.BaseInfo.BegainTime < exchange.Config.BegainTime
            || exchange.Config.EndTime < boxData.BaseInfo.EndTime
        )
            return false;
        // Each token must be one of the exchange's two cost goods, so a box of both tokens shows too.
        return tokenIds.TrueForAll(token =>
            (exchange.CostGoodId != 0 && token == exchange.CostGoodId)
            || (exchange.CostGoodId2 != 0 && token == exchange.CostGoodId2)
        );
    }

    public bool IsHasSameTokenInRoulette(List<int> tokenIds, ActivityConfigDrawBox boxData)
    {
        if (GetRouletteActivity() is not { } roulette)
            return false;
        if (
            boxData.BaseInfo.BegainTime < roulette.BaseConfig.BegainTime
            || boxData.BaseInfo.EndTime > roulette.BaseConfig.EndTime
        )
            return false;
        return tokenIds.Count == 1 && tokenIds[0] != 0 && tokenIds[0] == roulette.CouponId;
    }

    /// <summary>Never below 0; a box without a limit answers 0, which its callers read as no limit.</summary>
    public int GetDrawBoxLeftTimes(ActivityConfigDrawBox mCurBoxData) =>
        Math.Max(0, mCurBoxData.Times - DrawsMade(mCurBoxData));

    /// <summary>Free draws left on the server's local day of the last free draw; the whole number on another day.</summary>
    public int GetLeftFreeDrawBoxTimes(ActivityConfigDrawBox mConfigData)
    {
        if (BoxRecord(mConfigData) is not { } record || mConfigData.FreeDrawTimes <= 0)
            return mConfigData.FreeDrawTimes;
        var now = Util.SecondsToDateTime(RawTimes.Now);
        var last = Util.SecondsToDateTime(record.LastRewardTime);
        return now.Date == last.Date ? mConfigData.FreeDrawTimes - (int)record.ShareCount : mConfigData.FreeDrawTimes;
    }

    public bool GetCouponDrawBoxOnSelect(ActivityConfigDrawBox mConfigData) =>
        PlayerDataManager.sInstance.ResourcePackage.GetDataWithItemId(mConfigData.CouponId) is { Length: >= 1 }
        && !mConfigData.BaseInfo.GetOnSelectActiveity();

    public bool IsShowFreeDrawBoxHint() =>
        GetAllInUseDrawBoxs().Exists(box => GetLeftFreeDrawBoxTimes(box) > 0 || GetCouponDrawBoxOnSelect(box));

    public bool IsShowCommanderHint()
    {
        var level = SystemUnlockDataManager.sInstance.GetData(SystemUnlockType.Commander)?.Level ?? 0;
        if (PlayerDataManager.sInstance.CurrentPlayerData.Level < level)
            return false;
        return Data.CommanderActivityList.FirstOrDefault()?.IsAvaiableFreeDraw() ?? false;
    }

    private static active_user_info? BoxRecord(ActivityConfigDrawBox box) =>
        PlayerDataManager.sInstance.AnnounceData.GetActiveUsrInfo(box.BaseInfo.ActivityId, box.BaseInfo.ActivityType);

    private static int DrawsMade(ActivityConfigDrawBox box) => (int)(BoxRecord(box)?.Amount ?? 0);
}
