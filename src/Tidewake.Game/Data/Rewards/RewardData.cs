/*
 * Copies one reward row into fields and works out which game item it stands for. ItemType looks at
 * RewardItemType first, then at RewardType, and for money rows at MoneyType, while ItemNum picks
 * the amount field that fits RewardType. CovertToResource combines both with the id and time
 * fields to build an item. Type and amount are computed on each read, so they follow any change to
 * the public fields.
 */
namespace Tidewake.Game.Data;

/// <summary>One thing that a reward hands out. The rows that share an id make up the reward.</summary>
public class RewardData(reward_info_raw row)
{
    /// <summary>
    /// The numbers are compared with the row's reward_type, so the order of members matters. Item
    /// to Skill count from 0 to 4, Paint restarts at 6, and PassToken ends at 12. A 5 has no member
    /// and takes the default arms: type NUM and amount ItemAmountMin.
    /// </summary>
    private enum Kind
    {
        Item,
        Money,
        Exp,
        Fuel,
        Skill,
        Paint = 6,
        Vip,
        Equipment,
        Crew,
        PremiumAccount,
        Coupon,
        PassToken,
    }

    private const int NoInstance = -1;

    public int Id = row.reward_id;
    public int RewardType = row.reward_type;
    public int RewardMin = row.reward_num_min;
    public int RewardMax = row.reward_num_max;
    public int Weight = row.weights;

    /// <summary>A <see cref="GOODS_TYPE"/>.</summary>
    public int RewardItemType = row.item_type;
    public int ItemId = row.item_id;
    public int ItemAmountMin = row.item_amount_min;
    public int ItemAmountMax = row.item_amount_max;
    public int MoneyType = row.money_type;
    public int MoneyAmount = row.money_amount;
    public string MoneyIcon = row.money_icon;
    public int Exp = row.exp;
    public int ShipFuel = row.ship_fuel;
    public int UseAbleTime = row.useable_time;
    public int PaintId = row.paint_id;
    public int PaintTime = row.paint_time;
    public int SkillId = row.skill_id;
    public int SkillAmount = row.skill_amount;

    /// <summary>Premium-account time, in seconds.</summary>
    public int ExaccountTime = row.exaccount_time;

    public bool IsResource => ItemType == GameItemType.RESOURCE;
    public bool IsShip => ItemType == GameItemType.SHIP;

    /// <summary>
    /// The goods type wins over the reward kind. A GtShip row is a SHIP even if its reward_type is
    /// 1 (Money); only goods types not listed here fall through to TypeOfKind.
    /// </summary>
    public GameItemType ItemType =>
        (GOODS_TYPE)RewardItemType switch
        {
            GOODS_TYPE.GtShip => GameItemType.SHIP,
            GOODS_TYPE.GtResource => GameItemType.RESOURCE,
            GOODS_TYPE.GtCaptain => GameItemType.COMMANDER,
            GOODS_TYPE.GtPort => GameItemType.PORT,
            GOODS_TYPE.GtAlias => GameItemType.ALIAS,
            GOODS_TYPE.GtAvatar => GameItemType.AVATAR_PORTRAIT,
            _ => TypeOfKind,
        };

    /// <summary>
    /// Chosen by RewardType alone, whatever ItemType says. Kinds without an amount field of their
    /// own use the lower bound, so a row with item amounts 2 to 5 reports 2.
    /// </summary>
    public int ItemNum =>
        (Kind)RewardType switch
        {
            Kind.Money => MoneyAmount,
            Kind.Exp => Exp,
            Kind.Fuel => ShipFuel,
            Kind.Skill => SkillAmount,
            _ => ItemAmountMin,
        };

    /// <summary>
    /// Reached only when the goods type did not settle the matter. NUM marks a kind that has no
    /// item type here.
    /// </summary>
    private GameItemType TypeOfKind =>
        (Kind)RewardType switch
        {
            Kind.Item => GameItemType.RESOURCE,
            Kind.Money => TypeOfMoney,
            Kind.Exp => GameItemType.EXP,
            Kind.Fuel => GameItemType.OIL,
            Kind.Skill => GameItemType.SKILL,
            Kind.Paint => GameItemType.PAINT,
            Kind.Vip => GameItemType.VIP,
            Kind.Equipment => GameItemType.EQUIP,
            Kind.Crew => GameItemType.CREW,
            Kind.PremiumAccount => GameItemType.EXACCOUNT,
            Kind.Coupon => GameItemType.COUPON_DISCOUNT,
            Kind.PassToken => GameItemType.BP_TOKEN,
            _ => GameItemType.NUM,
        };

    /// <summary>
    /// Maps the currency of a money row to its item type; a currency missing from this list gives
    /// NUM.
    /// </summary>
    private GameItemType TypeOfMoney =>
        (MONEY_TYPE)MoneyType switch
        {
            MONEY_TYPE.Silver => GameItemType.SLIVER,
            MONEY_TYPE.Gold => GameItemType.GOLD,
            MONEY_TYPE.Honor => GameItemType.HONOR,
            MONEY_TYPE.Fleet => GameItemType.FLEET_MONEY,
            MONEY_TYPE.Ladder => GameItemType.LADDER,
            MONEY_TYPE.PrivateHonor => GameItemType.PRIVATEHONOR,
            MONEY_TYPE.ArmAssets => GameItemType.MUNITION,
            MONEY_TYPE.Coupons => GameItemType.COUPONS,
            MONEY_TYPE.Task1 => GameItemType.SHIP_TASK_1,
            MONEY_TYPE.Task2 => GameItemType.SHIP_TASK_2,
            MONEY_TYPE.Task3 => GameItemType.SHIP_TASK_3,
            MONEY_TYPE.Task4 => GameItemType.SHIP_TASK_4,
            _ => GameItemType.NUM,
        };

    /// <summary>
    /// Sorts the heaviest first: weights 10 and 30 compare as 30 - 10 = 20, which puts the 30
    /// ahead. Equal weights compare as 0.
    /// </summary>
    public static int SortByWeight(RewardData a, RewardData b) => b.Weight - a.Weight;

    /// <summary>A new inventory item that shows this row.</summary>
    public GameItemBase CovertToResource() =>
        ItemType switch
        {
            GameItemType.RESOURCE => new ResourceData(ItemId, ItemNum, NoInstance, null, -1),
            GameItemType.SHIP => new ShipGameItem(ItemId, NoInstance, UseAbleTime),
            GameItemType.PAINT => new GameItemBase(PaintId, ItemType, 0, NoInstance, PaintTime),
            GameItemType.SKILL => new GameItemBase(SkillId, ItemType, SkillAmount, NoInstance, 0),
            GameItemType.EXACCOUNT => new GameItemBase(ItemId, ItemType, 0, NoInstance, ExaccountTime),
            GameItemType.COUPON_DISCOUNT => new GameItemBase(ItemId, ItemType, ItemNum, NoInstance, UseAbleTime),
            _ => new GameItemBase(ItemId, ItemType, ItemNum, NoInstance, 0),
        };
}
