using static Tidewake.Game.Battle.ShipMountGroupType;

namespace Tidewake.Game.Battle;

// Long cool-downs are written down, so that leaving and re-entering a battle does not cut them short.
public partial class ShipMountGroup
{
    /// <summary>The seconds that a squadron is taken to be away.</summary>
    public static int PLANE_FLY_TIME = 60;

    public void RecordTriggerTime(int inGroupId)
    {
        if (WeaponTriggerTime.CurrentRoomId is null || !IsHostManual)
            return;
        var seconds = (MountGroupType, Mounts[inGroupId].MountListener) switch
        {
            (TORPEDO, ShipCDListener tube) => tube.CoolDownTime,
            (PLANE_BOMBER or PLANE_FIGHTER or PLANE_DIVE or PLANE_SEA_FINGHTER, _) => PLANE_FLY_TIME,
            (AIR_STRIKE, ShipAirStrikeListener strike) => strike.CurrentTotalCd,
            _ => 0,
        };
        Host.WeaponTriggerTime?.SetTime(MountGroupType, inGroupId, (uint)seconds);
    }

    /// <param name="readyTimes">For each mount, the server's UTC second at which it is ready.</param>
    public void SetupCurrentCoolDownTime(uint[]? readyTimes)
    {
        var now = Salvo.ServerSeconds;
        foreach (var (mount, readyTime) in Mounts.Zip(readyTimes ?? []))
        {
            var remaining = readyTime > now ? readyTime - now : 0;
            switch (MountGroupType, mount.MountListener)
            {
                case (TORPEDO or PLANE_SEA_FINGHTER or DEPTHCHARGE, ShipCDListener listener):
                    listener.SetupCurrentCoolDownTime(remaining);
                    break;
                case (PLANE_BOMBER or PLANE_FIGHTER or PLANE_DIVE, ShipPlaneListener deck):
                    deck.CurrentReadyCD = remaining;
                    break;
                case (AIR_STRIKE, ShipAirStrikeListener strike):
                    strike.SetCurrentTotalCd(remaining);
                    break;
            }
        }
    }
}
