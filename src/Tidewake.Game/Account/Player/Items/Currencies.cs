/*
 * Translates between currencies and item kinds in both directions. Kinds is the one table to edit,
 * as MoneyTypes is built from it, and both lookups give null for a value without a pair.
 */
namespace Tidewake.Game.Account;

/// <summary>Pairs each currency that can be shown as an item with its kind of item.</summary>
public static class Currencies
{
    /// <summary>
    /// An item kind may appear only once: ToDictionary below throws on a repeated key, which would
    /// make the whole class unusable.
    /// </summary>
    private static readonly Dictionary<MONEY_TYPE, GameItemType> Kinds = new()
    {
        [MONEY_TYPE.Silver] = GameItemType.SLIVER,
        [MONEY_TYPE.Gold] = GameItemType.GOLD,
        [MONEY_TYPE.Honor] = GameItemType.HONOR,
        [MONEY_TYPE.Fleet] = GameItemType.FLEET_MONEY,
        [MONEY_TYPE.Ladder] = GameItemType.LADDER,
        [MONEY_TYPE.PrivateHonor] = GameItemType.PRIVATEHONOR,
        [MONEY_TYPE.Captain] = GameItemType.CAPTAIN,
        [MONEY_TYPE.ArmAssets] = GameItemType.MUNITION,
        [MONEY_TYPE.Coupons] = GameItemType.COUPONS,
        [MONEY_TYPE.Task1] = GameItemType.SHIP_TASK_1,
        [MONEY_TYPE.Task2] = GameItemType.SHIP_TASK_2,
        [MONEY_TYPE.Task3] = GameItemType.SHIP_TASK_3,
        [MONEY_TYPE.Task4] = GameItemType.SHIP_TASK_4,
    };

    /// <summary>
    /// Must stay below Kinds, since static fields are initialized in written order.
    /// </summary>
    private static readonly Dictionary<GameItemType, MONEY_TYPE> MoneyTypes = Kinds.ToDictionary(
        pair => pair.Value,
        pair => pair.Key
    );

    public static GameItemType? ItemTypeOf(MONEY_TYPE money) => Kinds.TryGetValue(money, out var kind) ? kind : null;

    /// <summary>
    /// EXP, for one, gives null, which lets GameItemBase.FindName go on to its other cases.
    /// </summary>
    public static MONEY_TYPE? MoneyTypeOf(GameItemType kind) =>
        MoneyTypes.TryGetValue(kind, out var money) ? money : null;
}
