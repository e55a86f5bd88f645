/*
 * Holds one season as the server sent it and answers what the pass screens ask of it. Init copies
 * the message into the fields and finds the highest level; the time properties then compare the
 * stored windows with the server's clock at each call, so their answers change without any update.
 * The player's progress is not kept here: it is passed to GetBattlePassCurrentData, or read from
 * BattlePassDataManager when listing unopened boxes.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The battle pass's season: its windows, levels, endless tail and offers. Times are server UTC seconds.</summary>
public class WarOrderBox
{
    private const string DefaultSkinIcon = "CrateSkin_Default";
    /// <summary>
    /// Divisor for the endless increments, which are in ten-thousandths: 500 means 5%.
    /// </summary>
    private const long TenThousand = 10000;

    public int Id;
    public int BeginTime;
    public int EffectiveTime;
    public int EndTime;
    public string BattleType = "";
    public string Title = "";
    public WarOrderType OrderType;
    public string SkinName = "";
    public int IapId;

    /// <summary>The bundle offer; 0 when the season has none.</summary>
    public int IapId2;

    public int IapIdPrice;
    public int IapId2Price;
    public int IapIdDiscount;
    public int IapId2Discount;
    public List<WarOrderRewardLevel> Rewards = [];
    public war_order_reward_package? PackageReward;
    public war_order_reward_infinite? InfiniteReward;
    public string SpecialRewardIconBp = "";
    public string SpecialRewardIconPurchase = "";
    public string SpecialRewardName = "";
    public int SpecialRewardLevel;
    public bool IsSpecialRewardFree;
    public string SkinIconFolderName = DefaultSkinIcon;
    private int mMaxLevel;

    /// <summary>
    /// Call once on a new instance, as OnWarBoxInit does: rows are added to Rewards without
    /// clearing it, and the highest level only grows.
    /// </summary>
    public void Init(war_order_box_message info)
    {
        Id = (int)info.Id;
        BeginTime = (int)info.BeginTime;
        EffectiveTime = (int)info.EffectiveTime;
        EndTime = (int)info.EndTime;
        BattleType = info.BattleType;
        Title = info.Label;
        OrderType = (WarOrderType)info.Cate;
        SkinName = info.SkinName;
        IapId = (int)info.Iapid;
        IapId2 = (int)info.Iapid2;
        IapIdPrice = (int)info.IapidPrice;
        IapId2Price = (int)info.Iapid2Price;
        IapIdDiscount = (int)info.IapidDiscount;
        IapId2Discount = (int)info.Iapid2Discount;
        foreach (var wire in info.Rewards)
        {
            var row = new WarOrderRewardLevel();
            row.Init(wire);
            Rewards.Add(row);
            // Takes the highest level whatever the order of the rows; with no rows it stays 0.
            mMaxLevel = Math.Max(mMaxLevel, row.Level);
        }
        InfiniteReward = info.Infinitereward;
        PackageReward = info.Packagereward;
        SpecialRewardIconBp = info.SpecialRewardIconBp;
        SpecialRewardIconPurchase = info.SpecialRewardIconPurchase;
        SpecialRewardName = info.SpecialRewardName;
        SpecialRewardLevel = (int)info.SpecialRewardLevel;
        IsSpecialRewardFree = info.SpecialRewardIsFree != 0;
        SkinIconFolderName = info.SkinIcon == "" ? DefaultSkinIcon : info.SkinIcon;
    }

    public int MaxLevel => mMaxLevel;

    public bool HasInfinite => InfiniteReward != null;

    public string SkinPath => GlobalDefine.BATTLE_PASS_PATH + SkinName + "/";

    /// <summary>
    /// Kept as long so that the subtractions below cannot overflow before they are clamped. Without
    /// a network manager it is 0.
    /// </summary>
    private static long Now => NetworkManager.sInstance?.ServerUTCTime ?? 0;

    /// <summary>
    /// The start is exclusive and the end inclusive: with a window of 100 to 200, second 100 is
    /// outside and second 200 inside.
    /// </summary>
    public bool IsInEffectiveTime => BeginTime < Now && EffectiveTime >= Now;

    /// <summary>
    /// Never negative: an end at 200 leaves 50 at second 150 and 0 at second 230.
    /// </summary>
    public int LeftEffectiveTime => (int)Math.Max(0, EffectiveTime - Now);

    public int LeftShowTime => (int)Math.Max(0, EndTime - Now);

    /// <summary>
    /// Ends at EndTime, a separate limit from EffectiveTime, so a season may still be shown after
    /// its effective window has closed.
    /// </summary>
    public bool IsInShowTime => LeftShowTime > 0;

    public bool IsAvaShow =>
        IsInShowTime && SystemUnlockDataManager.sInstance.IsCurrentPlayerSystemUnlock(SystemUnlockType.BattlePass);

    /// <summary>
    /// Returns null when no row has the level, as for the level after the last; callers such as the
    /// milestone notice rely on that.
    /// </summary>
    public WarOrderRewardLevel? GetWardOrderReward(int level) => Rewards.Find(row => row.Level == level);

    public bool IsMaxLevel(int level) => level >= MaxLevel;

    /// <summary>The rows whose choose-one box waits to be opened, by level.</summary>
    public List<WarOrderRewardLevel> GetRewardBoxLevelList()
    {
        // False before the first progress message, which leaves only the free boxes in the list.
        var advanced = BattlePassDataManager.Current?.CurrentWarOrderInfo is { Advanced: true };
        // A row counts when its level is reached and a box on either side is not yet taken; the
        // advanced side also needs the advanced pass. A row with both boxes waiting appears once.
        return
        [
            .. Rewards
                .Where(row =>
                    (row.IsHaveFreeRewardBox && !row.IsLocked && !row.IsItemGot(true))
                    || (row.IsHaveAdvancedRewardBox && !row.IsLocked && advanced && !row.IsItemGot(false))
                )
                .OrderBy(row => row.Level),
        ];
    }

    public BattlePassCurrentLevelInfo GetBattlePassCurrentData(WarOrderInfo currentInfo)
    {
        // The stored level is one below the displayed one, so level 0 shows as 1 and leads to 2.
        var level = currentInfo.Level;
        var info = new BattlePassCurrentLevelInfo();
        if (currentInfo.Advanced && HasInfinite)
        {
            // Past the last row the endless count starts over. With MaxLevel 50, level 49 shows 50
            // and 51, level 50 shows 0 and 1, and level 53 shows 3 and 4.
            var shown = level < MaxLevel ? level + 1 : level - MaxLevel;
            (info.UILevel, info.UINextLevel) = (shown, shown + 1);
        }
        else
            (info.UILevel, info.UINextLevel) = (level + 1, Math.Min(MaxLevel + 1, level + 2));

        // Below the last level the price and experience come from the current level's own row, not
        // the next one's. At the last level without an endless reward both stay 0.
        if (GetWardOrderReward(level) is { } row && level < MaxLevel)
            (info.UpgradeCost, info.UpgradeExp) = (row.UpgradeCost, row.UpgradeExp);
        else if (InfiniteReward is { } endless)
        {
            // Being long, it widens the products below, which could exceed an int before the
            // division.
            long beyond = level - MaxLevel;
            // Grows linearly from the base price, not compounded. With a price of 200, an
            // increment of 500 and 3 levels beyond the last: 200 + 3 * 200 * 500 / 10000 = 230.
            // Multiplying before dividing keeps the fraction until the end, where it is cut off.
            info.UpgradeCost = (int)(
                endless.UpgradeCost + beyond * endless.UpgradeCost * endless.IncrementalCost / TenThousand
            );
            info.UpgradeExp = (int)(
                endless.UpgradeExp + beyond * endless.UpgradeExp * endless.IncrementalExp / TenThousand
            );
        }
        // Starts at the last level itself, the same point at which the displayed numbers switch to
        // the endless count.
        info.IsPremium = currentInfo.Advanced && level >= MaxLevel && HasInfinite;
        return info;
    }

    /// <summary>A text key; empty for a season of an unknown kind.</summary>
    public string GetBattlePassBoostDescription() =>
        OrderType switch
        {
            WarOrderType.Damage => "LOC_BATTLE_PASS_XPBOOST_DAM_DESC",
            WarOrderType.ShipExp => "LOC_BATTLE_PASS_XPBOOST_XP_DESC",
            WarOrderType.Challenge => "LOC_BATTLE_PASS_XPBOOST_POINT_DESC",
            _ => "",
        };
}
