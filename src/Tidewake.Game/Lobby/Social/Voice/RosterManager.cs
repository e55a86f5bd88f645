namespace Tidewake.Game.Lobby;

/// <summary>
/// The players of the own side of a battle for the voice chat, in the order they were added. A name is looked up
/// as a whole name (<see cref="VoiceChatBase.ContainsName"/>): either the entry's name inside the one given, or the
/// reverse; the first entry found answers.
/// </summary>
public class RosterManager
{
    private readonly List<RosterItem> rosterList = [];
    private readonly List<int> eidList = [];

    /// <summary>The live list.</summary>
    public List<RosterItem> RosterList => rosterList;

    /// <summary>Every voice id recorded, each once, in the order first recorded.</summary>
    public List<int> EidList => eidList;

    public void SetupTeamRoster(Dictionary<string, string> members, List<string> team)
    {
        Clear();
        foreach (var (name, displayName) in members)
            Add(name, team.Contains(name), displayName);
    }

    public void Add(string userName, bool isInTeam, string displayName)
    {
        Check(userName);
        rosterList.Add(
            new RosterItem
            {
                userName = userName,
                isInTeam = isInTeam,
                userDisplayName = displayName,
            }
        );
    }

    public void Remove(string userName)
    {
        if (ByEntryInName(userName) is { } item)
            rosterList.Remove(item);
    }

    public void ManualMute(string userName, bool isMuted) => ByEntryInName(userName)?.isManualMuted = isMuted;

    public void OutTeamMute(string userName, bool isMuted) => ByEntryInName(userName)?.isOutTeamMute = isMuted;

    public void SetupEid(string userName, int eid)
    {
        if (ByEntryInName(userName) is not { } item)
            return;
        item.eID = eid;
        if (!eidList.Contains(eid))
            eidList.Add(eid);
    }

    public string? GetUserNameByEid(int eid) => rosterList.Find(item => item.eID == eid)?.userName;

    public int GetEid(string userName) => ByEntryInName(userName)?.eID ?? -1;

    public string? GetUserDisplayName(string userName) => ByEntryInName(userName)?.userDisplayName;

    public bool IsUserMuted(string userName) => ByNameInEntry(userName)?.isManualMuted ?? false;

    public bool IsUserInTeam(string userName) => ByNameInEntry(userName)?.isInTeam ?? false;

    public bool IsUserOutTeamMute(string userName) => ByNameInEntry(userName)?.isOutTeamMute ?? false;

    public void Clear()
    {
        rosterList.Clear();
        eidList.Clear();
    }

    public void Destroy() => Clear();

    private static void Check(string? userName)
    {
        if (string.IsNullOrEmpty(userName))
            throw new ArgumentException("Specify a non-null/non-empty argument.", "username");
    }

    private RosterItem? ByEntryInName(string userName)
    {
        Check(userName);
        return rosterList.Find(item => VoiceChatBase.ContainsName(userName, item.userName));
    }

    private RosterItem? ByNameInEntry(string userName) =>
        rosterList.Find(item => VoiceChatBase.ContainsName(item.userName, userName));
}
