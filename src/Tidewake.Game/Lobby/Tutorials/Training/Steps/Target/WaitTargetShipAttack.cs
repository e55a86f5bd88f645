/*
 * Stages the target's attack on two timers started at the dialog's end. The first gives the
 * weapons collected in OnStepStart a host and a target, the second fires the naval guns among them
 * and shakes the camera. mWeapons links the two and stays empty when the target or its model is
 * missing.
 */
namespace Tidewake.Game.Lobby;

/// <summary>After the dialog the target turns its guns on the player's ship and fires one salvo while the cinematic plays.</summary>
public class WaitTargetShipAttack : CinematicStep
{
    private const float ShakeTime = 1;
    private const float ShakeStrength = 0.05f;
    private const int ShakeVibrato = 10;
    private const float ShakeRandomness = 90;

    public float WeaponRotTime;
    public float WeaponAttackTime;

    private ShipAutoRotWeapon[] mWeapons = [];

    public override void OnStepStart()
    {
        base.OnStepStart();
        mWeapons = Level.TargetShip1?.ShipModel?.GetComponentsInChildren<ShipAutoRotWeapon>(includeInactive: true)
            ?? [];
        if (CurrentBattle.Avatar is { } avatar)
            avatar.Armor.OnShipHit += OnShipHit;
    }

    // The salvo is for show: no hit of it does damage.
    public void OnShipHit(DamageInfo hit) => CurrentBattle.Avatar?.Armor.OnShipHit -= OnShipHit;

    public override void OnDialogEnd()
    {
        base.OnDialogEnd();
        Cinematic?.SceneObject.SetActive(true);
        // Both delays count from now, so WeaponAttackTime has to be the longer one: with 1 and 3
        // the guns get two seconds to turn.
        Invoke(OnWeaponRotStart, WeaponRotTime);
        Invoke(WeaponAttack, WeaponAttackTime);
    }

    public void OnWeaponRotStart()
    {
        var target = Level.TargetShip1!;
        target.AIController.DesiredTarget = CurrentBattle.Avatar;
        foreach (var weapon in mWeapons)
        {
            weapon.Host = target;
            weapon.Enabled = true;
            weapon.AutoSetTarget();
        }
    }

    public void WeaponAttack()
    {
        if (CurrentBattle.Avatar is not { } avatar)
            return;
        foreach (var weapon in mWeapons)
        {
            // The avatar's position is read at the moment of firing, not when the guns began to
            // turn; a gun that cannot trigger now is passed over.
            if (weapon.MountGroupId == ShipMountGroupType.NAVAL_GUN && weapon.MountListener.CanTrigger())
                weapon.RemoteTrigger(
                    new attack_begin { DstPos = DataConverter.Vector3ToMapPos(avatar.Trans.Position) }
                );
        }
        // The shake does not depend on a gun having fired; only a missing avatar prevents it.
        Camera.Main?.Transform.TweenShake(
            ShakeTime,
            new Vector3(ShakeStrength),
            ShakeVibrato,
            ShakeRandomness,
            fadeOut: true
        );
    }
}
