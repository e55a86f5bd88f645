using HUD = Tidewake.Game.Lobby.LocalGuildLevelManager.IN_BATTLE_HUD;

namespace Tidewake.Game.Lobby;

/// <summary>Free firing until the target sinks; every press of the fire button records the shell chosen.</summary>
public class FreeShootStep : DialogStep
{
    protected override void Awake()
    {
        Level.EnableHud((int)HUD.FIRE_BUTTON);
        base.Awake();
        Level.HudComponents[(int)HUD.FIRE_BUTTON]?.GetComponent<Button>()?.OnClick.AddListener(OnClickFire);
        Level.TargetShip1!.OnObjectDeadListener += OnTargetDead;
    }

    public void OnClickFire() => HE_AP_SwitchManager.sInstance?.SetFireBulletType();

    public virtual void OnTargetDead(GameUnit unit)
    {
        Level.TargetShip1!.OnObjectDeadListener -= OnTargetDead;
        EndStep();
    }
}
