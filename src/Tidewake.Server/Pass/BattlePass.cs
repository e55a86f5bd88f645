/*
 * Keeps the running season and each player's progress in it. DrawUp sets mSeason and mHighest from
 * the stored state, at the start and whenever Tick finds the season over; the other methods read
 * these two, so OnStart must come first. Battles add experience, raised by the player's boost, and
 * LevelUp turns it into levels. Progress resets a player when first asked for in a new season, so
 * absent players need no handling when the season turns.
 */
namespace Tidewake.Server.Pass;

/// <summary>
/// The seasonal pass: battles fill its levels, each level pays on a free track and, with the pass bought, on an
/// advanced one; past the table every level brings an endless crate. Levels can be bought with gold.
/// </summary>
public sealed partial class BattlePass(GameServer server)
    : Feature(server),
        IBattleFeatListener,
        IRewardTaker,
        ILanguageFollower
{
    /// <summary>
    /// Boosts and increments are in ten-thousandths. An endless level with base 1000 and increment
    /// 500, three levels past the table, comes to 1000 + 1000 * 500 * 3 / 10000 = 1150.
    /// </summary>
    private const long TenThousand = 10_000;
    private const uint ByPrivateHonour = 1;

    private war_order_box_message mSeason = null!;
    /// <summary>
    /// The last level of the season's table, 0 if the table is empty; above it the endless rules
    /// apply.
    /// </summary>
    private uint mHighest;

    private PassSeasonTimes Times => Server.Options.PassSeason;

    public war_order_box_message Season => mSeason;

    protected internal override void OnStart()
    {
        var state = Store.Get<PassSeasonState>();
        // IsEffective wants a time later than the beginning, so beginning a second ago lets
        // battles count at once.
        if (state.Number == 0)
            (state.Number, state.Begin) = (1, Server.UtcSeconds - 1);
        DrawUp(state);
    }

    protected internal override void Tick()
    {
        // The next season begins from now and not from the old end, so a long stop costs one step
        // and not several.
        if (Server.UtcSeconds < mSeason.EndTime)
            return;
        var state = Store.Get<PassSeasonState>();
        (state.Number, state.Begin) = (state.Number + 1, Server.UtcSeconds - 1);
        DrawUp(state);
        foreach (var session in Server.Players.Where(session => session.HasRole))
            SendPass(session);
    }

    private void DrawUp(PassSeasonState state)
    {
        // After this moment battles earn nothing, but claims are still accepted until the season
        // ends.
        var effective = state.Begin + (uint)Times.Effective.TotalSeconds;
        mSeason = PassSeasonContent.Season(
            state.Number,
            TextBook.Of(Design).Format("LOC_SV_SEASON_N", E_LANGUAGE.EN, state.Number),
            state.Begin,
            effective,
            effective + (uint)Times.Shown.TotalSeconds
        );
        mHighest = mSeason.Rewards.Select(row => row.Level).DefaultIfEmpty(0u).Max();
    }

    [AtRoleLogin(AtRoleLoginAttribute.Early)]
    void ILanguageFollower.OnLanguageChanged(Session session) => SendPass(session);

    private void SendPass(Session session)
    {
        // The label depends on the session's language, so it is set on a copy and the shared
        // season stays as it is.
        var season = mSeason.Clone();
        season.Label = TextBook.Of(Design).Format("LOC_SV_SEASON_N", session.Language, mSeason.Id);
        session.Send(new war_box_init_rsp { Info = season });
        session.Send(InfoMessage(Progress(session.Account)));
    }

    /// <summary>The player's progress in the running season; a new season starts it afresh.</summary>
    public PassProgress Progress(Account account)
    {
        var progress = account.Get<PassProgress>();
        // Flags go too, and with them the record of what was claimed. A new field of PassProgress
        // that belongs to a season must be reset here as well.
        if (progress.SeasonId != mSeason.Id)
        {
            (progress.SeasonId, progress.Level, progress.Exp, progress.Advanced) = (mSeason.Id, 0, 0, false);
            (progress.AdvancedType, progress.IncPercentExp, progress.Flags) = (0, 0, []);
        }
        return progress;
    }

    private war_order_info_rsp InfoMessage(PassProgress progress, bool showAdvancedType = false)
    {
        // The flags are cloned so that the message does not share them with the stored progress.
        var info = new war_order_info
        {
            Id = progress.SeasonId,
            Level = progress.Level,
            Advanced = progress.Advanced,
            Exp = progress.Exp,
            Flag = { progress.Flags.Select(flag => flag.Clone()) },
            IncPackageExp = 0,
            IncPercentExp = progress.IncPercentExp,
            AdvancedType = progress.AdvancedType,
        };
        if (showAdvancedType)
            info.ShowAdvancedType = true;
        return new war_order_info_rsp { Info = info };
    }

    private void PushInfo(Account account, bool showAdvancedType = false) =>
        Push(account, InfoMessage(Progress(account), showAdvancedType));

    private bool IsEffective => mSeason.BeginTime < Server.UtcSeconds && Server.UtcSeconds <= mSeason.EffectiveTime;

    void IBattleFeatListener.OnBattle(Account account, BattleFeat feat)
    {
        if (!IsEffective)
            return;
        var progress = Progress(account);
        long earned = mSeason.Cate == ByPrivateHonour ? feat.PrivateHonour : feat.Damage;
        // The boost is a share of what was earned: 200 with a boost of 2500 gives 200 + 50 = 250.
        // The sum is a long, so the product does not overflow at 32 bits.
        earned += earned * progress.IncPercentExp / TenThousand;
        if (earned <= 0)
            return;
        // Capped before the cast, which would otherwise wrap round to a small number.
        progress.Exp = (uint)Math.Min(uint.MaxValue, progress.Exp + earned);
        LevelUp(progress);
        PushInfo(account);
    }

    void IRewardTaker.Take(Account account, reward_detailed reward)
    {
        if (reward.BattlePassExp == 0)
            return;
        // BattlePassExp raises the boost on later battles, not the experience itself.
        Progress(account).IncPercentExp += reward.BattlePassExp;
        PushInfo(account);
    }

    /// <summary>Rises while the experience suffices; past the table only with the pass and an endless tail.</summary>
    private void LevelUp(PassProgress progress)
    {
        // With 250 experience and needs of 100 and 120, two levels are gained and 30 is left. A
        // need of 0 must stop the loop, or it would never end. Without the pass, experience past
        // the table is kept, and OnPaid's call turns it into endless levels.
        while (NeedFor(progress) is { } need && need > 0 && progress.Exp >= need)
        {
            progress.Exp -= need;
            progress.Level++;
        }
    }

    /// <summary>The experience that the next level needs; null where there is no next level.</summary>
    private uint? NeedFor(PassProgress progress) =>
        progress.Level < mHighest ? Row(progress.Level)?.UpgradeExp
        : progress.Advanced && mSeason.Infinitereward is { } endless
            ? Endless(endless.UpgradeExp, endless.IncrementalExp, progress.Level)
        : null;

    /// <summary>The endless tail's price or experience at a level past the table.</summary>
    private uint Endless(uint baseValue, uint increment, uint level) =>
        (uint)(baseValue + (long)baseValue * increment * (level - mHighest) / TenThousand);

    /// <summary>
    /// NeedFor looks up the current level's row, while Price adds up those from the next level to
    /// the target. A missing row gives null, which ends levelling there and makes claims and
    /// purchases fail.
    /// </summary>
    private war_order_reward_level? Row(uint level) => mSeason.Rewards.FirstOrDefault(row => row.Level == level);
}
