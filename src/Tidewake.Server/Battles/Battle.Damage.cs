namespace Tidewake.Server.Battles;

// The battle's use of its hulls, which settle what a hit, a fire or a flood does and what the buffs on a ship do.
internal sealed partial class Battle : IHullBattle
{
    /// <summary>The share of a ship's hit points that counts as helping to sink it.</summary>
    private const float AssistShare = 0.1f;

    private readonly Hull mHull;

    Rulebook IHullBattle.Rules => mRules;
    IReadOnlyList<Warship> IHullBattle.Ships => Ships;
    float IHullBattle.WholeBattleEndsAt => Scene.limit_time + PauseSeconds;

    /// <inheritdoc cref="Hull.Land"/>
    public void Land(Hit hit)
    {
        NoteGuideHit(hit);
        mHull.Land(hit);
    }

    /// <inheritdoc cref="Hull.TryAfflict"/>
    public bool TryAfflict(Hit hit, int effectId) => mHull.TryAfflict(hit, effectId);

    /// <inheritdoc cref="Hull.TryBreak"/>
    public bool TryBreak(Hit hit, uint damage) => mHull.TryBreak(hit, damage);

    /// <inheritdoc cref="Hull.Hurt"/>
    public void Hurt(Warship ship, uint damage, Warship source) => mHull.Hurt(ship, damage, source);

    /// <inheritdoc cref="Hull.Sink"/>
    public void Sink(Warship ship, Warship? killer, Hit? blow = null, Buff? cause = null, bool wasCritical = false) =>
        mHull.Sink(ship, killer, blow, cause, wasCritical);

    void IHullBattle.Charge(Warship ship, CommandCharge kind, int amount) => mSkills.Charge(ship, kind, amount);

    void IHullBattle.CheckLifeTriggers(Warship ship) => mCommanderSkills.CheckLifeTriggers(ship);

    uint IHullBattle.SparedDamage(Warship ship, uint damage, Warship source) => SparedDamage(ship, damage, source);

    // Whoever sank the ship and whoever helped are honoured, every client hears of it, the side's score and the
    // revival follow, in that order.
    void IHullBattle.OnSunk(Warship ship, Warship? killer, Hit? blow, Buff? cause, bool wasCritical)
    {
        if (killer != null)
        {
            Honour(
                killer,
                [
                    .. Honours.ForKill(
                        this,
                        killer,
                        blow,
                        wasCritical,
                        wasDevastating: ship.SalvoTaken.Damage >= ship.MaxLife / 2
                    ),
                ]
            );
            killer.Tally.CountKill(ship, blow?.Weapon);
            killer.LastKillAt = Now;
            mCommanderSkills.Trigger(killer, ROLE_SKILL_TRIGGER_TYPE.RoleSkillTriggerKill);
        }
        foreach (
            var (helper, _) in ship.Attackers.Where(share =>
                share.Key != killer && share.Value >= ship.MaxLife * AssistShare
            )
        )
            Commend(helper, TEAMPLAY_SCORE_TYPE.TstAssistDestroyed);

        AnnounceChanges();
        var kill = new notify_kill_event
        {
            DeadId = ship.Id,
            DeadType = (uint)ship.Role.RoleType,
            KillerId = killer?.Id ?? 0,
            KillerType = (uint)(killer?.Role.RoleType ?? 0),
            SeriesKillAmount = killer?.Tally.Counts.KillAmount ?? 0,
            Weapon = blow?.MountId ?? 0,
            Fireorwater = cause?.EffectId switch
            {
                Buff.Fire => 1,
                Buff.Flooding => 2,
                _ => 0,
            },
        };
        mRevivals.Offer(ship, kill);
        Broadcast(kill);
        mScore.ScoreSinking(ship, killer);
        mRoyale.LeaveWreckage(ship);
        Referee?.OnSunk(this, ship, killer);
    }
}
