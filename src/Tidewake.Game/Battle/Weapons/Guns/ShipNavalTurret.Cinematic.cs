/*
 * Fires a scripted salvo with a given shell prefab. TriggerInCinematic takes the mark from the
 * message, snaps the turret to it and starts LaunchBulletInCinematic, which spawns the shells at
 * muzzle 0 and passes them to SendOff.
 */
namespace Tidewake.Game.Battle;

// A cut-scene's salvo: any number of shells from one muzzle, the first of them dead on the mark.
public partial class ShipNavalTurret
{
    public void TriggerInCinematic(attack_begin attackInfo, SceneObject bullet, int bulletCount)
    {
        mAssitTargetPos = mTargetPos = DataConverter.MapPosToVector3(attackInfo.DstPos);
        SnapToTarget();
        StartRoutine(LaunchBulletInCinematic(bullet, bulletCount));
    }

    public IEnumerator LaunchBulletInCinematic(SceneObject bullet, int bulletCount)
    {
        // SendOff copies this type to the shells, so it is set before the loop.
        mBulletTypeWhenLaunched = NavalBulletType;
        Sounds.PlayAt(bullet.GetComponent<ShipBullet>()?.MuzzleEffectSfx, Trans);
        OpenFire();
        SharedRandom.Seed(Seed);
        for (var i = 0; i < bulletCount; i++)
        {
            if (SpawnBulletInCinematic(bullet) is NavalGunController shell)
                SendOff(shell, i == 0 ? mTargetPos : CalBulletTargetPosForInCinematic());
            yield return sShootInterval;
        }
    }

    /// <summary>
    /// The circle for the longest range is used at any distance, unlike in CalBulletTargetPos.
    /// </summary>
    public Vector3 CalBulletTargetPosForInCinematic() => mAssitTargetPos + GetRandomPoint(MaxAimingCircle);

    public ShipBullet? SpawnBulletInCinematic(SceneObject bullet)
    {
        var shell = SpawnAtMuzzle(bullet, 0);
        // The index comes before OnShoot, which builds the shell's name from it.
        shell?.BulletIndex = Salvo.IndexOffset(MountId) + Seed;
        shell?.OnShoot();
        return shell;
    }
}
