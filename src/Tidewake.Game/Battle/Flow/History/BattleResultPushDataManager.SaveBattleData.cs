/*
 * Completes a record through a chain of callbacks and then adds it to the history. Save asks for
 * the other players' profiles, OnProfiles writes their names and numbers the teams, and a ranked
 * battle goes on to fetch the two fleet names one after the other. Each path ends in a single call
 * of File, so the record is filed once, when its last answer has come.
 */
namespace Tidewake.Game.Battle;

public partial class BattleResultPushDataManager
{
    /// <summary>Files a record in the history once the names of the other players, and of ranked fleets, have come.</summary>
    private class SaveBattleData(BattleData record, int ownTeamId)
    {
        public void Save(List<user_data> otherPlayers)
        {
            // With nobody to ask about, the record is filed at once and no team numbers are given.
            if (otherPlayers.Count == 0)
                File();
            else
                LocalCacheManager.sInstance.GetMultiUserInfo(otherPlayers, OnProfiles);
        }

        private void OnProfiles(List<UserInfo> profiles)
        {
            foreach (var profile in profiles)
                record
                    .BattleMemberList.Find(member => member.UserId == profile.UserData.UserId)
                    ?.UserName = Util.GetTagName(profile.FleetTag, profile.Name);
            NumberTeams();
            if (record.GameMode == (int)GAME_MODE.GmRankBattle)
                BattleDataManager.FetchFleetName(record.SelfFleetId, OnOwnFleet);
            else
                File();
        }

        private void NumberTeams()
        {
            // With own team 7, friendly team 9 and enemy teams 4 and 5, the numbers are 1, 2, 1
            // and 2. The list is already sorted by merit, so a side's teams are numbered in the
            // order of their best members.
            Dictionary<int, int> indexes = new() { [ownTeamId] = 1 };
            var lastFriendly = 1;
            // In a royale all teams share one list, in which 1 is the player's.
            var lastEnemy = record.GameMode == (int)GAME_MODE.GmChiji ? 1 : 0;
            foreach (var member in record.BattleMemberList.Where(member => member.TeamId > 0))
            {
                if (!indexes.TryGetValue(member.TeamId, out member.TeamIndex))
                    indexes[member.TeamId] = member.TeamIndex = member.IsFriendly ? ++lastFriendly : ++lastEnemy;
                (member.IsTeamMember, member.IsAvataTeam) = (true, member.TeamId == ownTeamId);
            }
        }

        private void OnOwnFleet(string name)
        {
            record.SelfFleetName = name;
            // Asked for only after the own name has come, so that filing waits for both. Without
            // an enemy the id is 0.
            BattleDataManager.FetchFleetName(
                record.BattleMemberList.Find(member => !member.IsFriendly)?.FleetId ?? 0,
                OnEnemyFleet
            );
        }

        private void OnEnemyFleet(string name)
        {
            record.EnemyFleetName = name;
            File();
        }

        private void File() => Player.HistoryBattleManager.AddBattleData(record);
    }
}
