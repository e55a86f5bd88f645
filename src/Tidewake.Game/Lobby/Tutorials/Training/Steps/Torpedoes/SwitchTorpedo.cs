using HUD = Tidewake.Game.Lobby.LocalGuildLevelManager.IN_BATTLE_HUD;

namespace Tidewake.Game.Lobby;

/// <summary>Points at the weapon switch and ends once the torpedoes are chosen; the switch is greyed and set aside.</summary>
public class SwitchTorpedo : InBattleClickHintStep
{
    private static readonly Color sGrey = new(0.5f, 0.5f, 0.5f, 1);

    public SceneObject? HandHint;
    public Transform? IgnoreLayer;

    protected override void Awake()
    {
        Level.EnableHud((int)HUD.CHANGE_WEAPON_BUTTON);
        base.Awake();
        Level.DisableHud((int)HUD.CHANGE_WEAPON_BUTTON);
        Level.EnableHud((int)HUD.MOUNT_COOLDOWN);
    }

    /// <summary>The hand stands against the torpedo button of the weapon switch, the one to press, not the whole row.</summary>
    public override RectTransform? HandTarget =>
        mTargetUIObject
            ?.GetComponentsInChildren<UIMountGroupButton>()
            .FirstOrDefault(button => button.MountGroupType == MountGroupBtnType.TORPEDO)
            ?.Transform as RectTransform
        ?? base.HandTarget;

    public override void EndStep() => base.EndStep();

    public override void OnTargetTweenComplete()
    {
        base.OnTargetTweenComplete();
        HandHint?.SetActive(true);
    }

    protected override void Update()
    {
        var chosen = InGameHudManager.sInstance.MountGroupController.CurrentShipMountGroup;
        if (chosen == null || chosen.MountGroupType != ShipMountGroupType.TORPEDO)
            return;
        var weaponSwitch = mTargetUIObject;
        EndStep();
        if (weaponSwitch != null)
        {
            foreach (var image in weaponSwitch.GetComponentsInChildren<Image>(includeInactive: true))
                image.Color = sGrey;
            weaponSwitch.Transform.SetParent(IgnoreLayer, keepWorldPose: true);
        }
        Level.EnableHud((int)HUD.TORPEDO_ANGLE_SWITCHER);
    }
}
