namespace Tidewake.Game.Lobby;

public partial class ActivityConfigLimitPurchase
{
    public bool IsCanPurchaseSimple()
    {
        if (IsTimesOut())
            return false;
        if (UIMiscSetting.sHideOwnedShip && Rewards.HasExistShip)
            return false;
        return !Rewards.HasActivatedBattlePassToken;
    }

    public bool IsCanPurchase() => BaseConfig.IsInActivityTimeNow && IsCanPurchaseSimple();

    /// <summary>Whether a live offer of one of this offer's store products is on sale, this offer included.</summary>
    public bool IsHaveIapActivity(List<ActivityConfigLimitPurchase> offers) =>
        offers.Exists(offer =>
            IsContainsIap(offer.GetIapId()) && offer.BaseConfig.IsInActivityTimeNow && !offer.IsTimesOut()
        );

    /// <summary>Whether it may be listed, bought out or not; a previewed one counts before it begins.</summary>
    public bool IsValid(List<ActivityConfigLimitPurchase> offers)
    {
        if (!BaseConfig.IsInActivityTimeNow)
        {
            var now = RawTimes.Now;
            if (!(IsPreview && now < BaseConfig.BeginUTCTime && now < BaseConfig.EndUTCTime))
                return false;
        }
        if (IsHaveIapActivity(offers))
            return false;
        if (UIMiscSetting.sHideOwnedShip && Rewards.HasExistShip)
            return false;
        return !Rewards.HasActivatedBattlePassToken;
    }

    public bool IsCanShow(List<ActivityConfigLimitPurchase> offers) => !IsHaveIapActivity(offers) && IsCanPurchase();
}
