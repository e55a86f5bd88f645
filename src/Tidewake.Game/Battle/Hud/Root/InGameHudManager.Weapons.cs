/*
 * Prepares the weapon widgets when the own ship's weapons are loaded, and shows the shell list or
 * torpedo control that suits the selected mount group. The mount groups are initialised first,
 * because UpdateBulletTypeVisible, called later in the same pass, reads the group current in their
 * controller.
 */
namespace Tidewake.Game.Battle;

public partial class InGameHudManager
{
    public void OnHostShipWeaponLoaded()
    {
        var avatar = CurrentBattle.Avatar;
        if (avatar == null)
            return;
        MountGroupController.InitializeMountGroup();
        AimShipFrame.Initialize();
        TorpedoSightView.Initialize();
        Gun1BulletTypeList.Initialize(avatar);
        Gun2BulletTypeList.Initialize(avatar);
        InitMiniNavalGunType(avatar);
        TorpedoAngleController.Initialize(avatar);
        UpdateBulletTypeVisible();
        // Listens to the first anti-aircraft mount alone; a ship without one is passed over.
        if (avatar.MountsOf(ShipMountGroupType.ANTI_GUN) is [ShipAntiGun antiAir, ..])
        {
            antiAir.OnSpawnBullet += OnAntiGunSpawn;
            antiAir.onFindPlane += OnAntiFindPlane;
        }
        if (HudMatch.Info != null)
            WeaponTriggerTime.Restore(avatar, BattleManager.IsBattleReconnected);
    }

    public void UpdateBulletTypeVisible()
    {
        // With no group selected the widgets keep the visibility they had.
        if (MountGroupController.CurrentShipMountGroup?.MountGroupType is not { } type)
            return;
        Gun1BulletTypeList.SceneObject.SetActive(type == ShipMountGroupType.NAVAL_GUN);
        Gun2BulletTypeList.SceneObject.SetActive(type == ShipMountGroupType.SUB_NAVAL_GUN);
        TorpedoAngleController.SceneObject.SetActive(
            type == ShipMountGroupType.TORPEDO && HasTorpedoSpreads() && !HudMatch.IsFootball
        );
    }

    /// <summary>
    /// One of the two properties above zero is enough; without a ship the answer is false.
    /// </summary>
    private static bool HasTorpedoSpreads() =>
        CurrentBattle.Avatar?.ShipProperty is { } ship
        && (
            ship.GetProperty(ROLE_ATTR_E.AttrTorpedoAngleMin) > 0
            || ship.GetProperty(ROLE_ATTR_E.AttrTorpedoSinglelaunch) > 0
        );

    private static void InitMiniNavalGunType(ShipController avatar)
    {
        // Text that is missing or not a number leaves the code at 0, which falls through to He;
        // "2" gives Sap.
        _ = int.TryParse(avatar.ShipProperty.ShipInfo.Gun3ShellSwitch, out var code);
        var shell = code switch
        {
            1 => BULLET_TYPE.Ap,
            2 => BULLET_TYPE.Sap,
            _ => BULLET_TYPE.He,
        };
        foreach (var turret in avatar.MountsOf(ShipMountGroupType.MINI_NAVAL_GUN).OfType<ShipNavalTurret>())
            turret.NavalBulletType = shell;
    }

    // For patches.
    private void OnAntiGunSpawn(ShipWeapon weapon) { }

    private void OnAntiFindPlane(PlaneController squadron) => Sounds.Play("dialog_aa");
}
