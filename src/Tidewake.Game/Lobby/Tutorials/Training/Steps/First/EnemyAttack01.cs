using HUD = Tidewake.Game.Lobby.LocalGuildLevelManager.IN_BATTLE_HUD;

namespace Tidewake.Game.Lobby;

/// <summary>Shows the player's hull bar; after the dialog the target fires each ready main gun once at the player's ship.</summary>
public class EnemyAttack01 : DialogStep
{
    public override void OnStepStart()
    {
        base.OnStepStart();
        InGameHudManager.sInstance.SetTelescopeState(false);
        Level.EnableHud((int)HUD.AVATAR_HP);
    }

    public override void OnDialogEnd()
    {
        base.OnDialogEnd();
        EnemyAttack();
        EndStep();
    }

    public void EnemyAttack()
    {
        if (CurrentBattle.Avatar is not { } avatar || Level.TargetShip1 is not { } target)
            return;
        var order = new attack_begin { DstPos = DataConverter.Vector3ToMapPos(avatar.Trans.Position) };
        foreach (var mount in target.MountsOf(ShipMountGroupType.NAVAL_GUN))
        {
            if (mount.MountListener.CanTrigger())
                mount.RemoteTrigger(order);
        }
    }
}
