/*
 * Shows one of the three referral tracks at a time and fills it as it comes into view.
 * OnLevelUpToggleMove picks the tab to open with; the tab handlers go through ShowTrack, which
 * switches the track roots and runs the matching UpdateUI method. That method reads curActivity
 * and userInfo, which the panel's methods share, hands them to its list view and then scrolls to
 * the stage the player is heading for. Until curActivity is set, choosing a tab shows nothing new.
 */
namespace Tidewake.Game.Lobby;

// The three tracks: points from the invitees' levels, the number of invitees, and the newcomer's own levels or
// the entry of the code he was given.
public partial class UIFriendReferPanel
{
    public void OnLevelUpToggleMove()
    {
        var showNewcomer = Referral.IsNeedShowNewToggle();
        toggleNewcomer.SceneObject.SetActive(showNewcomer);
        if (showNewcomer)
        {
            var claimed = userInfo?.Fid?.SelfLevelUpRewards.Count ?? 0;
            var stages = curActivity?.originData?.Fic?.Ulrp.Count ?? 0;
            // As many claim records as stages means the newcomer has collected everything, so his
            // tab goes to the end and the points track opens instead. With 2 of 5 claimed, his own
            // track opens.
            if (claimed == stages)
            {
                toggleNewcomer.SetAsLastSibling();
                LevelUpToggle.IsOn = true;
                OnLevelUpToggle(true);
            }
            else
                NewcomerToggle.IsOn = true;
            return;
        }
        LevelUpToggle.IsOn = true;
        // Called directly as well, so that the track is filled even if setting IsOn raises no
        // event. If it did raise one, the root is already active and ShowTrack returns at once.
        OnLevelUpToggle(true);
        // Without the newcomer tab, the two that remain are widened.
        foreach (var name in new[] { "InviteeTrack", "LvupTrack" })
            if (canvasGroup.Find(name)?.SceneObject.GetComponent<LayoutElement>() is { } tab)
                tab.PreferredWidth = WideTab;
        canvasGroup.SceneObject.GetComponent<LayoutController>()?.SetLayoutDirty();
    }

    public void OnLevelUpToggle(bool isOn) => ShowTrack(isOn, LevelUpGo, UpdateUI_LevelUp);

    public void OnInviteeCountToggle(bool isOn) => ShowTrack(isOn, InviteeCountGo, UpdateUI_InviteeCount);

    public void OnNewcomerToggle(bool isOn) => ShowTrack(isOn, NewcomerGo, UpdateUI_Newcomer);

    private void ShowTrack(bool isOn, SceneObject root, Action update)
    {
        // A toggle also reports being switched off, which needs no work here because the tab
        // switched on hides the other tracks. A track already on view is not refilled this way; to
        // refresh it, call its UpdateUI method.
        if (!isOn || curActivity == null || root.ActiveSelf)
            return;
        foreach (var track in new[] { LevelUpGo, InviteeCountGo, NewcomerGo })
            track.SetActive(track == root);
        update();
    }

    public void UpdateUI_LevelUp()
    {
        if (curActivity is not { } activity || userInfo is not { Fid: { } data } user)
            return;
        rightObj.Transform.Find("levelupTitle")?.SceneObject.SetActive(true);
        rightObj.Transform.Find("InviteeCount")?.SceneObject.SetActive(false);
        TypeProcessTxtLevel.Value = data.ReferralPoints.ToString();
        LevelUpTrackListView.UpdateListView(user, activity);
        // Comes after the list is filled, since the index refers to the new stages.
        LevelUpTrackListView.ScrollTo(Conditon2());
        // The invitees' profiles are requested once, until the flag is cleared. It is set before
        // the request, so a second update while the reply is pending does not ask again.
        if (!refreshFriendInfoView)
        {
            refreshFriendInfoView = true;
            EmptyDes.SetActive(data.InviteeUsers.Count == 0);
            myFriendCount = data.InviteeUsers.Count;
            if (myFriendCount > 0)
                LocalCacheManager.sInstance.GetMutiLatestUserInf(
                    [
                        .. data.InviteeUsers.Select(invitee => new user_data
                        {
                            UserId = invitee.UserId,
                            SvrId = Me.UserData.SvrId,
                        }),
                    ],
                    infos =>
                    {
                        // The reply can come after the panel is gone, and nothing below may touch
                        // it then.
                        if (this == null)
                            return;
                        // A null reply becomes an empty list: the points can still be counted, as
                        // they depend on levels and claim records and not on profiles.
                        var points = FriendUpInfoList.UpdateListView(user, activity, infos ?? []);
                        ClaimBtnGray.SetActive(points == 0);
                        PointTxt.Value = points.ToString();
                    }
                );
        }
        // Stands outside the block above, so the choice between list and empty panel follows the
        // current number of invitees on each update.
        LevelUpGo.Transform.Find("FriendInfoPanel")?.SceneObject.SetActive(data.InviteeUsers.Count > 0);
        LevelUpGo.Transform.Find("EmptyPanel")?.SceneObject.SetActive(data.InviteeUsers.Count == 0);
    }

    public void UpdateUI_InviteeCount()
    {
        if (curActivity is not { } activity || userInfo is not { Fid: { } data } user)
            return;
        rightObj.Transform.Find("levelupTitle")?.SceneObject.SetActive(false);
        rightObj.Transform.Find("InviteeCount")?.SceneObject.SetActive(true);
        // Must be set before Condition is called, which reads it to find the row.
        myFriendCount = data.InviteeUsers.Count;
        TypeProcessTxtCount.Value = myFriendCount.ToString();
        InviteeCountTrackListView.UpdateListView(user, activity);
        InviteeCountTrackListView.ScrollTo(Condition());
    }

    public void UpdateUI_Newcomer()
    {
        if (curActivity is not { } activity)
            return;
        rightObj.Transform.Find("levelupTitle")?.SceneObject.SetActive(false);
        rightObj.Transform.Find("InviteeCount")?.SceneObject.SetActive(false);
        var limit = Referral.OpenLevel;
        // Tested before the level limit, so a player who has already been invited keeps his track
        // however high his level grows.
        if (Invites.IsSelfInvited)
        {
            ShowState(state1);
            NewcommerTrackListView.UpdateListView(userInfo ?? new(), activity);
            NewcommerTrackListView.ScrollTo(Condition3());
            return;
        }
        // The limit itself still allows a code: with a limit of 10, a player at level 10 gets the
        // form and one at 11 gets the notice.
        if (limit < Me.Level)
        {
            OverLevelTip.Value = Loc.Format("LOC_FRIEND_REFERRAL_INPUTID_DES2", limit);
            ShowState(state2);
            return;
        }
        ShowState(state0);
        BindingTip.Value = Loc.Format("LOC_FRIEND_NEWCOMER_TRACK_INTRO_2", limit);
        var rewardIds = activity.originData?.Fic?.InviteeRewardIdList ?? [];
        // The number of slots is fixed by the layout. Slots beyond the reward list are hidden, and
        // rewards beyond the slots are not shown.
        for (var i = 0; i < RewardItemShowing.Length; i++)
        {
            var slot = RewardItemShowing[i];
            slot.SceneObject.SetActive(i < rewardIds.Count);
            if (i >= rewardIds.Count)
                continue;
            slot.SetRewardBoxByRewardID((int)rewardIds[i]);
            slot.SetItemAlreadyGot(false, false);
            // These slots only preview the rewards, so they stay locked while the lock mark and
            // the edge are hidden just below.
            slot.SetLock(true);
            slot.Transform.Find("NormalEdge")?.SceneObject.SetActive(false);
            slot.Transform.Find("Locked")?.SceneObject.SetActive(false);
            slot.RectTransform.LocalScale = new Vector3(1.2f, 1.2f, 1);
            slot.GameItem.Num.SceneObject.SetActive(false);
            var icon = slot.GameItem.Icon.RectTransform;
            (icon.AnchorMin, icon.AnchorMax) = (new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f));
            (icon.SizeDelta, icon.AnchoredPosition) = (new Vector2(104, 104), Vector2.Zero);
        }
    }

    private void ShowState(SceneObject shown)
    {
        foreach (var state in new[] { state0, state1, state2 })
            state.SetActive(state == shown);
    }

    /// <summary>
    /// Index of the points stage to scroll to. It reads the same list that fills the track, so the
    /// index fits its items.
    /// </summary>
    public int Conditon2()
    {
        var stages = curActivity?.originData?.Fic?.Rpr ?? [];
        var points = userInfo?.Fid?.ReferralPoints ?? 0;
        return FirstAtOrAbove(stages.Select(stage => stage.ReferralPoints).ToList(), points);
    }

    /// <summary>
    /// Returns a row, not a stage. With counts 1, 3, 5, 10, 20 the rows are (1, 3), (5, 10) and
    /// (20): 4 invitees give row 1, and 25 give the last row, 2. A missing right stage compares as
    /// false, so it cannot match.
    /// </summary>
    public int Condition()
    {
        var pairs = DoubleInviteeCount.Pair(curActivity?.originData?.Fic?.Icr ?? []);
        if (pairs.Count == 0)
            return 0;
        var index = pairs.FindIndex(pair =>
            pair.InviteeLData.InviteeCount >= myFriendCount || pair.InviteeRData?.InviteeCount >= myFriendCount
        );
        return index >= 0 ? index : pairs.Count - 1;
    }

    public int Condition3()
    {
        var stages = curActivity?.originData?.Fic?.Ulrp ?? [];
        return FirstAtOrAbove(stages.Select(stage => stage.UserLevel).ToList(), (uint)Me.Level);
    }

    /// <summary>The first threshold at or above the value; the last when all are below; 0 for none.</summary>
    public static int FirstAtOrAbove(List<uint> thresholds, uint value)
    {
        if (thresholds.Count == 0)
            return 0;
        // Expects thresholds in rising order. For 100, 200, 300, a value of 200 gives index 1, 201
        // gives 2, and 350 finds none and falls back to 2.
        var index = thresholds.FindIndex(threshold => threshold >= value);
        return index >= 0 ? index : thresholds.Count - 1;
    }

    public void OnClickInvite()
    {
        // An empty box is answered with a tip and no request; other text is sent as typed.
        if (InputText.Value == "")
        {
            UITipMessageBox.ShowLocId("LOC_FRIENDINVITE_RESULT_TIPS3");
            return;
        }
        Invites.SendUserInviteReq(InputText.Value);
    }
}
