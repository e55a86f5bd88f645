/*
 * Unpacks a granted reward into lists and amounts that can be shown, totalled and saved. The
 * constructor copies the server's message, wrapping most entries in small reward classes that each
 * know how to become a GameItemBase. ToItemBaseArray then collects those items for the reward
 * screens, while the money part of the class computes sums from Moneys. ResultRewardData builds
 * one instance for each reward of a used item and sorts them with SortByPriority. The codec at the
 * end starts from an empty instance.
 */
namespace Tidewake.Game.Account;

/// <summary>Something that the server has granted.</summary>
public partial class RewardDetailed
{
    public List<RewardMoney> Moneys = [];
    public int Exp;
    public int SeamanExp;
    public List<RewardItem> Items = [];
    public List<reward_limit_ship> Ships = [];
    public List<RewardGlobalPaint> PaintList = [];
    public int VipExp;
    public int ShipFuel;
    public int BattlePassBoost;
    public List<RewardEquipmentInfo> EquipmentList = [];
    public List<RewardCrewInfo> CrewList = [];
    public List<RewardSkillInfo> SkillList = [];
    public List<RewardCouponDiscount> CouponDiscountList = [];

    /// <summary>Seconds of premium account, one entry a grant.</summary>
    public List<uint> ExaccountTime = [];
    public uint Priority;

    public RewardDetailed(reward_detailed? reward = null)
    {
        // Without a message the numbers stay 0 and the lists are empty, not null, which lets the
        // codec's Create and other callers use the instance at once.
        if (reward == null)
            return;
        Priority = reward.Priority;
        Exp = (int)reward.Exp;
        SeamanExp = (int)reward.SingleSeamanExp;
        VipExp = (int)reward.VipExp;
        ShipFuel = (int)reward.ShipFuel;
        BattlePassBoost = (int)reward.BattlePassExp;
        Moneys.AddRange(reward.Money.Select(money => new RewardMoney(money)));
        Items.AddRange(reward.Item.Select(item => new RewardItem(item)));
        // These are the message's own objects, not wrappers, so ToItemBaseArray builds their items
        // itself.
        Ships.AddRange(reward.LimitShips);
        PaintList.AddRange(reward.Paints.Select(paint => new RewardGlobalPaint(paint)));
        EquipmentList.AddRange(reward.Equips.Select(equipment => new RewardEquipmentInfo(equipment)));
        SkillList.AddRange(reward.Skills.Select(skill => new RewardSkillInfo(skill)));
        ExaccountTime.AddRange(reward.ExaccountTime);
        CouponDiscountList.AddRange(reward.Coupons.Select(coupon => new RewardCouponDiscount(coupon)));
    }

    /// <summary>Higher priorities first.</summary>
    public static int SortByPriority(RewardDetailed first, RewardDetailed second) =>
        (int)(second.Priority - first.Priority);

    /// <summary>New items, in the order in which they are shown. Only money is ever merged.</summary>
    public GameItemBase[] ToItemBaseArray(bool mergeSameTypeItem = false) =>
        [
            .. MoneyItems(mergeSameTypeItem),
            .. Amount(GameItemType.EXP, Exp),
            .. Amount(GameItemType.VIP, VipExp),
            .. Amount(GameItemType.OIL, ShipFuel),
            .. Amount(GameItemType.BATTLE_PASS_BOOST, BattlePassBoost),
            .. Items.Select(item => item.ToGameItem()).OfType<GameItemBase>(),
            .. Ships.Select(ship => new GameItemBase(
                (int)ship.ShipId,
                GameItemType.SHIP,
                1,
                shipUseableTime: (int)ship.UseableTime
            )),
            .. PaintList.Select(paint => paint.ToGameItem()),
            .. EquipmentList.Select(equipment => equipment.ToGameItem()),
            .. SkillList.Select(skill => skill.ToGameItem()),
            .. ExaccountTime.Select(seconds => new GameItemBase(
                0,
                GameItemType.EXACCOUNT,
                1,
                shipUseableTime: (int)seconds
            )),
            .. CouponDiscountList.Select(coupon => coupon.ToGameItem()),
        ];

    /// <summary>
    /// An empty array adds nothing to the spread, so a zero or negative amount shows no item; 1 is
    /// the least that does.
    /// </summary>
    private static GameItemBase[] Amount(GameItemType kind, int count) => count >= 1 ? [new(0, kind, count)] : [];

    private IEnumerable<GameItemBase> MoneyItems(bool merges)
    {
        // OfType drops the nulls that ToGameItem gives for currencies without an item kind.
        var items = Moneys.Select(money => money.ToGameItem()).OfType<GameItemBase>();
        // Merging sums the entries of one kind, whatever their source: silver of 100 and 50
        // becomes one item of 150. Kinds keep the order of their first entry. Total wraps on
        // overflow, where LINQ's Sum would throw.
        return merges
            ? items.GroupBy(
                item => item.ItemType,
                (kind, same) => new GameItemBase(0, kind, Total(same.Select(item => item.Count)))
            )
            : items;
    }
}

public class SaveType_RewardDetailed() : RecordCodec<RewardDetailed>("RewardDetailed", r => new
    {
        r.Moneys,
        r.Exp,
        r.SeamanExp,
        r.Items,
        r.Ships,
        r.PaintList,
        r.VipExp,
        r.ShipFuel,
        r.EquipmentList,
        r.CrewList,
        r.SkillList,
        r.ExaccountTime,
        r.CouponDiscountList,
    })
{
    protected override RewardDetailed Create() => new();
}
