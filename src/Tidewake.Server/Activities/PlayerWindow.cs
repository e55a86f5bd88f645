namespace Tidewake.Server.Activities;

/// <summary>
/// An activity's times for one player, as the client works them out: narrowed to some days from the role's
/// creation for the kinds that have that rule, and to some days from the player's activation.
/// </summary>
public static class PlayerWindow
{
    private const uint SecondsADay = 86_400;

    private static readonly HashSet<ACTIVE_TYPE> sRoleRuleKinds =
    [
        ACTIVE_TYPE.RechargeTotal,
        ACTIVE_TYPE.ConsumeTotal,
        ACTIVE_TYPE.RechargeEveryday,
        ACTIVE_TYPE.DailyOpen,
        ACTIVE_TYPE.CollectShip,
    ];

    public static (long Begin, long End) Of(active_config_base header, uint roleCreated, uint activatedAt)
    {
        long begin = header.BeginTime;
        long end = header.EndTime;
        if ((ACTIVE_TYPE)header.ActiveType == ACTIVE_TYPE.DamageRace)
            return (begin, end);
        if (header.ActiveDays >= 1 && sRoleRuleKinds.Contains((ACTIVE_TYPE)header.ActiveType) && roleCreated != 0)
        {
            begin = Math.Max(begin, roleCreated);
            end = Math.Min(end, roleCreated + (long)header.ActiveDays * SecondsADay);
        }
        if (header.EffectiveDays >= 1 && activatedAt != 0)
        {
            begin = Math.Max(begin, activatedAt);
            end = Math.Min(end, activatedAt + (long)header.EffectiveDays * SecondsADay);
        }
        return (begin, end);
    }

    public static bool IsOpen(active_config_base header, uint roleCreated, uint activatedAt, uint now)
    {
        var (begin, end) = Of(header, roleCreated, activatedAt);
        return begin < now && now < end;
    }

    /// <summary>Whether the activity is open now to this player, by his role's creation and his activation of it.</summary>
    public static bool IsOpenTo(Account account, active_config_base header, uint now)
    {
        var activated = account
            .Get<ActivityProgress>()
            .ActivatedAt.GetValueOrDefault(ActivityProgress.KeyOf(header.ActiveType, header.ActiveId));
        return IsOpen(header, account.Get<Role>().CreatedAt, activated, now);
    }

    /// <summary>The cycle from 1 of a looping activity, 0 for one that does not loop or has no length.</summary>
    public static uint CycleOf(active_config_base header, uint now)
    {
        var length = (long)header.EndTime - header.BeginTime;
        if (header.ActiveCircle == 0 || length <= 0 || now < header.BeginTime)
            return 0;
        return (uint)((now - (long)header.BeginTime) / length + 1);
    }
}
