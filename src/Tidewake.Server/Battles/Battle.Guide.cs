namespace Tidewake.Server.Battles;

// The guided first battle's opening: its cinematic's salvo sets the captain's ship on fire and takes some of its hull.
internal sealed partial class Battle
{
    /// <summary>The guided battle's fire burns no lower than this share of the hull, and then goes out.</summary>
    private const float GuideFireFloor = 1f / 3;

    /// <summary>The opening's damage leaves at least this share of the hull.</summary>
    private const float GuideDamageFloor = 0.5f;

    private bool mIsGuidePrepared;

    /// <summary>The guided battle is the captain's alone: it is lost with the captain's ship, whatever the bots.</summary>
    private bool IsGuideLost =>
        Mode == GAME_MODE.GmPveGuide && Seats.Count > 0 && !Seats.Exists(seat => seat.Ship.IsAfloat);

    /// <summary>
    /// The captain's own base in the guided battle, which the bots do not take: the battle is won by sinking them and
    /// lost only with the captain's ship, while the lessons are read.
    /// </summary>
    public bool IsGuardedBase(CapturePoint point) =>
        Mode == GAME_MODE.GmPveGuide && point.IsBase && Seats.Exists(seat => seat.Ship.Side == point.Holder);

    /// <summary>
    /// Once, from the captain of the guided battle: of the effects only the fire counts, the damage leaves half the
    /// hull, and the attacker is credited only if it is an enemy in this battle.
    /// </summary>
    public void PrepareGuide(Warship ship, first_guide_prepare_req request)
    {
        if (Mode != GAME_MODE.GmPveGuide || mIsGuidePrepared || ship.IsBot || !ship.IsAfloat || IsOver)
            return;
        mIsGuidePrepared = true;
        var attacker = Find(request.SrcRd) is { } source && source.Side != ship.Side ? source : null;
        if (request.EffectIdList.Contains(Buff.Fire) && mRules.Effects.TryGetValue(Buff.Fire, out var fire))
            AddBuff(
                ship,
                BuffFrom(fire, ship) with
                {
                    EndsAt = TimeLimit + PauseSeconds,
                    Source = attacker,
                    Floor = GuideFireFloor,
                }
            );
        var damage = (uint)MathF.Min(request.ReduceDamage, MathF.Max(ship.Life - ship.MaxLife * GuideDamageFloor, 0));
        if (damage > 0)
            Wound(ship, damage, attacker);
        AnnounceChanges();
    }

    /// <summary>Damage that is credited to an attacker only when there is one.</summary>
    private void Wound(Warship ship, uint damage, Warship? attacker)
    {
        if (attacker != null)
        {
            Hurt(ship, damage, attacker);
            return;
        }
        ship.Life -= damage;
        ship.Tally.Counts.DamageTakenAmount += damage;
        CheckLifeTriggers(ship);
    }
}
