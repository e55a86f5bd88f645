/*
 * Runs alternate fire for a turret. StartAlternateFire fixes the shell type and cool-down and
 * starts AlternateFireGun1, which launches a salvo per volley until the rounds are done or the
 * ship is dead. While mIsOnAlternateFire is set, AimingCircles prefers the buffed circles, which
 * an event of the ship's properties keeps current.
 */
namespace Tidewake.Game.Battle;

// In alternate fire one trigger lets off several volleys, at the price of a longer reload.
public partial class ShipNavalTurret
{
    private bool mIsOnAlternateFire;
    private BULLET_TYPE mAlternateFireBulletType;
    private float mAlternateMinAimingCircle;
    private float mAlternateMaxAimingCircle;

    /// <summary>The first volley's announcement, held by the one turret that announces the later volleys for the group.</summary>
    public attack_begin? AlternateAttackBeginMsg { get; set; }

    private ShipLevelInfo Design => mHost.ShipProperty.ShipInfo;

    public IEnumerator AlternateFireGun1()
    {
        var pause = Wait.Seconds(Design.AfmGun1ShellInterval);
        for (var volley = 0; volley < Design.AfmGun1FireRound && IsHostAlive; volley++)
        {
            var aim = PlayerAim.ShellPoint ?? mTargetPos;
            // The aim is read anew for each volley. If a later one is out of range or the turret
            // has not finished turning, the volley goes where the turret points, at the aim's
            // distance. This must be set before LaunchBullet scatters the shells around it.
            mAssitTargetPos =
                volley == 0 || IsTargetInRange()
                    ? aim
                    : (Trans.Position + Trans.Forward * Vector3.Distance(Trans.Position, aim)).Flat;
            SendAlternateBeginMsg(mAssitTargetPos, volley);
            StartRoutine(LaunchBullet());
            // The pause follows the last volley too, so the flag stays set while that volley's
            // later barrels fire within it.
            yield return pause;
        }
        (mIsOnAlternateFire, AlternateAttackBeginMsg) = (false, null);
    }

    public void SendAlternateBeginMsg(Vector3 targetPos, int index)
    {
        // Volley 0 is already announced by the held message itself, which is changed and sent
        // again for the later ones.
        if (index < 1 || AlternateAttackBeginMsg is not { } message)
            return;
        (message.DstPos, message.AlternateIndex) = (DataConverter.Vector3ToMapPos(targetPos), (uint)index);
        NetworkManager.sInstance.Send(message);
    }

    public void UpdateAlternateOnceBuffAttr()
    {
        mAlternateMinAimingCircle = mHost.ShipProperty.GetAlternateOnceBuffProperty(
            Design.AfmBuff,
            ROLE_ATTR_E.AttrGun1AimMin
        );
        mAlternateMaxAimingCircle = mHost.ShipProperty.GetAlternateOnceBuffProperty(
            Design.AfmBuff,
            ROLE_ATTR_E.AttrGun1AimMax
        );
    }

    private void StartAlternateFire()
    {
        // The next ordinary shot in AttackTarget puts the normal cool-down back.
        Reload.CoolDownTime = AlternateCoolDownTime;
        (mIsOnAlternateFire, mAlternateFireBulletType) = (true, NavalBulletType);
        StartRoutine(AlternateFireGun1());
    }

    private void FollowAlternateBuff()
    {
        if (Design is not { IsAlternateFireGun1: true, AfmBuff: > 0 })
            return;
        // Removing the handler first keeps a repeated InitProperty from subscribing it twice. The
        // direct call after it fetches the present values without waiting for a change.
        mHost.ShipProperty.OnUpdateAlternateOnceBuffAttr -= UpdateAlternateOnceBuffAttr;
        mHost.ShipProperty.OnUpdateAlternateOnceBuffAttr += UpdateAlternateOnceBuffAttr;
        UpdateAlternateOnceBuffAttr();
    }

    private (float Near, float Far) AimingCircles()
    {
        // Each circle falls back by itself: a buffed near of 0 and far of 1.8 give MinAimingCircle
        // and 1.8.
        var isBuffed = mIsOnAlternateFire && Design.AfmBuff > 0;
        return (
            isBuffed && mAlternateMinAimingCircle > 0 ? mAlternateMinAimingCircle : MinAimingCircle,
            isBuffed && mAlternateMaxAimingCircle > 0 ? mAlternateMaxAimingCircle : MaxAimingCircle
        );
    }
}
