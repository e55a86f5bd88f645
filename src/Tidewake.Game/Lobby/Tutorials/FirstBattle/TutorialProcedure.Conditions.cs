/*
 * Decides from the live battle state whether a lesson may start. CheckTrigger calls
 * CheckStartCondition only after the manager has let the lesson through, and nothing is stored
 * here, so each call judges afresh. A ship, sight or manager that a condition needs and does not
 * find makes it false, and the lesson goes on waiting.
 */
namespace Tidewake.Game.Lobby;

// When a lesson's moment has come.
public partial class TutorialProcedure
{
    public bool CheckStartCondition()
    {
        var own = CurrentBattle.Avatar;
        var sight = GunSightController.sInstance;
        // In OnFire the "or" joins the two status patterns, so the usable button is required for
        // either. LowHp is strict: with Hp 1000 and StartConditionValue 0.5, 499 holds and 500
        // does not. CanAttack takes the sight's lesson target, CanDoubleAttack its CurrentTarget.
        return StartCondition switch
        {
            ETutorialStartCondition.None => true,
            ETutorialStartCondition.OnFire => own != null
                && own.Attribute?.Status is { CriticaldpAmmo: true } or { CriticaldpPower: true }
                && IsUsable(UIPropItem.DamageControlKind),
            ETutorialStartCondition.LowHp => own != null
                && own.Property.CurrentHp < own.Property.Hp * StartConditionValue
                && IsUsable(UIPropItem.RepairKind),
            ETutorialStartCondition.Move => InputManager.sInstance is { } input
                && input.CurrentMoveControlMode is OnlyJoystickMode6,
            ETutorialStartCondition.EnemyInRange => BattleManager.sInstance is { } battle
                && battle.GetVisibleEnemyShips().Count > 0,
            ETutorialStartCondition.CanAttack => own != null
                && sight != null
                && sight.CurrentTargetForTutorial != null
                && AnyGunCanFire(own),
            ETutorialStartCondition.CanOpenTelescope => sight != null
                && sight.CurrentTargetForTutorial != null
                && BattleCameraController.sInstance is { } camera
                && camera.CurrentHawkeyType == HAWKEYE_TYPE.NONE,
            ETutorialStartCondition.CanDoubleAttack => own != null
                && sight != null
                && sight.CurrentTarget != null
                && AnyGunCanFire(own),
            _ => false,
        };
    }

    /// <summary>Its button is there, it has one at least, and it is not cooling down.</summary>
    private static bool IsUsable(int subType) =>
        InGameHudManager.sInstance?.PropSelect.GetPropItem(subType) is { } item
        && item != null
        && item.Data?.Count >= 1
        && item.CurrentCD == 0;

    /// <summary>
    /// One ready mount is enough; a ship with no naval guns gives false.
    /// </summary>
    private static bool AnyGunCanFire(ShipController own) =>
        Array.Exists(own.MountsOf(ShipMountGroupType.NAVAL_GUN), mount => mount.MountListener.CanTrigger());
}
