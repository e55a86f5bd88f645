namespace Tidewake.Server.Pass;

/// <summary>
/// What a season of the pass holds: thirty levels on two tracks, choose-one boxes, milestones, an endless tail of
/// crates and two offers sold for real money. Every season is alike but for its id and dates.
/// </summary>
public static class PassSeasonContent
{
    public const uint HighestLevel = 29;

    /// <summary>The <c>gold</c> keys of the recharge rows of the pass, the bundle and the bundle's regular price.</summary>
    public const uint PassProduct = 50001;
    public const uint BundleProduct = 50002;
    public const uint BundleRegularPrice = 50012;

    public const uint EndlessCrate = 702;
    public const uint BundleReward = 76001;

    private const uint Kits = 501;
    private const uint Provisions = 511;
    private const uint SupplyBox = 701;
    private const uint Goods = 2;

    private static readonly uint[] sMilestones = [9, 19, 29];

    public static war_order_box_message Season(uint id, string label, uint begin, uint effective, uint end)
    {
        var season = new war_order_box_message
        {
            Id = id,
            BeginTime = begin,
            EffectiveTime = effective,
            EndTime = end,
            BattleType = "",
            Cate = 1,
            SkinName = "Season01",
            Label = label,
            Iapid = PassProduct,
            Iapid2 = BundleProduct,
            // The pass sells at its regular price, so its offer shows one price and no struck-out twin of it.
            IapidPrice = 0,
            IapidDiscount = 0,
            Iapid2Price = BundleRegularPrice,
            Iapid2Discount = 30,
            Packagereward = new war_order_reward_package
            {
                IncLevel = 10,
                IncExp = 1000,
                Rewardids = { BundleReward },
            },
            Infinitereward = new war_order_reward_infinite
            {
                UpgradeCost = 200,
                IncrementalCost = 500,
                UpgradeExp = 1000,
                IncrementalExp = 500,
                Advanced = Item(EndlessCrate, 1),
            },
            SpecialRewardIconBp = "",
            SpecialRewardName = "",
            SpecialRewardLevel = HighestLevel,
            SpecialRewardIsFree = 0,
            SpecialRewardIconPurchase = "",
            SkinIcon = "",
        };
        for (uint level = 0; level <= HighestLevel; level++)
            season.Rewards.Add(Level(level));
        return season;
    }

    private static war_order_reward_level Level(uint level)
    {
        var row = new war_order_reward_level
        {
            Level = level,
            UpgradeCost = 100 + 10 * level,
            UpgradeExp = 400 + 20 * level,
            Milestone = sMilestones.Contains(level) ? 1u : 0,
            ShowMilestone = sMilestones.Contains(level) ? 1u : 0,
        };
        switch (level)
        {
            // A choice of three on the free track.
            case 4:
                row.FreeBoxType = (uint)REWARD_BOX_TYPE.Misc;
                row.FreeList.Add([Item(Kits, 10, 0), Item(Provisions, 5, 1), Money(MONEY_TYPE.Silver, 30000, 2)]);
                break;
            // Levels without a free reward.
            case 7 or 17:
                break;
            case var _ when level % 5 == 0:
                row.FreeList.Add(Item(SupplyBox, 1));
                break;
            default:
                row.FreeList.Add(Money(MONEY_TYPE.Silver, 5000 + 500 * level));
                break;
        }
        switch (level)
        {
            case 1:
                row.AdvancedList.Add(new war_order_reward { IncPercentExp = 1000 });
                break;
            case 9 or 19:
                row.AdvancedBoxType = (uint)REWARD_BOX_TYPE.Misc;
                row.AdvancedList.Add([Item(EndlessCrate, 2, 0), Money(MONEY_TYPE.Gold, 300, 1), Item(Kits, 30, 2)]);
                break;
            // A level without an advanced reward.
            case 12:
                break;
            case var _ when level % 3 == 0:
                row.AdvancedList.Add(Item(EndlessCrate, 1));
                break;
            default:
                row.AdvancedList.Add(Money(MONEY_TYPE.Gold, 20 + 5 * level));
                break;
        }
        return row;
    }

    private static war_order_reward Item(uint id, uint amount, uint index = 0) =>
        new()
        {
            Itemid = id,
            ItemType = Goods,
            ItemAmount = amount,
            Index = index,
        };

    private static war_order_reward Money(MONEY_TYPE type, uint amount, uint index = 0) =>
        new()
        {
            MoneyType = (uint)type,
            MoneyValue = amount,
            Index = index,
        };
}
