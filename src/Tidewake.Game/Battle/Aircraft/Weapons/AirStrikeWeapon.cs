/*
 * Drops bombs one after another at random points in a rectangle turned with the squadron, each
 * placed above its point.
 */
namespace Tidewake.Game.Battle;

/// <summary>Strews bombs over an air strike's area. Each falls straight down, and all take equally long.</summary>
public class AirStrikeWeapon : PlaneBombRack
{
    protected override IEnumerator StartCoroutineSpawnBullet()
    {
        if (mHostParent.ShipPlaneMount is not ShipAirStrikeMount { CellProperty: { } strike } mount)
            yield break;
        var bombs = strike.AsAmmoValue;
        // Squeezes the drop into BombTime: 40 bombs at 0.1 would need 4, so a BombTime of 2 gives
        // an interval of 0.05.
        if (mount.BombTime < IntervalTime * bombs)
            IntervalTime = mount.BombTime / bombs;
        for (var i = 0; i < bombs; i++)
        {
            var bomb = ReleaseBomb(i, bombs);
            // Both draws follow the seeding in ReleaseBomb; swapping them would change the
            // pattern.
            var across = SharedRandom.Range(-mount.AirStrikeAttackWidth / 2, mount.AirStrikeAttackWidth / 2);
            var along = SharedRandom.Range(-mount.AirStrikeAttackHeight / 2, mount.AirStrikeAttackHeight / 2);
            bomb.TargetPos = mTargetPos + mHostParent.Trans.TransformDirection(new(across, 0, along)).Flat;
            bomb.Trans.Position = bomb.TargetPos with { Y = mHostParent.Trans.Position.Y } + OffsetEditor;
            // A height of 100 and a fall time of 4 give a speed of 25.
            bomb.Speed = (bomb.Trans.Position.Y - bomb.TargetPos.Y) / strike.AsBombfallTime;
            yield return Wait.Seconds(IntervalTime);
        }
    }
}
