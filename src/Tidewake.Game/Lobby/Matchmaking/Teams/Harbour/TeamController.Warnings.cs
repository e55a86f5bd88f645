/*
 * Works out the lowest and highest tier among the team's ships and switches on the warnings that
 * these call for. CheckShips serves a team and passes its range to the respawn and royale checks;
 * OnActiveShipChanged checks the player's active ship alone, as a range of one tier. CheckShips
 * itself only switches warnings on, so SetTeamInf hides them all before it calls it.
 */
using static Client.GAME_MODE;

namespace Tidewake.Game.Lobby;

// The warnings of what the chosen mode refuses of the team's ships: two carriers, tiers too far apart, tiers outside
// the event's, a royale team not full.
public partial class TeamController
{
    /// <summary>
    /// The member must have a ship, as the first entry is read unchecked; CheckShips tests for that
    /// beforehand.
    /// </summary>
    private static int TierOf(team_member_info member) =>
        Player.ShipPackage.GetShipData((int)member.ShipInfo[0].ShipId).CurrentLevelInfo.DescLevel;

    /// <summary>
    /// Gives 0 without an active ship, which is below any window that starts at tier 1 or higher.
    /// </summary>
    private static int ActiveTier() => Player.ShipPackage.CurrentActive?.CurrentLevelInfo.DescLevel ?? 0;

    private static string TierWindowText(int min, int max) =>
        Loc.Text("LOC_RESPAWN_SHIP_TIER_WARNING")
        + " "
        + string.Format("{0}-{1}", Util.ToRoman(min), Util.ToRoman(max));

    private void CheckShips()
    {
        if (Team.MyTeam is not { Leader: { ShipInfo.Count: > 0 } leader } team)
            return;
        var (min, max) = (TierOf(leader), TierOf(leader));
        var hasCarrier = leader.ShipInfo[0].ShipType == (uint)SHIPTYPE.AircraftCarrier;
        foreach (var member in team.Member)
        {
            // One member without a ship ends the check: the team's range of tiers is not known
            // yet. A carrier warning already shown by earlier members stays.
            if (member.ShipInfo.Count == 0)
                return;
            var isCarrier = member.ShipInfo[0].ShipType == (uint)SHIPTYPE.AircraftCarrier;
            if (isCarrier && hasCarrier)
            {
                TeamRemindObj.SetActive(true);
                AircraftRemindObj.SetActive(true);
            }
            // Set after the test above, so that a carrier is compared with the ships before it and
            // not with itself.
            hasCarrier |= isCarrier;
            (min, max) = (Math.Min(min, TierOf(member)), Math.Max(max, TierOf(member)));
        }
        // Ships of tiers 5, 6 and 8 give a spread of 3, which warns if the mode allows a
        // difference of 2.
        if (max - min > GameMatchManager.TeamTierAllowDifference(FormTeamDataManager.ModeOf(team)))
        {
            TeamRemindObj.SetActive(true);
            ShipLevelRemindObj.SetActive(true);
            ShipLevelRemindText.Value = Loc.Text("LOC_TEAM_TIER_DIFFERENCE");
        }
        CheckRespawnShipLevel(min, max);
        // Must follow the respawn check, which hides the tier window warning outside its own
        // modes; the royale check uses the same object and would lose its warning the other way
        // round.
        CheckChijiShipLevel(min, max);
    }

    private void OnActiveShipChanged() => CheckRespawnShipLevel(ActiveTier(), ActiveTier());

    private void CheckRespawnShipLevel(int min, int max)
    {
        if (Team.MyTeam == null)
        {
            AircraftRemindObj.SetActive(false);
            ShipLevelRemindObj.SetActive(false);
        }
        // Both ends are checked: with a window of 6 to 8, a team of tiers 5 to 7 is refused for
        // its lowest ship.
        if (
            InviteJoinTeamItem.IsRespawnMode(SelectedMode)
            && AnnounceDataManager.sInstance.GetRebornBattleActivity() is { } respawn
            && (max > respawn.ShipMaxLevel || min < respawn.ShipMinLevel)
        )
        {
            TeamRemindObj.SetActive(true);
            RespawnShipLevelRemindObj.SetActive(true);
            RespawnShipLevelRemindText.Value = TierWindowText(respawn.ShipMinLevel, respawn.ShipMaxLevel);
            return;
        }
        RespawnShipLevelRemindObj.SetActive(false);
        // Without a team no other warning can need the box. In a team it stays, since another
        // warning may be showing in it.
        if (Team.MyTeam == null)
            TeamRemindObj.SetActive(false);
    }

    private void CheckChijiShipLevel(int min, int max)
    {
        if (!Team.IsInTeam)
        {
            AircraftRemindObj.SetActive(false);
            ShipLevelRemindObj.SetActive(false);
        }
        if (AnnounceDataManager.sInstance.GetChijiBattleActivity() is not { } royale || SelectedMode != GmChiji)
            return;
        var isOutside = max > royale.ShipMaxLevel || min < royale.ShipMinLevel;
        RespawnShipLevelRemindText.Value = TierWindowText(royale.ShipMinLevel, royale.ShipMaxLevel);
        RespawnShipLevelRemindObj.SetActive(isOutside);
        // A royale team must be all of one tier, so 7 and 8 together already warn. This takes over
        // the object and the text of the general tier difference warning.
        var isUneven = Team.IsInTeam && min != max;
        ShipLevelRemindObj.SetActive(isUneven);
        if (isUneven)
            ShipLevelRemindText.Value = Loc.Text("LOC_BRMODE_WARNING_TEAMLEVEL");
        var isShort = Team.IsInTeam && !Team.IsChijiTeamFull();
        ChijiTeamFullRemindText.SceneObject.SetActive(isShort);
        if (isShort)
            ChijiTeamFullRemindText.Value = Loc.Text("LOC_BRMODE_TEAM_WARNING");
        if (isOutside || isUneven || isShort)
            TeamRemindObj.SetActive(true);
    }
}
