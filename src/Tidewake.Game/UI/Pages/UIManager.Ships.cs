/*
 * Guards the pages that work on a ship and handles the timers of loaned ships and of the player.
 * OpenPage calls CanOpenPageIfShipIsInBattle before it does anything else, unless its caller turns
 * the check off. A refusal shows its own tip, so the caller need only stop.
 */
namespace Tidewake.Game.UI;

public partial class UIManager
{
    /// <summary>Whether the page acts on the current ship.</summary>
    public bool IsConfinePage(UIPAGE_TYPE pageType) =>
        pageType
            is UIPAGE_TYPE.UPGRADE_PAGE
                or UIPAGE_TYPE.PVE_STAGE_SELECT
                or UIPAGE_TYPE.SHIPDETAILINFO
                or UIPAGE_TYPE.SHIPPAINTPANEL
                or UIPAGE_TYPE.SHIP_GOODS_PANEL
                or UIPAGE_TYPE.COMMANDER
                or UIPAGE_TYPE.COMMANDER_SKILL;

    /// <summary>Refuses, with a tip, to work on a ship that is at sea or readied in a team.</summary>
    public bool CanOpenPageIfShipIsInBattle(UIPAGE_TYPE pageType, ShipData? shipData = null)
    {
        var ships = PlayerDataManager.sInstance.ShipPackage;
        // A given ship takes the place of the current one. With no ship at all there is nothing to
        // refuse, and the page may open.
        if (!IsConfinePage(pageType) || (shipData ?? ships?.CurrentActive) is not { } ship)
            return true;
        if (ships!.IsShipInBattle(ship))
            UITipMessageBox.ShowLocId("LOC_SHIP_INUSE_TIPS_1", LOC_TYPE.l_error_code);
        else if (IsReadiedInTeam(ship))
            UITipMessageBox.ShowLocId("LOC_SHIP_INPREPARATION_TIPS_2");
        else
            return true;
        return false;
    }

    /// <summary>A loaned ship's time does not end while she waits for a match.</summary>
    public bool LimitShipTimeStop(TimeInfo timeInfo)
    {
        // An id of 0 means that no loaned ship is attached to the timer, so no message is sent.
        if (timeInfo.LimitShipID == 0)
            return true;
        if (UIQuickMatchCancelButton.sInstance != null && UIQuickMatchCancelButton.sInstance.GetCancelBtnShowState())
            return false;
        PlayerDataManager.sInstance.ShipPackage.SendLimitShipOverTimeMsg(timeInfo.LimitShipID);
        return true;
    }

    public void TimeComplete(TimeInfo timeInfo)
    {
        // Without player data userId is null, and neither comparison below can match.
        var userId = PlayerDataManager.sInstance.CurrentPlayerData?.UserId;
        // The player's timers are numbered from his id: for user 100 they are 100 and 101.
        if (timeInfo.TimerID == userId || timeInfo.TimerID == userId + 1)
            PlayerDataManager.sInstance.CompletePlayerMaintainTime(false, false);
    }

    /// <summary>
    /// Only the first ship of the player's own team entry is compared. ShipId alone would also
    /// match a second ship of the same kind, so the grid index must agree as well.
    /// </summary>
    public static bool IsReadiedInTeam(ShipData ship) =>
        PlayerDataManager.sInstance.TeamDataMangaer
            is { IsInTeam: true, SelfInfo: { Ready: true, ShipInfo: [var entered, ..] } }
        && entered.ShipId == ship.BaseInfo?.TechTree?.ShipId
        && entered.ShipIdx == ship.GridIndex;
}
