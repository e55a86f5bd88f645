/*
 * Keeps one lasting record per participant, next to the scores and the clock. General reports
 * enter through InitFromProto and wave reports through InitPveCoopBattleData, and both pass their
 * users to Merge. Merge only adds or refills, so a participant that a message leaves out stays
 * until Clear.
 */
namespace Tidewake.Game.Battle;

/// <summary>The running battle: its participants, scores and clock.</summary>
public class BattleInfo
{
    /// <summary>By the instance id of the participant's ship.</summary>
    public readonly Dictionary<ulong, BattleUserData> BattleUsersDic = [];

    public List<uint> TeamScores { get; private set; } = [];

    /// <summary>In seconds.</summary>
    public uint LeftTime { get; private set; }
    public int PveCoopCurrentBatch { get; private set; }
    public int PveCoopMaxBatch { get; private set; }

    public void InitFromProto(battle_info? info)
    {
        if (info == null)
            return;
        TeamScores.Clear();
        TeamScores.AddRange(info.SideScore);
        Merge(info.Users);
        LeftTime = info.LastTime;
    }

    /// <summary>
    /// Leaves TeamScores as they are, since only InitFromProto fills them.
    /// </summary>
    public void InitPveCoopBattleData(coop_batch_update wave)
    {
        Merge(wave.Users);
        (LeftTime, PveCoopCurrentBatch, PveCoopMaxBatch) = (wave.LastTime, (int)wave.CurBatch, (int)wave.MaxBatch);
    }

    public BattleUserData? GetUserData(ulong instId) => BattleUsersDic.GetValueOrDefault(instId);

    /// <summary>
    /// Searches the records one by one, because the dictionary is keyed by ship and not by user;
    /// null when nobody matches.
    /// </summary>
    public BattleUserData? GetUserData(uint userId) =>
        BattleUsersDic.Values.FirstOrDefault(user => user.UserData.UserId == userId);

    public BattleUserData? GetUserDataByRoleId(uint roleId)
    {
        foreach (var user in BattleUsersDic.Values)
        {
            Log.Info("Get user data by role id: " + user.RoleData.RoleId);
            if (user.RoleData.RoleId == roleId)
                return user;
        }
        return null;
    }

    public void Clear()
    {
        BattleUsersDic.Clear();
        TeamScores.Clear();
        LeftTime = 0;
    }

    private void Merge(IList<battle_user> users)
    {
        for (var i = 0; i < users.Count; i++)
        {
            var user = users[i];
            // Without role data there is no instance id to file the user under.
            if (user.Rd == null)
                continue;
            // A known participant's record is refilled, not replaced, so values set on it from
            // elsewhere, such as Exploit, survive.
            if (!BattleUsersDic.TryGetValue(user.Rd.InstId, out var record))
                BattleUsersDic[user.Rd.InstId] = record = new();
            record.InitFromProto(user);
        }
    }
}
