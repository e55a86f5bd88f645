/*
 * Lets a player act on another member of his fleet. SetJob takes the fleet and the member and
 * switches the buttons by comparing the two ranks; FixedPositionAsMemberItem then places the card.
 * Promote, demote and dismiss share one path: WithRecord loads the member's record and hides the
 * pop-up, a message box asks, and Send shows the pop-up again and sends the request. OnFleetRsp
 * hears the answer only while the pop-up is enabled, and closes it on success.
 */
namespace Tidewake.Game.Lobby;

/// <summary>
/// The pop-up at a member's row: promote, demote and dismiss as the player's office allows, and his information.
/// </summary>
public partial class UIFleetMemberJob : UIComponent
{
    public SceneObject PromoteObject = null!;
    public SceneObject DemotionObject = null!;
    public SceneObject KickFleetOjbect = null!;
    public AutoFixPopPosition PopPosition = null!;

    /// <summary>
    /// Null until SetJob accepts a member, which is how Start knows whether the pop-up has been
    /// opened yet.
    /// </summary>
    private FleetMemberInfo? mOperateMember;
    private FleetMemberInfo? mPlayerMember;
    private FleetInfo? mFleetInfo;
    private bool mHasStarted;

    private static FleetDataManager Fleets => PlayerDataManager.sInstance.FleetManager;

    protected override void Start()
    {
        base.Start();
        if (mHasStarted)
            return;
        mHasStarted = true;
        // SetJob can activate the pop-up before Start has run. Hiding it regardless would close
        // what the player has just opened, so it is hidden only while no member is set.
        if (mOperateMember == null)
            SceneObject.SetActive(false);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Listening lasts only while the pop-up is enabled, and OnDisable removes the same two
        // handlers, so showing it repeatedly does not make one answer arrive twice.
        Fleets.OnFleetKickRspListener += OnFleetRsp;
        Fleets.OnFleetJobRspListener += OnFleetRsp;
    }

    protected override void OnDisable()
    {
        Fleets.OnFleetKickRspListener -= OnFleetRsp;
        Fleets.OnFleetJobRspListener -= OnFleetRsp;
        base.OnDisable();
    }

    public void SetJob(FleetInfo? fleet, FleetMemberInfo? member)
    {
        var own = (int)PlayerDataManager.sInstance.CurrentPlayerData.UserId;
        // The player cannot act on himself, so his own row leaves the pop-up as it was.
        if (fleet == null || member == null || member.UserId == own)
            return;
        SceneObject.SetActive(true);
        (mFleetInfo, mOperateMember) = (fleet, member);
        mPlayerMember = fleet.GetMember(own);
        if (mPlayerMember == null)
            return;
        var (mine, theirs) = (mPlayerMember.JobType, member.JobType);
        // The new rank must stay below the player's own, so he needs to stand at least two ranks
        // higher. The leader is the exception: for a vice-leader theirs + 1 equals his own rank
        // and the first test fails, yet he may hand over command.
        PromoteObject.SetActive(mine > theirs + 1 || mine == FLEET_JOB_TYPE.Leader);
        // There must be a rank to fall to, and the player must be above both the member and the
        // Advanced rank.
        DemotionObject.SetActive(
            theirs > FLEET_JOB_TYPE.Normal && mine >= theirs + 1 && mine > FLEET_JOB_TYPE.Advanced
        );
        KickFleetOjbect.SetActive(mine > theirs && mine > FLEET_JOB_TYPE.Advanced);
    }

    public void FixedPositionAsMemberItem(UIFleetMemberItem row)
    {
        var camera = Canvas.Above(row.RectTransform)?.EventCamera;
        var place = RectTransform.WorldToScreen(row.RectTransform.Position, camera);
        // The card takes its horizontal place from the click and its vertical place from the row,
        // so the row must hold the data of a click.
        PopPosition.SetPopPosition(new Vector3(row.LastClickEventData.X, place.Y, 0));
    }

    public void OnCheckInfo()
    {
        if (mOperateMember == null)
            return;
        SceneObject.SetActive(false);
        UILoading.sInstance.Show();
        // The callback uses only static members and its own record, so it needs no check that the
        // pop-up still exists.
        LocalCacheManager.sInstance.GetUserBattleInfo(mOperateMember.UserData, record =>
        {
            UILoading.sInstance.Hide();
            if (record != null)
                ShowPlayerInfoBox.ShowInfoBox(record, SHOWPLAYERINFOTYPE.OTHER);
        });
    }

    public void OnKickFleet()
    {
        // The member and fleet are held in locals, so the request concerns the member first asked
        // about even if SetJob changes the fields before the player confirms.
        if (mOperateMember is not { } member || mFleetInfo?.Base is not { } info)
            return;
        WithRecord(member, record =>
            UICommonMessageBox.ShowMessageBox(
                Loc.Format("LOC_FLEET_DISCHARGE_PLAYER", record.Name),
                CommonMessageBox.ConfirmOkAndCancel,
                "",
                () => Send(() => Fleets.SendFleetKick(info.Id, member.UserId, member.ServerId))
            )
        );
    }

    public void OnPromote()
    {
        if (mPlayerMember == null || mOperateMember is not { } member || mFleetInfo?.Base is not { } info)
            return;
        var job = member.JobType + 1;
        WithRecord(member, record =>
        {
            void Promote() => Send(() => Fleets.SendFleetJob(info.Id, job, member.UserId, member.ServerId));
            var title = Loc.Text("LOC_PROMOTE_TITLE");
            // Raising a vice-leader hands over command, so it takes two confirmations, the second
            // with a red button. Any other promotion takes one.
            if (mPlayerMember.JobType == FLEET_JOB_TYPE.Leader && member.JobType == FLEET_JOB_TYPE.ViceLeader)
            {
                UICommonMessageBox.ShowMessageBox(
                    Loc.Format("LOC_PROMOTE_TO_COMMANDER", record.Name),
                    CommonMessageBox.ConfirmOkAndCancel,
                    title,
                    () =>
                        UICommonMessageBox
                            .ShowMessageBox(
                                Loc.Format("LOC_PROMOTE_TO_COMMANDER_CONFIRM", record.Name),
                                CommonMessageBox.ConfirmOkAndCancel,
                                title,
                                Promote
                            )
                            ?.IsRedConfirmButton = true
                );
                return;
            }
            UICommonMessageBox.ShowMessageBox(
                Loc.Format("LOC_FLEET_PROMOTE_TO", record.Name, FleetNotice.JobName(job)),
                CommonMessageBox.ConfirmOkAndCancel,
                title,
                Promote
            );
        });
    }

    public void OnDemotion()
    {
        // A member of the Normal rank has no lower rank, so JobType - 1 is computed only above it.
        if (mOperateMember is not { JobType: > FLEET_JOB_TYPE.Normal } member || mFleetInfo?.Base is not { } info)
            return;
        var job = member.JobType - 1;
        WithRecord(member, record =>
            UICommonMessageBox.ShowMessageBox(
                Loc.Format("LOC_FLEET_DEMOTION_TO", record.Name, FleetNotice.JobName(job)),
                CommonMessageBox.ConfirmOkAndCancel,
                "",
                () => Send(() => Fleets.SendFleetJob(info.Id, job, member.UserId, member.ServerId))
            )
        );
    }

    public void OnHide() => SceneObject.SetActive(false);

    public void OnFleetRsp(FleetRsp answer)
    {
        UILoading.sInstance.Hide();
        // A refusal leaves the pop-up open, so the player can try again or choose another action.
        if (answer.Code_ == (int)FLEET_RESPOND_CODE.Ok)
            SceneObject.SetActive(false);
    }

    private void WithRecord(FleetMemberInfo member, Action<UserInfo> ask)
    {
        UILoading.sInstance.Show();
        LocalCacheManager.sInstance.GetUserInfo(member.UserData, record =>
        {
            // The loading screen is shared, so it is hidden before the check for a destroyed
            // pop-up; returning first would leave it on. Without a record the pop-up closes and no
            // question is asked.
            UILoading.sInstance.Hide();
            if (this == null)
                return;
            SceneObject.SetActive(false);
            if (record != null)
                ask(record);
        });
    }

    // The pop-up shows again, so that it hears the answer.
    private void Send(Action request)
    {
        SceneObject.SetActive(true);
        UILoading.sInstance.Show();
        request();
    }
}
