/*
 * Passes the skill's start and end to the gun sight, for the player's own skill and only while a
 * sight exists.
 */
namespace Tidewake.Game.Battle;

public class AimBoostSkill : ShipSkillEffectController
{
    protected override void Switch(bool isOn)
    {
        if (mIsAvatar && GunSightController.sInstance != null)
            GunSightController.sInstance.ChangeAimBoost(isOn);
    }
}
