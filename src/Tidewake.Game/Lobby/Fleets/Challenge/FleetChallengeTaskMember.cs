namespace Tidewake.Game.Lobby;

/// <summary>One contributor to a fleet challenge task: the member, his rank from 1 and what he added.</summary>
public class FleetChallengeTaskMember
{
    public FleetMemberInfo Member = null!;
    public int Index;
    public int Progress;

    /// <summary>The contributors of a task with a record, the most first, equal ones by user id.</summary>
    public static List<FleetChallengeTaskMember> Rank(FleetInfo fleet, int taskId, List<UserInfo> records)
    {
        var ranked = new List<FleetChallengeTaskMember>();
        foreach (var member in fleet.Members)
        {
            var progress = member.GetFleetChallegenTaskProgress(taskId);
            if (progress == 0 || member.UserId < 0)
                continue;
            if (records.Find(record => record.UserId == (uint)member.UserId) is not { } record)
                continue;
            member.UserInfo = record;
            ranked.Add(new FleetChallengeTaskMember { Member = member, Progress = progress });
        }
        ranked.Sort(Comparison);
        for (var i = 0; i < ranked.Count; i++)
            ranked[i].Index = i + 1;
        return ranked;
    }

    public static int Comparison(FleetChallengeTaskMember a, FleetChallengeTaskMember b) =>
        a.Progress != b.Progress ? b.Progress.CompareTo(a.Progress) : a.Member.UserId.CompareTo(b.Member.UserId);
}
