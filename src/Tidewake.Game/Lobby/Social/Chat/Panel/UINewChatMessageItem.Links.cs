/*
 * Handles the clicks on a chat message: a team link in the text, the two buttons of a reward card
 * and the sender's avatar. A team link is parsed and checked against the player's ship, level and
 * team before a join request goes out, and the server's answer is awaited by a handler that
 * removes itself. The reward and avatar clicks work on the item's current message and do nothing
 * without one that fits.
 */
using System.Globalization;

namespace Tidewake.Game.Lobby;

public partial class UINewChatMessageItem
{
    private const string TeamLink = "team_link";
    /// <summary>
    /// Row of the unlock data whose level the player needs to join by a link.
    /// </summary>
    private const int CoopUnlockRow = 17;
    private const float TipSeconds = 0.8f;

    private static FormTeamDataManager Teams => PlayerDataManager.sInstance.TeamDataMangaer;

    /// <summary>
    /// A co-op room's advert: the link names four numbers, of which the third is the team and the fourth its
    /// server. A peer writes the text, so a link that is not four numbers does nothing.
    /// </summary>
    public void OnClickKeyWord(TextLink link)
    {
        if (
            !string.Equals(link.ClassName, TeamLink, StringComparison.Ordinal)
            || ParseTeamLink(link.Name) is not { } team
        )
            return;
        // Checked ahead of level and team, so a ship in battle is the reason shown even when
        // others apply too.
        if (PlayerDataManager.sInstance.ShipPackage.IsCurrentActiveShipInBattle())
        {
            UITipMessageBox.ShowLocId("LOC_SHIP_INUSE_TIPS_2", LOC_TYPE.l_error_code);
            return;
        }
        // A missing row gives level 0, so no level is then required.
        var unlockLevel = SystemUnlockDataManager.sInstance.GetData(CoopUnlockRow)?.Level ?? 0;
        if (PlayerDataManager.sInstance.CurrentPlayerData.Level < unlockLevel)
        {
            UITipMessageBox.Show(Loc.Format("LOC_PVE_TEAM_ROOM_LVLIM", unlockLevel), TipSeconds);
            return;
        }
        // Removing the handler before adding it keeps a second click from leaving two, which would
        // show the answer's tip twice. A player already in the linked team gets neither a request
        // nor a tip; one in another team is told so.
        if (!Teams.IsInTeam)
        {
            NetworkManager.sInstance.UnregisterOnMessageReceived<team_operate_result>(ReceiveOperateResultC);
            NetworkManager.sInstance.RegisterOnMessageReceived<team_operate_result>(ReceiveOperateResultC);
            Teams.SendForAgreeJoinTeam(true, team.TeamId, GAME_MODE.GmPveCoop, team.ServerId);
        }
        else if (Teams.MyTeam?.Id != (uint)team.TeamId)
            UITipMessageBox.Show(Loc.Text("LOC_PVE_TEAM_REFUSE_INTEAM"), TipSeconds);
    }

    /// <summary>
    /// "5,1,1234,7" gives team 1234 on server 7. "5,1,1234" gives null for its count, and a null
    /// name becomes one empty part, which fails to parse.
    /// </summary>
    public static (int TeamId, int ServerId)? ParseTeamLink(string? name)
    {
        var parts = (name ?? "").Split(',');
        var numbers = new int[parts.Length];
        for (var i = 0; i < parts.Length; i++)
        {
            // Only a leading sign is allowed, so a space, as in "1, 2,3,4", or a number beyond the
            // int range rejects the whole link.
            if (!int.TryParse(parts[i], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out numbers[i]))
                return null;
        }
        return numbers.Length == 4 ? (numbers[2], numbers[3]) : null;
    }

    private void ReceiveOperateResultC(team_operate_result result)
    {
        // The handler serves one answer; left registered, it would also react to later team
        // operations.
        NetworkManager.sInstance.UnregisterOnMessageReceived<team_operate_result>(ReceiveOperateResultC);
        // Null stands for success and closes the chat, an empty string for a result without a tip
        // of its own, which passes silently.
        var tip = result.Ret switch
        {
            TEAM_OPERATE_RET_E.ToreSuccess => null,
            TEAM_OPERATE_RET_E.ToreMemberLimit => "LOC_PVE_TEAM_REFUSE_FULL",
            TEAM_OPERATE_RET_E.ToreTeamNotExist => result.GameMode == GAME_MODE.GmDuel
                ? "LOC_DUEL_ROOM_LEFT"
                : "LOC_TEAM_DISMISS",
            TEAM_OPERATE_RET_E.ToreTeamInGame => "LOC_TEAM_INGAME",
            _ => "",
        };
        if (tip == null)
            UIChat.sInstance?.OnClose();
        else if (tip.Length > 0)
            UITipMessageBox.Show(Loc.Text(tip), TipSeconds);
    }

    public void OnClickRewardBoxInfo()
    {
        if (mChatMessage is not { } message)
            return;
        var rewardId = (int)message.FleetBattlePassRewardId;
        // An unknown reward id gives an empty list, and the panel is still opened.
        var items = (RewardDataManager.sInstance.GetData(rewardId) ?? [])
            .Select(row => row.CovertToResource())
            .ToArray();
        // An id that matches neither setting leaves the title empty, and the empty text is passed
        // on without a lookup.
        var title =
            rewardId == FleetSetting(FirstRewardId) ? "LOC_BP_FLEET_REWARD_TITLE_1"
            : rewardId == FleetSetting(SecondRewardId) ? "LOC_BP_FLEET_REWARD_TITLE_2"
            : "";
        UICheckRewardsPanel.Refrash(
            items,
            "LOC_BATTLE_PASS_ADVANCED_LEVEL_CRATE_INTRO",
            title.Length > 0 ? Loc.Text(title) : ""
        );
    }

    public void OnClickClaimReward()
    {
        // A message without a sender cannot be claimed, as the request names the sender along with
        // the reward's id and creation time.
        if (mChatMessage is not { FromUser: { } sender } message)
            return;
        PlayerDataManager.sInstance.FleetManager.SendBattlePassRewardClaim(
            sender,
            message.FleetBattlePassRewardId,
            message.FleetBattlePassRewardCreateTime,
            false
        );
    }

    /// <summary>Opens the sender's card; the card's report takes the text of the line.</summary>
    public void OnShowUserInfo()
    {
        // System and announcement lines have no player card to show, and the player's own avatar
        // does not respond.
        if (
            mChatMessage is not { FromUser: { } sender } message
            || message.Channel is (int)chat_msg.Types.CHANNEL.System or (int)chat_msg.Types.CHANNEL.Announce
            || IsSelfMessage
        )
            return;
        LocalCacheManager.sInstance.GetNewestBattleInfo(sender, info =>
        {
            // No info means no card; the click then ends without a tip.
            if (info == null)
                return;
            var page = UIManager.sInstance?.CurrentPage?.PageType;
            // Both are needed: membership of a team and one of the three room pages on top.
            // Otherwise the plain chat card is shown.
            var inRoom =
                Teams.IsInTeam
                && page is UIPAGE_TYPE.CUSTOM_ROOM_PANEL or UIPAGE_TYPE.LADDERTEAM or UIPAGE_TYPE.TEAM_PANEL;
            var box = ShowPlayerInfoBox.ShowInfoBox(
                info,
                inRoom ? SHOWPLAYERINFOTYPE.TEAMCHAT : SHOWPLAYERINFOTYPE.CHAT
            );
            box?.ChatContent = ChatContent;
        });
    }
}
