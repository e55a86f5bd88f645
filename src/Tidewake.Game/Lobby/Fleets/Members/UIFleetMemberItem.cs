/*
 * Shows one fleet member in one of three ways and reacts to presses on the row. SetData picks the
 * view: contributions if asked for, else the fleet battle score if IsFleetBattleMember is set,
 * else the full figures. It remembers the member and the mode, which the one-argument overload and
 * OnShowJob rely on. A press goes to OnMemberJob, or in a fleet battle list opens the player's
 * information box.
 */
namespace Tidewake.Game.Lobby;

/// <summary>One member in the list: his block and figures, or his contributions, or his fleet battle score.</summary>
public partial class UIFleetMemberItem : ListItem, IListItem<FleetMemberInfo>
{
    /// <summary>
    /// Set this before SetData, which reads it while filling the row. It also decides what a press
    /// does.
    /// </summary>
    public bool IsFleetBattleMember;
    public SceneObject SelfBG = null!;
    public SceneObject MemberTextsObj = null!;
    public SceneObject ContributionTextsObj = null!;
    public FleetPlayerInfo MemberPlayerInfo = null!;
    public FleetPlayerInfo ContributionPlayerInfo = null!;
    public Text LastLogin = null!;
    public Text TotalBattleAmount = null!;
    public Text WinRate = null!;
    public Text AverageDamage = null!;
    public Text CurrRatingContribution = null!;
    public Text AllTimeRatingContribution = null!;
    public Text DayContributionText = null!;
    public Text WeekContributionText = null!;
    public Text TotalContributionText = null!;
    public SceneObject OperateGroup = null!;
    public Color OnLineColor = Theme.Ally;
    public Action<UIFleetMemberItem>? OnMemberJob;

    /// <summary>Where the row was last pressed, in screen points.</summary>
    public Vector2 LastClickEventData;

    private FleetMemberInfo? mMember;
    /// <summary>
    /// Keeps the last mode, so that a list refilling the row through SetData(data) does not switch
    /// its view; false until a call says otherwise.
    /// </summary>
    private bool mIsContributionRank;

    public FleetMemberInfo? Member => mMember;

    protected override void Awake()
    {
        base.Awake();
        OnClick.AddListener(OnShowJob);
    }

    protected override void OnPressed()
    {
        // Stored before the base handles the press, so that the position is current for whatever
        // the press sets off.
        LastClickEventData = Input.PointerPosition;
        base.OnPressed();
    }

    public void SetData(FleetMemberInfo data) => SetData(data, mIsContributionRank);

    public void SetData(FleetMemberInfo? member, bool isContributionRank)
    {
        // A member without a user record leaves the row blank: both sets of columns are hidden.
        if (member?.UserInfo is not { } record)
        {
            MemberTextsObj.SetActive(false);
            ContributionTextsObj.SetActive(false);
            return;
        }
        MemberTextsObj.SetActive(!isContributionRank);
        ContributionTextsObj.SetActive(isContributionRank);
        (mMember, mIsContributionRank) = (member, isContributionRank);
        SceneObject.Name = "Member_" + member.UserId;
        // Cleared first, since the branches below may return without writing it, and a reused row
        // would keep the previous member's text.
        LastLogin.Value = "";
        var isSelf = record.UserId == PlayerDataManager.sInstance.CurrentPlayerData.UserId;
        SelfBG.SetActive(isSelf);
        // The record must belong to this member; otherwise his figures are not filled in.
        if (record.UserId != member.UserId)
            return;
        if (isContributionRank)
        {
            ContributionPlayerInfo.SetData(member, false);
            DayContributionText.Value = Util.ToThousand(member.DayLiveValue);
            WeekContributionText.Value = Util.ToThousand(member.WeekLiveValue);
            TotalContributionText.Value = Util.ToThousand(member.LiveValue);
            return;
        }
        if (IsFleetBattleMember)
        {
            // The score borrows the last login's column; the other figures are not written in this
            // view.
            LastLogin.Value = member.BattleScore.ToString();
            MemberPlayerInfo.SetData(member, false);
            return;
        }
        var showOffline = !record.IsOnline;
        // Absence is measured by the server's clock as kept locally, not by the device's own time.
        LastLogin.Value = record.IsOnline
            ? Util.WrapColor(Loc.Text("LOC_ONLINE"), OnLineColor)
            : Util.ConvertTimeAgo(PlayerDataManager.sInstance.LocalServerUTCDateTime - record.LastLoginTime);
        TotalBattleAmount.Value = Util.ToThousand(member.TotalBattleAmount);
        // P2 multiplies by 100 and keeps two decimals, so 0.5231 reads as 52.31 percent, while the
        // colour is chosen from the raw fraction.
        WinRate.Value = Util.ReplacePercentSpace(
            Util.WrapColor(member.WinRate.ToString("P2", Loc.Numbers), Util.GetHexColorByWinRate(member.WinRate))
        );
        AverageDamage.Value = Util.ToThousand(member.AverageDamage);
        // The player's own row shows no menu dots.
        OperateGroup.SetActive(!isSelf);
        CurrRatingContribution.Value = Util.GetLeagueCupText(member.CurrentLeagueScore, true);
        AllTimeRatingContribution.Value = Util.GetLeagueCupText(member.TotalLeagueScore, true);
        MemberPlayerInfo.SetData(member, showOffline);
    }

    public void OnShowJob()
    {
        // In an ordinary list the listener decides what to do, even for the player's own row; it
        // receives the row and can read Member and LastClickEventData from it.
        if (!IsFleetBattleMember)
        {
            OnMemberJob?.Invoke(this);
            return;
        }
        // In a fleet battle list, a press on one's own row does nothing.
        if (mMember?.UserInfo is { } record && record.UserId != PlayerDataManager.sInstance.CurrentPlayerData.UserId)
            ShowPlayerInfoBox.ShowInfoBox(record, SHOWPLAYERINFOTYPE.NONE);
    }
}
