/*
 * Finds store products by id, type or gold amount, and maps a card's type to its counter and its
 * daily reward. The products are a plain list, so lookups walk it and the first match wins. Both
 * mappings take a type that is neither a month card nor a lifetime card for a week card: 6 and 11
 * do so, and so does a number that RechargeDataType does not name.
 */
namespace Tidewake.Game.Data;

public partial class RechargeRewardDataManager
    : IDataManager<RechargeRewardDataManager, RechargeRewardDatabase>,
        IRows<RechargeRewardData>
{
    private List<RechargeRewardData> mRechargeRewardList = [];

    /// <summary>The counter that holds a card's remaining time.</summary>
    public static ROLE_SINGLE_FUNCD_ID ConvertSingleFuncdId(int type) =>
        (RechargeDataType)type switch
        {
            RechargeDataType.MonthCard or RechargeDataType.MonthCardSub => ROLE_SINGLE_FUNCD_ID.Monthcard,
            RechargeDataType.LifeTimeCard => ROLE_SINGLE_FUNCD_ID.Forevercard,
            _ => ROLE_SINGLE_FUNCD_ID.Weekcard,
        };

    /// <summary>The kind of a card's daily reward.</summary>
    public static GROWTH_REWARD_TYPE ConvertGrowthRewardType(int type) =>
        (RechargeDataType)type switch
        {
            RechargeDataType.MonthCard or RechargeDataType.MonthCardSub =>
                GROWTH_REWARD_TYPE.GrowthRewardMonthcardEveryday,
            RechargeDataType.LifeTimeCard => GROWTH_REWARD_TYPE.GrowthRewardForevercardEveryday,
            _ => GROWTH_REWARD_TYPE.GrowthRewardWeekcardEveryday,
        };

    public RechargeRewardData? GetData(string? productId) =>
        mRechargeRewardList.Find(product => product.ID == productId);

    /// <summary>
    /// Gives a new array in list order, empty when no product has the type.
    /// </summary>
    public RechargeRewardData[] GetRewardDataByType(int type) =>
        [.. mRechargeRewardList.FindAll(product => product.Type == type)];

    public RechargeRewardData? GetDataByGold(int gold) => mRechargeRewardList.Find(product => product.Gold == gold);

    public IEnumerator<RechargeRewardData> GetEnumerator() => mRechargeRewardList.GetEnumerator();

    /// <summary>
    /// Takes over the asset's own list without copying it, so a change to one is seen in the other.
    /// </summary>
    protected override void OnLoaded(RechargeRewardDatabase asset) =>
        mRechargeRewardList = asset.SerializableRechargeRewardData;
}
