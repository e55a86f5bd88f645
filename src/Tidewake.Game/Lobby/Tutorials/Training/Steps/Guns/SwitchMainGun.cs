using HUD = Tidewake.Game.Lobby.LocalGuildLevelManager.IN_BATTLE_HUD;

namespace Tidewake.Game.Lobby;

/// <summary>Points at the weapon switch and ends once the main guns are chosen.</summary>
public class SwitchMainGun : InBattleClickHintStep
{
    public SceneObject? HandHint;

    protected virtual ShipMountGroupType Wanted => ShipMountGroupType.NAVAL_GUN;

    // The switch must be awake to be found; the hint shows it again when it comes.
    protected override void Awake()
    {
        Level.EnableHud((int)HUD.CHANGE_WEAPON_BUTTON);
        base.Awake();
        Level.DisableHud((int)HUD.CHANGE_WEAPON_BUTTON);
    }

    protected override void Update()
    {
        if (InGameHudManager.sInstance.MountGroupController.CurrentShipMountGroup?.MountGroupType == Wanted)
            OnChosen();
    }

    protected virtual void OnChosen() => EndStep();

    public override void OnTargetTweenComplete()
    {
        base.OnTargetTweenComplete();
        HandHint?.SetActive(true);
    }
}
