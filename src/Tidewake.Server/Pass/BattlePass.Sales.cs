namespace Tidewake.Server.Pass;

public sealed partial class BattlePass
{
    private const uint PassBought = 1;
    private const uint BundleBought = 2;

    /// <summary>Levels for gold: up to a level of the table for the sum of its rows' prices, or (0) one endless level.</summary>
    [Handles]
    private void Upgrade(Session session, upgrade_war_order_req request)
    {
        var account = session.Account;
        var progress = Progress(account);
        var (code, cost, target) = Price(progress, request.TargetLevel);
        if (
            code == ERR_WAR_ORDER_CODE_E.ErrWarOrderCodeSuccess
            && !Use<Wallet>().TryCharge(account, MONEY_TYPE.Gold, cost)
        )
            code = ERR_WAR_ORDER_CODE_E.ErrWarOrderCodeGoldNotEnough;
        if (code == ERR_WAR_ORDER_CODE_E.ErrWarOrderCodeSuccess)
        {
            (progress.Level, progress.Exp) = (target, 0);
            session.Send(InfoMessage(progress));
        }
        session.Send(new upgrade_war_order_rsp { Code = code });
    }

    private (ERR_WAR_ORDER_CODE_E Code, long Cost, uint Target) Price(PassProgress progress, uint target)
    {
        if (target == 0)
        {
            if (mSeason.Infinitereward is not { } endless)
                return (ERR_WAR_ORDER_CODE_E.ErrWarOrderCodeConfigNoFind, 0, 0);
            if (!progress.Advanced)
                return (ERR_WAR_ORDER_CODE_E.ErrWarOrderCodeNeedWarOrder, 0, 0);
            if (progress.Level < mHighest)
                return (ERR_WAR_ORDER_CODE_E.ErrWarOrderCodeInvalid, 0, 0);
            return (
                ERR_WAR_ORDER_CODE_E.ErrWarOrderCodeSuccess,
                Endless(endless.UpgradeCost, endless.IncrementalCost, progress.Level),
                progress.Level + 1
            );
        }
        if (target <= progress.Level || target > mHighest)
            return (ERR_WAR_ORDER_CODE_E.ErrWarOrderCodeInvalid, 0, 0);
        long cost = 0;
        for (var level = progress.Level + 1; level <= target; level++)
        {
            if (Row(level) is not { } row)
                return (ERR_WAR_ORDER_CODE_E.ErrWarOrderCodeConfigNoFind, 0, 0);
            cost += row.UpgradeCost;
        }
        return (ERR_WAR_ORDER_CODE_E.ErrWarOrderCodeSuccess, cost, target);
    }

    /// <summary>
    /// A store payment for a recharge row: the pass's product opens the advanced track, the bundle's does too and adds
    /// its levels, boost and rewards. Only this push asks the client to announce it.
    /// </summary>
    /// <returns>Whether the product was one of the pass's.</returns>
    public bool OnPaid(Account account, int rechargeGold)
    {
        var progress = Progress(account);
        uint type;
        if (rechargeGold == mSeason.Iapid)
            type = PassBought;
        else if (mSeason.Iapid2 != 0 && rechargeGold == mSeason.Iapid2)
            type = BundleBought;
        else
            return false;
        (progress.Advanced, progress.AdvancedType) = (true, type);
        if (type == BundleBought && mSeason.Packagereward is { } package)
        {
            progress.IncPercentExp += package.IncExp;
            progress.Level = Math.Min(progress.Level + package.IncLevel, Math.Max(progress.Level, mHighest));
            foreach (var rewardId in package.Rewardids)
                Use<Rewards>().Grant(account, (int)rewardId);
        }
        LevelUp(progress);
        PushInfo(account, showAdvancedType: true);
        foreach (var listener in Server.FeaturesThatAre<IPassPurchaseListener>())
            listener.OnPassBought(account, type);
        return true;
    }
}
