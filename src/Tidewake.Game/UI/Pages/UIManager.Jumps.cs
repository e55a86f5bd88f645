/*
 * Turns a jump number into a place in the harbour. JumpToPageById passes it through a chain in
 * which the first match ends the jump: the team refusal, the level lock, a running activity, and
 * last the table in Destination. That table returns an action without running it, and most page
 * entries are built by the To helpers, which end in OpenPage and set up the page once it is ready.
 * OpenPage may still drop the request, for example while another page is opening.
 */
namespace Tidewake.Game.UI;

public partial class UIManager
{
    private const int MonthCardJump = 20;
    private const int OldMonthCardJump = 33;

    private static PlayerDataManager Player => PlayerDataManager.sInstance;

    /// <summary>Goes to a place in the harbour. Design tables and the server's activities hold these numbers, so they never change.</summary>
    /// <param name="jumpedCallback">Runs only for the top-up and bundle tabs of the shop.</param>
    /// <param name="fromPopView">The pop-up that the jump starts from, which the handbook hides.</param>
    public void JumpToPageById(int id, int subId = -1, Action? jumpedCallback = null, SceneObject? fromPopView = null)
    {
        if (IsCantNotJumpPage(id))
            return;
        // The old number becomes 20 before the unlock lookup, so both numbers share one level
        // limit and one entry in Destination, which has no arm for 33.
        if (id == OldMonthCardJump)
            id = MonthCardJump;
        // A jump is locked only when an unlock row exists and the level is below it: with a limit
        // of 10, level 9 gets the tip and level 10 goes on. Without player data the comparison is
        // false, and the jump is not held back.
        if (
            SystemUnlockDataManager.sInstance.GetDataByJumpId(id) is { } unlock
            && Player.CurrentPlayerData?.Level < unlock.Level
        )
            UITipMessageBox.Show(Loc.Format("LOC_SYSTEM_UNLOCK", unlock.Level));
        else if (FindActivity(id, subId) is { } activity)
            UIAnnouncement.sInstance.ShowPageJumpToTag(activity);
        else
            Destination(id, subId, jumpedCallback, fromPopView)?.Invoke();
    }

    /// <summary>A player in a team cannot go to a battle entrance, and is told so.</summary>
    public bool IsCantNotJumpPage(int id)
    {
        // The pattern takes in the whole list of numbers before the && applies, so being in a team
        // is required for each of them, not just for 38.
        var isRefused = id is 1 or 2 or 17 or 18 or 22 or 37 or 38 && Player.TeamDataMangaer.IsInTeam;
        if (isRefused)
            UITipMessageBox.ShowLocId("LOC_INTEAM_JUMP_ERRO");
        return isRefused;
    }

    /// <summary>
    /// Only classifies the number and opens nothing. The result is false exactly when pageType is
    /// NONE.
    /// </summary>
    public bool IsJumpToShopPanel(int jumpId, out UIPAGE_TYPE pageType)
    {
        // Both 20 and 33 are listed because the old number is not rewritten here as it is in
        // JumpToPageById.
        pageType = jumpId switch
        {
            5 or 8 or 15 or 20 or 23 or 32 or 33 => UIPAGE_TYPE.SHOPPANEL,
            >= 35 and <= 39 => UIPAGE_TYPE.EVENT_HUB,
            _ => UIPAGE_TYPE.NONE,
        };
        return pageType != UIPAGE_TYPE.NONE;
    }

    /// <summary>Asks for the player's newest profile and opens it.</summary>
    public void OpenOwnProfile(Action<UIAvatarInfo>? whenShown = null) =>
        LocalCacheManager.sInstance.GetNewUserInfo(Player.CurrentPlayerData.UserData, user =>
        {
            // The answer comes through a callback, by which time this manager may have been
            // destroyed; an answer without a user opens nothing.
            if (this == null || user is null)
                return;
            OpenPage<UIAvatarInfo>(UIPAGE_TYPE.AVATAR_INFO, page =>
            {
                // The user is set before whenShown runs, so that the callback finds the profile
                // already filled with its player.
                page.CurrentUser = user;
                whenShown?.Invoke(page);
            });
        });

    /// <summary>
    /// Picks the action for a number, or null when it leads nowhere. The when conditions are tested
    /// now, at lookup: 46 gives a tip before the league has started and its page afterwards, 88
    /// selects a port only for a subId above 0, and 97 gives null unless its box is in show time.
    /// The open checks of 80 to 83 wait until their page is ready. Arms are tried from the top, so
    /// a conditional one must stand above the plain one for the same number.
    /// </summary>
    private Action? Destination(int id, int subId, Action? jumpedCallback, SceneObject? fromPopView) =>
        id switch
        {
            1 => UIJoinBattleBox.ShowJionBattlBox,
            3 => () => UIGoldExchange.sInstance.Show(ExchangeType.PrivateHonor),
            4 => () => UIGoldExchange.sInstance.Show(ExchangeType.Silver),
            5 => () => ShopPanelManager.ShowVipPay(ExchangeType.None, jumpedCallback),
            6 => To(UIPAGE_TYPE.TASK),
            7 => ToTasks(tasks => SelectTaskTab(tasks, subId)),
            8 => ToShop(shop => SelectBundle(shop, subId, jumpedCallback)),
            10 => To<TechTreePanelManger>(UIPAGE_TYPE.TECH_TREE_PAGE, tree => tree.CurrentNation = NationOrOwn(subId)),
            11 => OpenArmory,
            14 => () => Util.OpenShipDealPanel(subId),
            MonthCardJump => ToShop(shop => shop.SetMonthCardToggleOn()),
            22 => To(UIPAGE_TYPE.PVE_STAGE_SELECT),
            23 => To(UIPAGE_TYPE.SHOPPANEL),
            28 => To(UIPAGE_TYPE.CREATEFLEET),
            29 => () => OpenOwnProfile(),
            32 => ToShop(shop => shop.SetDrowBoxToggleOn(subId)),
            35 => ToEvents(hub => hub.SetExchangeToggleOn()),
            36 => To(UIPAGE_TYPE.EVENT_HUB),
            37 => ToEvents(hub => hub.SetWordCupToggleOn()),
            38 => To(UIPAGE_TYPE.ENCOUNTER_BATTLE_PAGE),
            39 => ToEvents(hub => hub.SetRouletteToggleOn()),
            40 => ToTasks(tasks => tasks.OnJumptoUITaskPageToChallenge()),
            41 => () => UIAnnouncement.sInstance.ShowPage(),
            42 => ToShop(shop => shop.SetLimitDayBuyToggleOn()),
            43 => ToShop(shop => shop.SetGoldLimitToggleOn()),
            44 => ToShop(shop => shop.SetCouponToggleOn()),
            45 => ToShop(shop => shop.SetMunitionToggleOn()),
            46 when Player.LeagueDataManager.IsNotStart => () =>
                UITipMessageBox.ShowLocId("LOC_LEAGUE_BEFORE_SEASON_ONE_HINT"),
            46 => To(UIPAGE_TYPE.LEAGUE_PANEL),
            47 => To(UIPAGE_TYPE.EMAILPANEL),
            (>= 48 and <= 55) or (>= 68 and <= 77) => () => BattleWikiPanel.JumpToWikiPanel(id, fromPopView),
            56 => ToShop(shop => shop.SetShopTaskToogleOn()),
            78 => ToEvents(hub => hub.SetCollectionTokenOn()),
            79 => () => UITriggerOfferPanel.Instance.OnInitialized(Activities.GetTriggerOfferList(), null),
            80 => ToBattle(IsLadderOpen, modes => modes.JoinLadder()),
            81 => ToBattle(
                () => Activities.GetAsymmetricBattleActivity()?.IsInBattleTime,
                modes => modes.OnClickAsymmetricBattleBtn()
            ),
            82 => ToBattle(
                () => Activities.GetDefendToTheDeathBattleActivity()?.IsInBattleTime,
                modes => modes.OnClickDefendToTheDeathBtn()
            ),
            83 => ToBattle(
                () => Activities.GetSmallTeamBattleActivity()?.IsInBattleTime,
                modes => modes.OnClickSmallTeamBtn()
            ),
            84 => To<FriendsPanel>(UIPAGE_TYPE.FRIENDSPANEL, friends => friends.OnJumpToInviteFriends()),
            85 => To(UIPAGE_TYPE.BLACK_MARKET),
            86 => ToShop(shop => shop.SetNewDockToggleOn()),
            87 => To(UIPAGE_TYPE.PERSONAL_CHALLENGE_PANEL),
            88 when subId > 0 => To<UIPort>(UIPAGE_TYPE.PORT, ports => ports.SelectPortById(subId)),
            88 => To(UIPAGE_TYPE.PORT),
            89 => ToShop(shop => shop.SetGoldShipSellToggleOn(subId)),
            90 => () => OpenOwnProfile(profile => EditTitle(profile, subId)),
            91 => () => OpenPaint(subId),
            97 when Player.BattlePassRuntimeData.WarOrderBoxConfig is { IsInShowTime: true } => To(
                UIPAGE_TYPE.BATTLE_PASS
            ),
            98 => ToTasks(tasks => tasks.OnJumptoUITaskPageToNewChallenge()),
            99 => ReturnToFirstPage,
            100 => ICustomSdk.BindPhoneNumber,
            101 => () => UIIntownGameSet.Show(isJumpMigrateServer: true),
            102 => () => UIPlayerFleet.TryOpenFleet("LOC_FLEET_SHOP"),
            103 => To<UIShipCollectionPanel>(UIPAGE_TYPE.SHIP_COLLECTION, collection => collection.InitFromJump(subId)),
            104 => To<AvatarPortraitPanel>(UIPAGE_TYPE.AVATAR_PORTRAIT_PANEL, portraits =>
                portraits.SelectAvatarForJump(subId)
            ),
            105 => () => UIIntownGameSet.Show(isJumpMigrateServer: false)?.JumpToDefaultToggle(),
            _ => null,
        };

    /// <summary>
    /// OpenPage runs when the returned action is invoked, not when the table is read.
    /// </summary>
    private Action To(UIPAGE_TYPE pageType) => () => OpenPage(pageType);

    /// <summary>
    /// whenReady is skipped if the page that opens is not a T, since it goes through the typed
    /// OpenPage.
    /// </summary>
    private Action To<T>(UIPAGE_TYPE pageType, Action<T> whenReady)
        where T : UIPage => () => OpenPage(pageType, whenReady);

    /// <summary>
    /// This and the two helpers below fix the page type together with its class; the two must
    /// agree, or the selection would never run.
    /// </summary>
    private Action ToShop(Action<ShopPanelManager> select) => To(UIPAGE_TYPE.SHOPPANEL, select);

    private Action ToTasks(Action<UITask> select) => To(UIPAGE_TYPE.TASK, select);

    private Action ToEvents(Action<EventHubPage> select) => To(UIPAGE_TYPE.EVENT_HUB, select);

    /// <summary>
    /// The mode page opens in any case, and the mode is entered only if isOpen gives true once the
    /// page is ready. Null, as from an activity that is not there, counts as closed, so the player
    /// is left to choose a mode.
    /// </summary>
    private Action ToBattle(Func<bool?> isOpen, Action<UIJoinBattleBox> enter) =>
        To<UIJoinBattleBox>(UIPAGE_TYPE.JOIN_PVP, modes =>
        {
            if (isOpen() == true)
                enter(modes);
        });
}
