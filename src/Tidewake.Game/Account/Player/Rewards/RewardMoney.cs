/*
 * Carries one money entry of a reward with its source, so that RewardDetailed can total by
 * currency and by source.
 */
namespace Tidewake.Game.Account;

public class RewardMoney(reward_money_info? money = null)
{
    public int MoneyType = (int)(money?.MoneyType ?? 0);
    public int MoneyValue = money?.MoneyValue ?? 0;

    /// <summary>A <see cref="REWARD_FROM_TYPE"/>; 0 for the base income.</summary>
    public int RewardFromType = (int)(money?.RewardFrom ?? 0);

    /// <summary>
    /// The item id is 0 because the kind alone names the currency. Null when the currency has no
    /// item kind.
    /// </summary>
    public GameItemBase? ToGameItem() =>
        Currencies.ItemTypeOf((MONEY_TYPE)MoneyType) is { } kind ? new(0, kind, MoneyValue) : null;
}

public class SaveType_RewardMoney() : RecordCodec<RewardMoney>("RewardMoney", r => new
    {
        r.MoneyType,
        r.MoneyValue,
        r.RewardFromType,
    })
{
    protected override RewardMoney Create() => new();
}
