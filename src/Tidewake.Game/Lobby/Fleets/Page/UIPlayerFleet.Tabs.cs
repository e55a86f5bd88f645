/*
 * Drives the fleet page's tabs for the player's own fleet or, in a reduced form, for another one.
 * SetFleet stores the fleet, builds the tab bar once, and passes the fleet to the sub-panels that
 * exist. Each toggle calls a handler that makes its sub-panel on first choice and afterwards only
 * shows or hides it. The handlers read mFleet and most do nothing while it is null, so it must be
 * set before the tabs are used. The red points are worked out separately from the panels.
 */
namespace Tidewake.Game.Lobby;

public partial class UIPlayerFleet
{
    public void SetFleet(FleetInfo? fleet)
    {
        StateTips.SetActive(false);
        if (fleet == null)
        {
            LeaveForNone();
            return;
        }
        mFleet = fleet;
        // Another fleet's page has a single tab and no reminders, so it takes only the panel
        // updates.
        if (mIsShowOtherFleet)
        {
            UpdateUI();
            UpdateShowOtherFleetInfoSetting();
            return;
        }
        // The tabs are chosen once, from the fleet and player as they are now; later calls keep
        // the bar and refresh only its contents.
        if (mTabBar == null)
            AddTabs(fleet);
        var own = fleet.GetMember((int)Player.CurrentPlayerData.UserId);
        // Only members above the Advanced rank get the red point, the same rule by which
        // UIFleetMembers shows the applications button. Anyone else would be led to a button he
        // cannot see.
        mFleetMemberToggle?.SetRemindPointActive(
            fleet.JoinReqs.Length > 0 && own is { JobType: > FLEET_JOB_TYPE.Advanced }
        );
        if (mFleetChallengeToggle != null)
            UpdateFleetChallengeRedPoint();
        UpdateUI();
        UpdateFleetRewardHint();
    }

    public void SetShowOtherFleetInfo(FleetInfo? fleet)
    {
        mIsShowOtherFleet = true;
        StateTips.SetActive(false);
        if (fleet == null)
        {
            LeaveForNone();
            return;
        }
        // Set before the bar is made, because OnPlayerFleet returns at once while mFleet is null.
        mFleet = fleet;
        if (mTabBar == null)
            InstantiateTabBar(TabParent).AddToggle(OtherFleetTab, true, OnPlayerFleet);
    }

    /// <summary>
    /// Reaches only panels already made. The others are given mFleet when their tab or button first
    /// opens them, so a new panel that depends on the fleet needs both steps.
    /// </summary>
    public void UpdateUI()
    {
        if (mFleetInfo != null)
            mFleetInfo.Fleet = mFleet;
        if (mFleetMembers != null)
            mFleetMembers.Fleet = mFleet;
        if (mFleetJoin != null)
            mFleetJoin.Fleet = mFleet;
        if (mFleetShopPanel != null)
            mFleetShopPanel.Fleet = mFleet;
        if (mUpgradePanel != null && mFleet != null)
            mUpgradePanel.SetFleetInfo(mFleet);
    }

    public void UpdateShowOtherFleetInfoSetting()
    {
        // The view is told whether the player belongs to any fleet, not to this one: a FleetId of
        // 0 means he has none.
        if (mIsShowOtherFleet && mFleetInfo != null)
            mFleetInfo.IsFleetJoined = Player.CurrentPlayerData.FleetId != 0;
    }

    public void UpdateFleetChallengeRedPoint()
    {
        if (mFleetChallengeToggle == null)
            return;
        // Only an allowTask of false rules the point out at once; otherwise either a reward to
        // collect or a new season lights it.
        var isOn =
            mFleet is not { allowTask: false }
            && (Player.TaskDataManager.IsFleetChallengeTaskCanGet(mFleet) || Fleets.IsFleetChallengeNewSeason(mFleet));
        mFleetChallengeToggle.SetRemindPointActive(isOn);
    }

    public void UpdateFleetBattleHint() => mFleetBattleToggle?.SetRemindPointActive(Fleets.IsInBattleTime());

    /// <summary>
    /// Without a fleet or its base data the level counts as 0.
    /// </summary>
    public void UpdateFleetRewardHint() =>
        mFleetRewardToggle?.SetRemindPointActive(Fleets.IsCanGetFleetReward(mFleet?.Base?.Level ?? 0));

    public void SetMessageRemind(bool isShow) => mMessageItem?.SetRemindPointActive(isShow);

    /// <summary>
    /// Answers false until the player's own record has been loaded, which OnFleetUpdate does on its
    /// first call.
    /// </summary>
    public bool IsPlayerFleet(FleetInfo? fleet) =>
        fleet?.Base != null && mPlayerUserInfo != null && mPlayerUserInfo.FleetId == fleet.Base.Id;

    /// <summary>Only a whole record of the player's own fleet changes what the page shows.</summary>
    public void OnFleetUpdate(uint infoType, FleetInfo? fleet)
    {
        // The record is fetched once and kept. If the fetch gives null, the update is dropped and
        // the next one asks again.
        if (mPlayerUserInfo != null)
        {
            Apply();
            return;
        }
        UILoading.sInstance.Show();
        LocalCacheManager.sInstance.GetNewUserInfo(Player.CurrentPlayerData.UserData, info =>
        {
            UILoading.sInstance.Hide();
            mPlayerUserInfo = info;
            if (this != null)
                Apply();
        });

        void Apply()
        {
            // An infoType of 0 marks the whole record; other kinds and other fleets are ignored.
            if (IsPlayerFleet(fleet) && infoType == 0)
                SetFleet(fleet);
        }
    }

    public void OnPlayerFleet(bool select)
    {
        if (mFleet == null)
            return;
        // The settings lie over the sub-panels in their own parent, so they are closed whether
        // this tab is being chosen or left.
        mFleetSettting?.SceneObject.SetActive(false);
        ShowTab(ref mFleetInfo, select, MakeFleetInfo);
        // A panel made just now missed the last UpdateUI, so it gets its fleet here.
        if (select && mFleetInfo != null)
            mFleetInfo.Fleet = mFleet;
    }

    public void OnFleetUpgrade(bool select)
    {
        if (mFleet == null)
            return;
        ShowTab(ref mUpgradePanel, select, () =>
        {
            var panel = Instantiate(UpgradePanel, SubPanelParent, false);
            // The panel gets its fleet as it is made; later changes reach it through UpdateUI.
            panel.SetFleetInfo(mFleet);
            return panel;
        });
    }

    public void OnFleetChallange(bool select)
    {
        if (mFleet == null)
            return;
        ShowTab(ref mFleetsChallengePanel, select, MakeChallengePanel);
    }

    public void OnMessageBoard(bool select)
    {
        if (mFleet == null)
            return;
        ShowTab(ref mMessageBoard, select, () => Instantiate(MessageBoard, SubPanelParent, false));
    }

    public void OnFleetMembers(bool select)
    {
        if (mFleet == null)
            return;
        // The applications panel belongs to this tab but is not handled by ShowTab. It is closed
        // on both choosing and leaving, so the tab opens on the members and nothing stays over the
        // next tab.
        mFleetJoin?.SceneObject.SetActive(false);
        ShowTab(ref mFleetMembers, select, () =>
        {
            var members = Instantiate(FleetMembersPrefab, SubPanelParent, false);
            members.OnFleetJoinListener = OnFleetJoin;
            return members;
        });
        if (select && mFleetMembers != null)
            mFleetMembers.Fleet = mFleet;
    }

    public void OnFleetsList(bool select)
    {
        if (mFleet == null)
            return;
        ShowTab(ref mFleetsListPanel, select, () =>
        {
            var list = Instantiate(FleetsListPrefab, SubPanelParent, false);
            list.OnlyList = true;
            return list;
        });
    }

    // A tab's sub-panel is made the first time the tab is chosen, and shown only while it is chosen.
    private static void ShowTab<T>(ref T? panel, bool select, Func<T?> make)
        where T : Component
    {
        // The new panel is stored in the caller's field through the ref, so later choices find it.
        // If make returns null, nothing is shown and the next choice tries again.
        if (select && panel == null)
            panel = make();
        panel?.SceneObject.SetActive(select);
    }

    private UIFleetInfo? MakeFleetInfo()
    {
        var info = UIManager.sInstance.InstantiateCommonTemplate<UIFleetInfo>(
            UI_TEAMPLATE_TYPE.FLEET_INFO,
            SubPanelParent
        );
        if (info == null)
            return null;
        info.OnTransferCommander = OnTransferCommander;
        info.OnFleetSettingListener = OnFleetSetting;
        info.IsShowOtherFleet = mIsShowOtherFleet;
        info.IsFleetJoined = true;
        // Another fleet's page tells the view whether the player has a fleet, which it reads from the field.
        mFleetInfo = info;
        // Replaces the true set above when the page shows another fleet; on the player's own page
        // it changes nothing.
        UpdateShowOtherFleetInfoSetting();
        return info;
    }

    private FleetsChallengePanel MakeChallengePanel()
    {
        var panel = Instantiate(FleetsChallengePrefab, SubPanelParent, false);
        LocalCacheManager.sInstance.GetUserInfo(Player.CurrentPlayerData.UserData, info =>
        {
            if (mFleet != null)
            {
                // The season index, or 0 without statistics, is saved before the red point is
                // worked out again, since opening the tab counts as having seen the season.
                Preferences.SetInt(FleetDataManager.FLEET_TASK_SEASON, (int)(mFleet.Stat?.TaskCurrentIndex ?? 0));
                UpdateFleetChallengeRedPoint();
                Fleets.OnFleetInfoGot?.Invoke(mFleet);
            }
            // The record may arrive after the panel has been destroyed. Without a record the panel
            // is given -1 as the fleet id.
            if (panel != null)
                panel.SetFleetId(info?.FleetId ?? -1);
        });
        return panel;
    }

    /// <summary>
    /// Does not use ShowTab, because choosing the tab may show the waiting notice instead of a
    /// panel.
    /// </summary>
    public void OnFleetShopPanel(bool select)
    {
        if (!select)
        {
            mFleetShopPanel?.SceneObject.SetActive(false);
            StateTips.SetActive(false);
            return;
        }
        if (mFleetShopPanel == null || !mFleetShopPanel.SceneObject.ActiveInHierarchy)
        {
            // The check runs each time the hidden shop is chosen, so a player who was refused
            // before gets the shop once it passes.
            if (Fleets.IsCurrentPlayerNormalFleetMember(mFleet))
            {
                if (mFleetShopPanel == null)
                {
                    mFleetShopPanel = Instantiate(FleetShopPanel, SubPanelParent, false);
                    // The fleet must come before InitShopPanel, which hands it to every shop it
                    // makes.
                    mFleetShopPanel.Fleet = mFleet;
                    mFleetShopPanel.InitShopPanel();
                }
                mFleetShopPanel.SceneObject.SetActive(true);
                mFleetShopPanel.Refresh();
                StateTips.SetActive(false);
            }
            else
                StateTips.SetActive(true);
        }
        AnalyticsManager.ShopUITrack("fleet_shop", "main_shop_button", "button", null);
    }

    /// <summary>
    /// Turns on the members toggle instead of opening the panel directly, so the tab bar and the
    /// page stay in step.
    /// </summary>
    public void OnTransferCommander() => mFleetMemberToggle?.toggle.IsOn = true;

    public void OnFleetSetting()
    {
        mFleetSettting ??= Instantiate(FleetSettingPrefab, FleetSettingParent, false);
        mFleetSettting.SceneObject.SetActive(true);
        // The settings are handed a callback that shows the information panel again.
        mFleetSettting.Initialize(false, mFleet, () => mFleetInfo?.SceneObject.SetActive(true));
    }

    public void OnFleetJoin()
    {
        if (mFleetJoin == null)
        {
            mFleetJoin = Instantiate(FleetJoinPrefab, SubPanelParent, false);
            // OnJoinApply has hidden the members before this panel opens, so going back must show
            // them again.
            mFleetJoin.OnBackListener = () => mFleetMembers?.SceneObject.SetActive(true);
        }
        mFleetJoin.Fleet = mFleet;
        mFleetJoin.SceneObject.SetActive(true);
    }

    private Transform? TabParent => AnimationGroups.Length > 0 ? AnimationGroups[0].group : null;

    /// <summary>
    /// Adds the tabs in their order on the bar and keeps the toggles that later carry red points.
    /// The challenge tab needs unlock data, a player of at least the unlock level, a fleet id above
    /// 0 and a fleet level that unlocks the tasks. With an unlock level of 10, a player at 9 gets
    /// no tab; its toggle stays null and the red point updates skip it.
    /// </summary>
    private void AddTabs(FleetInfo fleet)
    {
        var bar = InstantiateTabBar(TabParent);
        bar.AddToggle(InformationTab, true, OnPlayerFleet);
        bar.AddToggle(UpgradeTab, true, OnFleetUpgrade);
        if (
            SystemUnlockDataManager.sInstance.GetData(SystemUnlockType.Fleet) is { } unlock
            && Player.CurrentPlayerData.Level >= unlock.Level
            && fleet.Base?.Id > 0
            && FleetRewardDataManager.sInstance.IsFleetChallengeTaskUnlock(fleet.Base.Level)
        )
            mFleetChallengeToggle = bar.AddToggle(ChallengeTab, true, OnFleetChallange);
        mFleetMemberToggle = bar.AddToggle("LOC_FLEET_MEMBER", true, OnFleetMembers);
        bar.AddToggle("LOC_FLEET_SHOP", true, OnFleetShopPanel);
        if (
            !DisableUIForVelmora.IsFleetPageDisable()
            && !Player.AgeLimitRuntimeManager.IsAgeLimitChat
            && !Player.VelmoraYouthProtectData.IsAntiBullyOpen
        )
        {
            // The board needs all three conditions, while the fleet list below depends on the
            // first alone. The point is set at once so that messages already waiting are shown.
            mMessageItem = bar.AddToggle(Loc.Text(BoardTab, LOC_TYPE.l_fleet), false, OnMessageBoard, "BoardTab");
            mMessageItem.SetRemindPointActive(Player.FleetMessageManager.IsHaveNewMessage);
        }
        if (!DisableUIForVelmora.IsFleetPageDisable())
            bar.AddToggle("LOC_FLEETS_LIST", true, OnFleetsList);
    }

    private void LeaveForNone()
    {
        // The player sees the error and is taken off the page, since without a fleet the tabs have
        // nothing to show.
        UITipMessageBox.ShowError(nameof(FLEET_RESPOND_CODE.None));
        UIManager.sInstance.ReturnToFirstPage();
    }
}
