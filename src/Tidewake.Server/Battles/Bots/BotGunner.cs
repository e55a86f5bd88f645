namespace Tidewake.Server.Battles;

/// <summary>Fires one of a bot's weapons whenever it is loaded and has a mark.</summary>
internal sealed class BotGunner(Warship ship, Battle battle, skill_data_raw skill, Weapon weapon, float interval)
{
    /// <summary>Nobody is fired on before every client has loaded the ships.</summary>
    private const float FirstShotSeconds = 10;

    /// <summary>Bots are a little slower than the guns allow.</summary>
    private const float LongestHesitation = 1.5f;

    private const float CarrierReach = 220;

    /// <summary>The share of their range within which torpedoes are worth launching.</summary>
    private const float TorpedoReach = 0.7f;

    private float mReadyAt = FirstShotSeconds + battle.Dice.NextSingle() * LongestHesitation;
    private Warship? mMark;

    private float Reach =>
        weapon switch
        {
            { Shells: { } shells } => ship[shells.Range],
            _ when weapon == Weapon.Torpedoes => ship[AttrTorpedoRange] * TorpedoReach,
            _ when weapon == Weapon.AirStrike => ship[AttrAsRangeMax],
            _ when weapon == Weapon.Missiles => ship[AttrMissileRange],
            _ => CarrierReach,
        };

    public void Act()
    {
        if (
            battle.Now < mReadyAt
            || ship.Target is not { IsAfloat: true } target
            || ship.DistanceTo(target) > Reach
            || !HasClearShot(target)
        )
            return;
        // A new mark's range is found before the first salvo at her.
        var training = ship.Entrant.Skill;
        if (target != mMark)
        {
            mMark = target;
            if (training.RangeFindingSeconds > 0)
            {
                mReadyAt = MathF.Max(mReadyAt, battle.Now + training.RangeFindingSeconds);
                return;
            }
        }
        mReadyAt = battle.Now + interval + battle.Dice.NextSingle() * LongestHesitation;
        if (training.Slowness > 0)
            mReadyAt += battle.Dice.NextSingle() * interval * training.Slowness;
        battle.OrderAttack(ship, target, skill, AmmunitionFor(target), BlindSalvo.Of(weapon, ship, target));
    }

    private bool HasClearShot(Warship target)
    {
        if (weapon.Shells != null)
            return !target.IsSubmerged && battle.Map.IsClear(ship.Position, target.Position);
        if (weapon != Weapon.Torpedoes)
            return !target.IsSubmerged;

        // Tubes bear only on the beam, and a friend in the way would stop the fan.
        var way = target.Position - ship.Position;
        return MathF.Abs(Helm.Bearing(ship.Heading, way)) is > 45 and < 135
            && battle.Map.IsClear(ship.Position, target.Position, margin: 1)
            && !battle.Ships.Exists(friend =>
                friend != ship
                && friend.Side == ship.Side
                && friend.IsAfloat
                && ship.DistanceTo(friend) < way.Length()
                && MathF.Abs(Helm.Bearing(way, friend.Position - ship.Position)) < 15
            );
    }

    private BULLET_TYPE AmmunitionFor(Warship target) =>
        weapon.Shells switch
        {
            null => BULLET_TYPE.Normal,
            { } shells
                when target.Class != ShipClass.Destroyer
                    && ship[shells.Damage] > 0
                    && ship[shells.AtFullRange] >= target[AttrMainbeltArmor] => BULLET_TYPE.Ap,
            _ => BULLET_TYPE.He,
        };
}
