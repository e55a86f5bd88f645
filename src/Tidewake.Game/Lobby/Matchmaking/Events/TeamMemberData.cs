namespace Tidewake.Game.Lobby;

/// <summary>What one place of the event team page shows: a member, or nobody.</summary>
public class TeamMemberData
{
    public bool IsLeader;
    public team_member_info? MemberInfo;
}
