/*
 * Holds the content of one rsp_match_game and answers lookups over its members. OnMatch copies the
 * answer in; unless the result is MrOk, the other fields keep their defaults, so the mode is 0 and
 * the member list empty. The lookups scan UserInfoList from the front and give 0 or null when
 * nobody fits. GameMatchManager makes a new instance for each answer, so nothing of an earlier
 * match shows through.
 */
using Member = Client.rsp_match_game.Types.match_member_info;

namespace Tidewake.Game.Lobby;

public partial class GameMatchManager
{
    /// <summary>The server's answer to a match. Only a success fills more than its result.</summary>
    public class MatchGameInfo
    {
        public MATCH_RESULT MatchResult;
        public int GameId;
        public int RoomId;
        public TEAM_TYPE TeamType;
        public GAME_MODE GameMode;
        public int MapId;
        public uint CreateTime;
        public int RoomLevel;

        /// <summary>The player's own.</summary>
        public int Side;
        public List<Member> UserInfoList = [];
        public string BattleId = "";

        /// <summary>
        /// The bounds are compared as numbers, so a mode numbered between them counts as PvE
        /// without being named here.
        /// </summary>
        public bool IsPveMode => GameMode is >= GAME_MODE.GmPveBegin and <= GAME_MODE.GmPveRaid;
        public bool IsRealisticMode =>
            GameMode is >= GAME_MODE.GmRealisticMode and <= GAME_MODE.GmRingFlagRealisticMode;
        public bool IsPveExistenceMode => GameMatchManager.IsPveExistenceMode(GameMode);

        public void OnMatch(rsp_match_game answer)
        {
            Log.Info("Match result =====");
            MatchResult = (MATCH_RESULT)answer.Result;
            switch (MatchResult)
            {
                case MATCH_RESULT.MrOk:
                    (GameId, RoomId, MapId) = ((int)answer.GameId, (int)answer.RoomId, (int)answer.MapId);
                    (RoomLevel, Side) = ((int)answer.RoomLevel, (int)answer.Side);
                    (TeamType, GameMode) = (answer.TeamType, answer.GameMode);
                    (CreateTime, BattleId) = (answer.CreateTime, answer.BattleGuid);
                    UserInfoList = [.. answer.Members];
                    break;
                // These results select GmTeamRandom in place of the mode asked for and put the
                // loading cover up, where the default branch takes it down.
                case MATCH_RESULT.MrRebornNoexist or MATCH_RESULT.MrChijiNoexist or MATCH_RESULT.MrGrandNoexist:
                    Player.SendSelectMode(GAME_MODE.GmTeamRandom);
                    UILoading.sInstance.Show();
                    UITipMessageBox.ShowLocId("LOC_EVENT_END_SWITCH_DEFAULT");
                    break;
                default:
                    Log.Info("Match error code = " + WireName(MatchResult));
                    UILoading.sInstance.Hide();
                    break;
            }
        }

        /// <summary>The names of the own side's players, by "server_user".</summary>
        public Dictionary<string, string> GetSelfMemberList()
        {
            Dictionary<string, string> names = [];
            // Server 3 and user 1001 give the key "3_1001". A repeated key keeps the last name
            // rather than throwing.
            foreach (var member in UserInfoList.Where(member => member.User != null && member.Side == Side))
                names[$"{member.User.SvrId}_{member.User.UserId}"] = member.UserName;
            return names;
        }

        // Asked for every participant with each report of the scores, so it makes no closure.
        public Member? FindMember(uint userId)
        {
            foreach (var member in UserInfoList)
            {
                // A member without a User compares as null, which equals no id, so even userId 0
                // does not find him.
                if (member.User?.UserId == userId)
                    return member;
            }
            return null;
        }

        /// <summary>
        /// Members without a User are skipped even if their Rd fits, as the id is read from User
        /// afterwards. 0 means not found.
        /// </summary>
        public uint GetUserId(ulong instId) =>
            UserInfoList.Find(member => member.User != null && member.Rd?.InstId == instId)?.User.UserId ?? 0;

        public uint GetUserIdByRoleId(uint roleId) =>
            UserInfoList.Find(member => member.User != null && member.Rd?.RoleId == roleId)?.User.UserId ?? 0;

        public uint GetAvatarId(ulong instId) => MemberAboard(instId)?.AvatarId ?? 0;

        public uint GetAvatarFrameId(ulong instId) => MemberAboard(instId)?.AvatarFrame ?? 0;

        /// <summary>
        /// Asks only for a fitting Rd, not for a User, so the avatar lookups also work for a member
        /// that GetUserId passes over.
        /// </summary>
        private Member? MemberAboard(ulong instId) => UserInfoList.Find(member => member.Rd?.InstId == instId);
    }
}
