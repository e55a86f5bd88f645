/*
 * Shows one fleet and carries out what the viewer asks of it. Setting Fleet stores the data and
 * redraws everything through SetFleetUI, while RefreshButtonStates picks the buttons from the
 * fleet and the three view flags. Joining and leaving send a request behind the loading screen,
 * and the answers return through the listeners held between OnEnable and OnDisable. A leader who
 * leaves dissolves the fleet instead, after a countdown that runs on repeated calls of
 * UpdateExitFleet.
 */
namespace Tidewake.Game.Lobby;

/// <summary>
/// One fleet described: flag, name, level, description, size, language, mode, figures and the best three of its
/// members, with the buttons that fit the viewer: join, leave or dissolve, the log, the settings, or back.
/// </summary>
public partial class UIFleetInfo : UIComponent
{
    /// <summary>
    /// UpdateExitFleet takes one off the count per tick, so the tick must stay one second for the
    /// count to mean seconds.
    /// </summary>
    private const float DissolveTick = 1;

    // The seconds of the countdown before a fleet is dissolved, in the fleet rows of the configuration.
    private const int DissolveCountdownKey = 28;

    public Transform FleetIconParent = null!;
    public Text FleetName = null!;
    public Text FleetDescription = null!;
    public Text FleetMember = null!;
    public Text FleetLanguage = null!;
    public Text FleetJoinType = null!;
    public Text FleetLevelText = null!;
    public Text DayBattleAmount = null!;
    public Text TotalBattleAmount = null!;
    public Text WinRate = null!;
    public Text AverageDamage = null!;
    public Text AverageShipLevel = null!;
    public Text FleetRating = null!;
    public Text JoinHint = null!;
    public SceneObject LogButton = null!;
    public SceneObject FleetSetting = null!;
    public SceneObject BackButton = null!;
    public SceneObject JoinButton = null!;
    public SceneObject ExitButton = null!;
    public SceneObject PowerTip = null!;
    public UIFleetTopRank TopRankTemplate = null!;
    public RectTransform TopRankParent = null!;
    public UIFLeetLog FleetLog = null!;

    public Action? OnBackListener;
    public Action? OnFleetSettingListener;
    public Action? OnTransferCommander;

    private FleetInfo? mFleetInfo;
    private bool mIsJoinedFleet;
    /// <summary>
    /// The viewer's own entry in the shown fleet, looked up at each redraw; null when he is not a
    /// member, and then OnExitFleet does nothing.
    /// </summary>
    private FleetMemberInfo? mPlayerFleetMember;
    private UIFleetIcon? mFleetIcon;
    private ObjectPool<UIFleetTopRank>? mTopRankList;
    private UIFLeetLog? mFleetLog;
    private UICommonMessageBox? mExitFleetMessageBox;
    /// <summary>
    /// Set in AskToDissolve, shown by GetExitFleetMessage and lowered by UpdateExitFleet.
    /// </summary>
    private int mExitFleetCountDown;

    private static FleetDataManager Fleets => PlayerDataManager.sInstance.FleetManager;
    private static int OwnUserId => (int)PlayerDataManager.sInstance.CurrentPlayerData.UserId;

    /// <summary>
    /// Setting the fleet already held redraws nothing, so call ForceUpdateUI after its contents
    /// change in place. Null is stored, but the page keeps its last texts, since SetFleetUI returns
    /// early.
    /// </summary>
    public FleetInfo? Fleet
    {
        get => mFleetInfo;
        set
        {
            if (value == mFleetInfo)
                return;
            mFleetInfo = value;
            SetFleetUI(value);
        }
    }

    public bool IsFleetJoined
    {
        get => mIsJoinedFleet;
        set
        {
            mIsJoinedFleet = value;
            RefreshButtonStates();
        }
    }

    /// <summary>
    /// Setting this or IsShowOtherFleet does not refresh the buttons, so set them before
    /// IsFleetJoined or Fleet, or call RefreshButtonStates afterwards.
    /// </summary>
    public bool OnlyList { get; set; }

    public bool IsShowOtherFleet { get; set; }

    protected override void OnEnable()
    {
        base.OnEnable();
        Fleets.OnFleetJoinRspListener += OnFleetJoin;
        Fleets.OnFleetExitListener += OnFleetExitRsp;
    }

    protected override void OnDisable()
    {
        Fleets.OnFleetJoinRspListener -= OnFleetJoin;
        Fleets.OnFleetExitListener -= OnFleetExitRsp;
        base.OnDisable();
    }

    public void ForceUpdateUI() => SetFleetUI(mFleetInfo);

    public void SetFleetUI(FleetInfo? fleet)
    {
        if (fleet?.Base is not { } info)
            return;
        // The icon is made at the first fill and only given new parts after that.
        mFleetIcon ??= UIManager.sInstance.InstantiateCommonTemplate<UIFleetIcon>(
            UI_TEAMPLATE_TYPE.FLEET_ICON,
            FleetIconParent
        );
        mFleetIcon?.SetIcon(info.Background, info.Frame, info.Symbol);
        mPlayerFleetMember = fleet.GetMember(OwnUserId);
        FleetName.Value = info.TagName;
        FleetLevelText.Value = info.Level.ToString();
        FleetDescription.Value = PeerText.AsText(info.Description);
        FleetMember.Value = $"{fleet.Members.Length}/{info.Cap}";
        FleetLanguage.Value = LocalizationManager.sInstance.GetLanguageString(info.Language);
        FleetJoinType.Value = FleetsListItem.JoinModeText(info.JoinType);
        if (fleet.Stat is { } stat)
        {
            DayBattleAmount.Value = fleet.DayBattleAmount;
            TotalBattleAmount.Value = fleet.TotalBattleAmount;
            WinRate.Value = fleet.WinRate;
            AverageDamage.Value = fleet.AverageDamage;
            AverageShipLevel.Value = fleet.AverageShipLevel;
            FleetRating.Value = Util.GetLeagueCupText(stat.CurrentLeagueScore, true);
        }
        RefreshButtonStates();
        mTopRankList ??= new ObjectPool<UIFleetTopRank>(TopRankTemplate);
        // The boards of the last fill go back to the pool first; otherwise every redraw would add
        // three more to the row.
        mTopRankList.FreeAll();
        foreach (var statistic in FleetTopRankBoards)
            mTopRankList.Allocate(TopRankParent).SetFleetMembers(statistic, fleet.Members);
        PowerTip.SetActive(!fleet.IsBattlePowerValid);
    }

    /// <summary>
    /// The boards in the order they are added to the row. UIFleetTopRank has a sort order and a
    /// value text for just these three, so another figure needs a case in both of its switches, or
    /// its board stays unsorted with blank values.
    /// </summary>
    private static readonly FleetDataStatisticsType[] FleetTopRankBoards =
    [
        FleetDataStatisticsType.FLEET_EFF1,
        FleetDataStatisticsType.FLEET_EFF3,
        FleetDataStatisticsType.FLEET_EFF4,
    ];

    /// <summary>
    /// A member viewing his own fleet gets the log and exit buttons, and a viewer who has not
    /// joined gets the back button. IsShowOtherFleet hides all of these and the settings; the join
    /// button does not depend on it.
    /// </summary>
    public void RefreshButtonStates()
    {
        var (joined, other) = (mIsJoinedFleet, IsShowOtherFleet);
        JoinHint.Value = "";
        LogButton.SetActive(joined && !other);
        BackButton.SetActive(!joined && !other);
        ExitButton.SetActive(joined && !other);
        FleetSetting.SetActive(
            joined
                && !other
                && mFleetInfo?.GetMember(OwnUserId) is { JobType: FLEET_JOB_TYPE.Leader }
                && !DisableUIForVelmora.IsFleetPageDisable()
        );
        // An application that still waits for an answer hides the join button and shows the hint
        // instead, so the viewer does not apply twice.
        var hasApplied = mFleetInfo?.JoinReqs.Any(request => request.UserId == OwnUserId) ?? false;
        // With no fleet set, the mode is null and differs from Disable, so the button may show;
        // OnJoinFleet then returns without sending.
        JoinButton.SetActive(
            !joined && !OnlyList && mFleetInfo?.Base?.JoinType != FLEET_JOIN_MODE.Disable && !hasApplied
        );
        if (!joined && !OnlyList && hasApplied)
            JoinHint.Value = Loc.Text("LOC_APPLIED");
    }

    public void OnJoinFleet()
    {
        if (mFleetInfo?.Base is not { } info)
            return;
        // With a cap of 50, 49 members still let the request go out, while 50 bring up the
        // message.
        if (mFleetInfo.Members.Length < info.Cap)
        {
            UILoading.sInstance.Show();
            Fleets.SendJoinFleet(info.Id);
            return;
        }
        UICommonMessageBox.ShowMessageBoxLocId(
            LOC_TYPE.l_common,
            "LOC_FLEET_JOIN_FAILED",
            CommonMessageBox.ConfirmOk,
            "LOC_JOIN_FLEET"
        );
    }

    public void OnFleetJoin(FleetRsp answer)
    {
        // Hidden before the code is read, so that a refusal does not leave the loading screen up.
        UILoading.sInstance.Hide();
        if (answer.Code_ != (int)FLEET_RESPOND_CODE.Ok || answer.Fleet?.Base is not { } info)
            return;
        switch (info.JoinType)
        {
            // Here the player is already a member: his fleet page opens and his own tag is
            // updated.
            case FLEET_JOIN_MODE.Auto:
                UIPlayerFleet.OpenFleet(answer.Fleet, "LOC_PLAYER_FLEET");
                PlayerDataManager.sInstance.UpdateFleetTag(info.Tag);
                break;
            // Here the player has only applied. Storing the returned fleet redraws the page, and
            // his entry among its requests swaps the join button for the hint.
            case FLEET_JOIN_MODE.Agree:
                Fleet = answer.Fleet;
                break;
        }
    }

    public void OnExitFleet()
    {
        if (mPlayerFleetMember == null)
            return;
        if (mPlayerFleetMember.JobType == FLEET_JOB_TYPE.Leader)
            AskToDissolve();
        else
            AskToLeave();
    }

    /// <summary>
    /// Answers both leaving and dissolving, and first takes down the loading screen that
    /// SendExitFleet put up.
    /// </summary>
    public void OnFleetExitRsp(int code)
    {
        UILoading.sInstance.Hide();
        if (code == (int)FLEET_RESPOND_CODE.Ok)
            SceneObject.SetActive(false);
        UIManager.sInstance.ReturnToFirstPage();
    }

    public void OnBack()
    {
        SceneObject.SetActive(false);
        OnBackListener?.Invoke();
    }

    public void OnFleetSetting()
    {
        SceneObject.SetActive(false);
        OnFleetSettingListener?.Invoke();
    }

    public void OnFleetNoticeClick()
    {
        if (mFleetInfo == null)
            return;
        // Closing the log destroys it, so the next click makes a new one; while one is open it is
        // only refilled.
        if (mFleetLog == null)
        {
            mFleetLog = Instantiate(FleetLog);
            mFleetLog.SceneObject.SetActive(true);
        }
        mFleetLog.SetLogs(mFleetInfo.Notices);
    }

    private void AskToDissolve()
    {
        // Read anew for each attempt, so a cancelled countdown does not shorten the next one.
        mExitFleetCountDown = SystemConfigDataManager.sInstance.GetValue(SYS_CONFIG_E.SysFleet, DissolveCountdownKey);
        // The cancel button is relabelled as the transfer of command, which is why its callback
        // raises OnTransferCommander. Only the confirm button starts the countdown.
        UICommonMessageBox
            .ShowMessageBoxLocId(
                LOC_TYPE.l_common,
                "LOC_FLEET_DISSOLVE_TIP_1",
                CommonMessageBox.ConfirmOkAndCancelAndClose,
                "LOC_FLEET_DISSOLVE",
                CountDown,
                () => OnTransferCommander?.Invoke()
            )
            ?.SetCancelButtonText(Loc.Text("LOC_TRANSFER_COMMANDER"));
    }

    /// <summary>
    /// The box opens with the full count and the first tick comes a second later: from 10 it shows
    /// 9 after one second and reaches 0 after ten, when the request is sent. Cancelling stops the
    /// ticks, so nothing is sent.
    /// </summary>
    private void CountDown()
    {
        mExitFleetMessageBox = UICommonMessageBox.ShowMessageBox(
            GetExitFleetMessage(),
            CommonMessageBox.ConfirmCancel,
            Loc.Text("LOC_FLEET_DISSOLVE"),
            onCancel: () => CancelInvoke(UpdateExitFleet)
        );
        InvokeRepeating(UpdateExitFleet, DissolveTick, DissolveTick);
    }

    private void UpdateExitFleet()
    {
        // The floor keeps a configured count of zero or less from going negative; the request then
        // goes out at the first tick.
        mExitFleetCountDown = Math.Max(mExitFleetCountDown - 1, 0);
        if (mExitFleetMessageBox != null)
            mExitFleetMessageBox.Message = GetExitFleetMessage();
        if (mExitFleetCountDown > 0)
            return;
        // The ticks must stop before sending, or the exit request would be repeated every second.
        CancelInvoke(UpdateExitFleet);
        if (mExitFleetMessageBox != null)
            Destroy(mExitFleetMessageBox.SceneObject);
        mExitFleetMessageBox = null;
        SendExitFleet();
    }

    private string GetExitFleetMessage() =>
        string.Format(
            "{0}\n{1}",
            Loc.Text("LOC_FLEET_DISSOLVE_TIP_3"),
            Loc.Format(LOC_TYPE.l_fleet, "LOC_FLEET_DELETE_COUNT", mExitFleetCountDown)
        );

    /// <summary>
    /// A player below the level that unlocks fleets gets a warning naming that level: at level 10
    /// with an unlock at 12, the text mentions 12. With no unlock row the level counts as 0 and the
    /// usual text is shown.
    /// </summary>
    private void AskToLeave()
    {
        var unlock = SystemUnlockDataManager.sInstance.GetData(SystemUnlockType.Fleet)?.Level ?? 0;
        var message =
            PlayerDataManager.sInstance.CurrentPlayerData.Level < unlock
                ? Loc.Format("LOC_FLEET_QUIT_WARNING_SPECIAL", unlock)
                : Loc.Text("LOC_FLEET_EXIT_TIP");
        // Leaving takes two confirmations: the first only opens the second, and the second sends
        // the request.
        UICommonMessageBox.ShowMessageBox(
            message,
            CommonMessageBox.ConfirmOkAndCancel,
            Loc.Text("LOC_EXIT_FLEET"),
            () =>
                UICommonMessageBox.ShowMessageBoxLocId(
                    LOC_TYPE.l_common,
                    "LOC_EXIT_FLEET_TIP",
                    CommonMessageBox.ConfirmOkAndCancel,
                    "LOC_EXIT_FLEET",
                    SendExitFleet
                )
        );
    }

    /// <summary>
    /// Leaving and dissolving send the same request, with only the fleet's id.
    /// </summary>
    private void SendExitFleet()
    {
        if (mFleetInfo?.Base is not { } info)
            return;
        UILoading.sInstance.Show();
        Fleets.SendExitFleet(info.Id);
    }
}
