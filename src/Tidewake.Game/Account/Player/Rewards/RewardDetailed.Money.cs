using static Client.REWARD_FROM_TYPE;

namespace Tidewake.Game.Account;

// Charges arrive as positive entries among the income. The service charge comes twice: before its discount, then after.
public partial class RewardDetailed
{
    /// <summary>What <see cref="GetRealMoney"/> answers for league points when the reward has no entry for them.</summary>
    public const int NoLeagueScore = -9999;

    private const REWARD_FROM_TYPE BaseIncome = 0;

    public int GetOriginalRewardServiceMoney(MONEY_TYPE type) => Entries(type, RewardFromServiceMoney).FirstOrDefault();

    public int GetSaleOffRewardServiceMoney(MONEY_TYPE type) => Entries(type, RewardFromServiceMoney).LastOrDefault();

    public float GetSaleOffRateServiceMoney(MONEY_TYPE type)
    {
        float original = GetOriginalRewardServiceMoney(type);
        return original == 0 ? 0 : (original - GetSaleOffRewardServiceMoney(type)) / original;
    }

    public int GetRewardTotalMoney(MONEY_TYPE type, REWARD_FROM_TYPE fromType) =>
        Total(Entries(type, fromType).Skip(fromType == RewardFromServiceMoney ? 1 : 0));

    public int GetRewardTotalMoney(MONEY_TYPE type) =>
        Total(Entries(type).Select(money => money.MoneyValue)) - GetOriginalRewardServiceMoney(type);

    public int GetRewardTotalAdditiveMoney(MONEY_TYPE type) =>
        Total(Entries(type).Where(money => money.RewardFromType >= 1).Select(money => money.MoneyValue))
        - GetOriginalRewardServiceMoney(type);

    public int GetBaseMoney(MONEY_TYPE type) =>
        type is MONEY_TYPE.Silver or MONEY_TYPE.Honor or MONEY_TYPE.PrivateHonor
            ? GetRewardTotalMoney(type) - GetRewardTotalAdditiveMoney(type)
            : 0;

    public float GetRewardAdditivePercent(MONEY_TYPE type) => ShareOfBase(type, GetRewardTotalAdditiveMoney(type));

    public float GetRewardAdditivePercent(MONEY_TYPE type, REWARD_FROM_TYPE fromType) =>
        ShareOfBase(type, GetRewardTotalMoney(type, fromType));

    /// <summary>What the battle has earned: without event drops, and less its charges.</summary>
    public int GetRealMoney(MONEY_TYPE type)
    {
        var total = GetRewardTotalMoney(type);
        return type switch
        {
            MONEY_TYPE.Silver => total
                - From(ReeardFromActiveDrop)
                - Charge(RewardFromServiceMoney)
                - Charge(RewardFromBuyItem),
            MONEY_TYPE.Gold => total - Charge(RewardFromBuyItem) - Charge(ReeardFromSignalFlagBuy),
            MONEY_TYPE.League when !Entries(type).Any() => NoLeagueScore,
            MONEY_TYPE.Honor or MONEY_TYPE.PrivateHonor or MONEY_TYPE.Captain or MONEY_TYPE.League => total
                - From(ReeardFromActiveDrop),
            _ => 0,
        };

        int From(REWARD_FROM_TYPE source) => GetRewardTotalMoney(type, source);

        // Once to take it out of the total, and once to pay it.
        int Charge(REWARD_FROM_TYPE source) => 2 * From(source);
    }

    private float ShareOfBase(MONEY_TYPE type, int amount) =>
        Total(Entries(type, BaseIncome)) is var income and not 0 ? (float)amount / income : 0;

    /// <summary>Adds in 32 bits and wraps, so that no amounts a reward carries can stop the screen that shows it.</summary>
    internal static int Total(IEnumerable<int> amounts)
    {
        var total = 0;
        foreach (var amount in amounts)
            total += amount;
        return total;
    }

    private IEnumerable<RewardMoney> Entries(MONEY_TYPE type) => Moneys.Where(money => money.MoneyType == (int)type);

    private IEnumerable<int> Entries(MONEY_TYPE type, REWARD_FROM_TYPE source) =>
        Entries(type).Where(money => money.RewardFromType == (int)source).Select(money => money.MoneyValue);
}
