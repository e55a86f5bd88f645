/*
 * Reveals the target ship if there is one, refreshes its health and disables every movement mode.
 * Both openings call Prepare from OnStepStart and differ in whether it also locks the long press.
 */
namespace Tidewake.Game.Lobby;

/// <summary>What both school openings do at their start, after the rig is placed.</summary>
public static class AppearTraining
{
    public static void Prepare(bool lockLongPress)
    {
        Log.Info(GroupLine());
        if (LocalGuildLevelManager.sInstance.TargetShip1 is { } target && target != null)
        {
            TrainingRig.Reveal(target, 0);
            // The first argument is the change in health and the second the new value, so this
            // reports the current health unchanged.
            target.OnHpChanged(0, target.Property.CurrentHp);
        }
        if (lockLongPress)
            InGameHudManager.sInstance.MountGroupController.EnableLongClickTrigger = false;
        foreach (var mode in InputManager.sInstance.MoveControlModeList)
            mode.IsEnabled = false;
    }

    /// <summary>
    /// Names the first missing link on the way to the avatar's group, so a null gives a message and
    /// not an exception; group 2 gives "---group: 2".
    /// </summary>
    private static string GroupLine()
    {
        if (BattleManager.sInstance == null)
            return "BattleManager.sInstance == null";
        if (BattleManager.sInstance.AvatarShip is not { } avatar)
            return "AvatarShip == null";
        if (avatar.Attribute is not { } attribute)
            return "Attribute == null";
        return attribute.Attribute is { } attr ? "---group: " + attr.Group : "Attribute.Attribute == null";
    }
}
