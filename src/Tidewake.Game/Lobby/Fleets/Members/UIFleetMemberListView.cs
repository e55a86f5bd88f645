/*
 * Fills the member list for a fleet and keeps it sorted. Setting Fleet clears the rows and asks
 * the cache for the members' newest records; OnRecords joins each record to its member, sorts the
 * result and hands it to the list as DataSource. SortFleetMember must therefore be set before
 * Fleet to affect that filling. A row's menu click comes back through OnMememberJob, which opens
 * the shared pop-up.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The members of a fleet with their newest records, sorted by the chosen title.</summary>
public partial class UIFleetMemberListView : ListView<UIFleetMemberItem, FleetMemberInfo>
{
    public bool IsFleetBattleMember;
    public bool IsContributionRank;
    public UIFleetMemberJob? MemberJob;
    public Comparison<FleetMemberInfo>? SortFleetMember;

    private FleetInfo? mFleetInfo;
    private readonly ObservableList<FleetMemberInfo> mFleetMembers = [];

    /// <summary>Setting it always fills the list again.</summary>
    public FleetInfo? Fleet
    {
        get => mFleetInfo;
        set
        {
            mFleetInfo = value;
            mFleetMembers.Clear();
            // A null fleet and one without members both end here: the empty list is shown at once
            // and no records are requested.
            if (value is not { Members.Length: > 0 } fleet)
            {
                DataSource = mFleetMembers;
                // A routine can run only on an active object, so a hidden list skips the second
                // measuring.
                if (SceneObject.ActiveInHierarchy)
                    StartRoutine(DelayUpdateLayout());
                return;
            }
            // The fleet battle list leaves out members who fought no battle; the other lists keep
            // them.
            var members = fleet.Members.Where(member => !IsFleetBattleMember || member.BattleAmount != 0).ToList();
            UILoading.sInstance.Show();
            LocalCacheManager.sInstance.GetNewMultiUserInfo([.. members.Select(member => member.UserData)], records =>
                OnRecords(fleet, records)
            );
        }
    }

    private void OnRecords(FleetInfo fleet, List<UserInfo>? records)
    {
        UILoading.sInstance.Hide();
        if (this == null)
            return;
        // Cleared again because Fleet may be set twice before the first answer comes; the second
        // answer would otherwise add the same members once more.
        mFleetMembers.Clear();
        foreach (var record in records ?? [])
        {
            // User id and server id must both match. A member for whom no record came back gets no
            // row.
            var member = fleet.Members.FirstOrDefault(member =>
                member.UserId == record.UserId && member.ServerId == record.UserData.SvrId
            );
            if (member == null)
                continue;
            record.League = null;
            member.UserInfo = record;
            mFleetMembers.Add(member);
        }
        if (records != null)
        {
            // Sorting works on a copy, which then refills the observable list. The battle order
            // takes precedence over SortFleetMember, and with neither the rows keep the order of
            // the records.
            var sorted = mFleetMembers.ToList();
            if (IsFleetBattleMember)
                sorted.Sort(SortFleetMembersAsFleetBattleScore);
            else if (SortFleetMember != null)
                sorted.Sort(SortFleetMember);
            mFleetMembers.Clear();
            foreach (var member in sorted)
                mFleetMembers.Add(member);
        }
        DataSource = mFleetMembers;
        if (SceneObject.ActiveInHierarchy)
            StartRoutine(DelayUpdateLayout());
    }

    /// <summary>The rows are measured again once the frame has laid them out.</summary>
    public IEnumerator DelayUpdateLayout()
    {
        yield return null;
        UpdateView();
    }

    protected override void SetData(UIFleetMemberItem item, FleetMemberInfo data)
    {
        item.IsFleetBattleMember = IsFleetBattleMember;
        item.SetData(data, IsContributionRank);
        item.OnMemberJob = OnMememberJob;
    }

    public void OnMememberJob(UIFleetMemberItem item)
    {
        // The battle list offers no menu, and without a fleet, member or pop-up there is nothing
        // to open.
        if (IsFleetBattleMember || mFleetInfo == null || item.Member == null || MemberJob == null)
            return;
        MemberJob.SetJob(mFleetInfo, item.Member);
        MemberJob.FixedPositionAsMemberItem(item);
    }

    /// <summary>Fleet battle score first, then level, wins and battles, each the higher first.</summary>
    public static int SortFleetMembersAsFleetBattleScore(FleetMemberInfo a, FleetMemberInfo b)
    {
        // Subtracting a from b puts the higher first: with a at 50 and b at 30 the result is -20,
        // so a leads. The unchecked cast keeps that sign even if an unsigned subtraction wraps,
        // provided the two differ by less than the int range.
        var score = unchecked((int)(b.BattleScore - a.BattleScore));
        if (score != 0)
            return score;
        if (a.UserInfo == null || b.UserInfo == null)
            return 0;
        var level = b.UserInfo.Level - a.UserInfo.Level;
        if (level != 0)
            return level;
        var wins = unchecked((int)(b.BattleWin - a.BattleWin));
        return wins != 0 ? wins : unchecked((int)(b.BattleAmount - a.BattleAmount));
    }
}
