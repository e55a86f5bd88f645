/*
 * Turns experience from rewards and veteran outfitting into levels, using the design sheets. Role
 * experience is spent as each level is left, while VIP experience accumulates and its level is
 * looked up from the total. Both paths push the role's attributes afterwards.
 */
namespace Tidewake.Server.Players;

/// <summary>The role's level and its VIP level.</summary>
public sealed class Levels(GameServer server) : Feature(server), IRewardTaker, IOutfitter
{
    private const int VeteranLevel = 30;

    private IReadOnlyList<levelup_info_raw> Rows => Design.Rows<levelup_info_raw>();

    /// <summary>Experience beyond the highest level is lost.</summary>
    public void AddExp(Account account, int exp)
    {
        if (exp <= 0)
            return;
        var role = Roles.Of(account);
        var (levelBefore, highest) = (role.Level, Rows.Max(row => row.level));
        role.Exp += exp;
        // If leaving level 1 costs 100 and level 2 costs 200, 250 experience at level 1 ends at
        // level 2 with 150.
        while (role.Level < highest && role.Exp >= ExpToLeave(role.Level))
            role.Exp -= ExpToLeave(role.Level++);
        if (role.Level == highest)
            role.Exp = 0;
        Use<Roles>().PushAttributes(account);
        // Listeners hear once per call, however many levels were gained.
        if (role.Level > levelBefore)
            foreach (var listener in Server.FeaturesThatAre<ILevelListener>())
                listener.OnLevelUp(account);
    }

    public void AddVipExp(Account account, int exp)
    {
        if (exp <= 0)
            return;
        var role = Roles.Of(account);
        role.VipExp += exp;
        // Takes the last row whose threshold is met, so the rows must be in ascending order of
        // exp.
        role.VipLevel = Design.Rows<vip_level_raw>().LastOrDefault(row => row.exp <= role.VipExp)?.level ?? 0;
        Use<Roles>().PushAttributes(account);
    }

    void IRewardTaker.Take(Account account, reward_detailed reward)
    {
        AddExp(account, (int)reward.Exp);
        AddVipExp(account, (int)reward.VipExp);
    }

    void IOutfitter.OutfitVeteran(Account account) =>
        AddExp(
            account,
            Rows.Where(row => row.level >= Roles.Of(account).Level && row.level < VeteranLevel).Sum(row => row.exp)
        );

    /// <summary>
    /// Throws if the sheet has no row for the level, so levels below the highest must have no gaps.
    /// </summary>
    private int ExpToLeave(int level) => Rows.First(row => row.level == level).exp;
}
