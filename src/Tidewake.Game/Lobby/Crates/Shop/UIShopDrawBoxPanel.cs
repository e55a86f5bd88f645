/*
 * Keeps the crate tab's cards and the details beside them in step with one chosen crate, held in
 * mCurBoxData. InitData must run first: it sets up the recruitment card, has InitDrawBox fill the
 * grid from a pool, and chooses a card. A chosen crate comes back through OnSelectItem, which
 * stores it and renews the time, texts and price. DrawBoxRequest notes the crate for the reward
 * board, and the answer comes to OnActiveRewardRsp, which renews the details. The overrides
 * BeforePrice, OnPriceShown and BeforeBuying add the tab's own steps to the buying in
 * DrawBoxBuyer.
 */
namespace Tidewake.Game.Lobby;

/// <summary>
/// The shop's crate tab: the crate activities that run now, and for the chosen one its rewards, time left,
/// guarantee and draws. A draw's result is opened by the crate's own item, on the reward board.
/// </summary>
public partial class UIShopDrawBoxPanel : DrawBoxBuyer
{
    // The crate of the last draw request, read by the reward board to offer drawing again.
    private static ActivityConfigDrawBox? sCurBoxDataForRewardBoard;

    public UIShopDrawBoxItem DrawBoxItemPrefab = null!;
    public RectTransform ItemParent = null!;
    public ToggleGroup ItemGroup = null!;
    public Text LeftTime = null!;
    public Action? OnCheckDrawOut;
    public UICommanderDrawCard? CommanderDraw;
    public SceneObject BuyBtnRedHint = null!;
    public Text Tips = null!;
    public Text GuaranteedRemainTime = null!;
    public RectTransform GuaranteedRewardParent = null!;
    public UIGameItemBox RewardItem = null!;
    public SceneObject DrawBoxBottom = null!;
    public SceneObject? DrawCommanderBottom;
    public Action? OnDrawBoxRewardListner;

    private ObjectPool<UIShopDrawBoxItem>? mDrawBoxItemPool;
    private ActivityConfigCaptain? m_commanderActivity;
    private UIGameItemBox? mGuaranteedRewardItem;
    /// <summary>
    /// True while InitData or JumpToBox chooses by code; CheckCurrentItem then does nothing, so a
    /// choice the player did not make leaves the new mark alone.
    /// </summary>
    private bool mSuspendCheck;
    private bool mIsBound;

    public static ActivityConfigDrawBox? GetCurrentBoxDataForRewardBoard() => sCurBoxDataForRewardBoard;

    /// <summary>
    /// The field is static and outlives the panel, so the last crate stays on offer until this call
    /// or another draw request replaces it.
    /// </summary>
    public static void ClearCurrentBoxDataForRewardBoard() => sCurBoxDataForRewardBoard = null;

    protected override void OnEnable()
    {
        base.OnEnable();
        // Joined once for the panel's life, however often it is enabled; joining twice would
        // handle one answer twice.
        if (mIsBound)
            return;
        mIsBound = true;
        PlayerDataManager.sInstance.AnnounceData.OnGetRewardResponse += OnActiveRewardRsp;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        OnCheckDrawOut = null;
        if (mIsBound && PlayerDataManager.sInstance?.AnnounceData is { } announce)
            announce.OnGetRewardResponse -= OnActiveRewardRsp;
    }

    /// <summary>Lists the commander recruitment, when it runs and is unlocked, then the running crates; the first is chosen.</summary>
    public void InitData()
    {
        mSuspendCheck = true;
        // With no unlock row the level needed is 0, so level does not hold the recruitment back.
        var unlock = SystemUnlockDataManager.sInstance.GetData(SystemUnlockType.Commander)?.Level ?? 0;
        BuyBtnRedHint.SetActive(false);
        m_commanderActivity = null;
        CommanderDraw?.SceneObject.SetActive(false);
        // The recruitment needs a card, the level and a running activity. The card was hidden just
        // above, so if one of them is missing it stays hidden.
        if (
            CommanderDraw != null
            && PlayerDataManager.sInstance.CurrentPlayerData.Level >= unlock
            && Announce.GetCommanderActivity() is { } commanders
        )
        {
            m_commanderActivity = commanders;
            // In place before SetSelected below, so that the first choice can reach the panel.
            CommanderDraw.OnSelectedListener = OnCommanderSelectedListener;
            CommanderDraw.GetComponent<Toggle>()?.Group = ItemGroup;
            CommanderDraw.SceneObject.SetActive(true);
            CommanderDraw.Init(commanders);
        }
        // Must come before the choosing: it makes the pool that the crates' branch reads, and
        // fills the grid before the recruitment card is moved to its front.
        InitDrawBox();
        if (m_commanderActivity != null)
        {
            CommanderDraw!.Transform.SetAsFirstSibling();
            CommanderDraw.SetSelected(true);
        }
        else if (mDrawBoxItemPool!.AllocatedObjects is [var first, ..])
            first.SetToggleSelect(true);
        mSuspendCheck = false;
    }

    /// <summary>The crates in the configuration's order that run now and have draws left.</summary>
    public void InitDrawBox()
    {
        mDrawBoxItemPool ??= new ObjectPool<UIShopDrawBoxItem>(DrawBoxItemPrefab);
        // Cards of an earlier listing go back first, so a second call refills the grid instead of
        // adding to it.
        mDrawBoxItemPool.FreeAll();
        foreach (var box in Announce.GetAllInUseDrawBoxs())
        {
            var item = mDrawBoxItemPool.Allocate(ItemParent);
            item.SelectToggle.Group = ItemGroup;
            // The callbacks are set after InitData, so a new card that finds no draws left hides
            // itself without making the panel choose cards while the list is still being built.
            item.InitData(box);
            item.OnBoxDrawOut = OnBoxDrawOut;
            item.OnSelectItem = OnSelectItem;
        }
    }

    public void JumpToBox(int id)
    {
        var found = mDrawBoxItemPool?.AllocatedObjects.Find(item => item.DrawBoxData.BaseInfo.ActivityId == id);
        // No listing yet and an unknown id both end here, and the present choice stays.
        if (found == null)
            return;
        mSuspendCheck = true;
        // Puts out the card that InitData chose, the recruitment or else the first crate. This
        // goes before the choosing: if the crate looked for is the first one itself, it is
        // switched off, then on, and ends chosen.
        if (CommanderDraw != null && CommanderDraw.SceneObject.ActiveSelf)
        {
            CommanderDraw.Transform.SetAsFirstSibling();
            CommanderDraw.SetSelected(false);
        }
        else if (mDrawBoxItemPool!.AllocatedObjects is [var first, ..])
            first.SetToggleSelect(false);
        found.SetToggleSelect(true);
        mSuspendCheck = false;
    }

    /// <summary>The recruitment card's choice: its own bottom bar while it is chosen, the crates' otherwise.</summary>
    public void OnCommanderSelectedListener(bool isSelected)
    {
        // The blocks are switched before CheckCurrentItem, which tells from DrawCommanderBottom
        // whether the recruitment is chosen.
        DrawCommanderBottom?.SetActive(isSelected);
        DrawBoxBottom.SetActive(!isSelected);
        // The card's own draw is the tab's main action only while it is chosen; else the chosen crate's is.
        if (CommanderDraw?.DrawBtnObject.GetComponent<Button>() is { } recruit)
            Emphasize(recruit, isSelected ? Emphasis.Primary : Emphasis.Normal);
        if (isSelected)
            CheckCurrentItem();
    }

    /// <summary>Clears the new-item mark of the crate shown.</summary>
    public void CheckCurrentItem()
    {
        if (mSuspendCheck)
            return;
        // mCurBoxData keeps the last crate while the recruitment is chosen, so the recruitment is
        // tested first; otherwise the mark of a crate not on show would be cleared.
        if (DrawCommanderBottom is { ActiveSelf: true } && m_commanderActivity is { } commanders)
        {
            ShopNewController.sInstance.CheckDrawBox(commanders.BaseConfig.ActivityId);
            CommanderDraw?.ShowNewHint(false);
            return;
        }
        if (mCurBoxData is not { } box)
            return;
        var id = box.BaseInfo.ActivityId;
        if (ShopNewController.sInstance.CheckDrawBox(id))
            mDrawBoxItemPool
                ?.AllocatedObjects.Find(item => item.DrawBoxData.BaseInfo.ActivityId == id)
                ?.ShowNewHint(false);
    }

    public void Refrash()
    {
        SetRewardNum();
        SetPrice();
    }

    public void OnSelectItem(ActivityConfigDrawBox box)
    {
        // The same crate chosen again needs just its new mark checked; the texts and price already
        // belong to it.
        if (mCurBoxData == box)
        {
            CheckCurrentItem();
            return;
        }
        mCurBoxData = box;
        DrawBoxBottom.SetActive(true);
        DrawCommanderBottom?.SetActive(false);
        CheckCurrentItem();
        SetLeftTime();
        SetRewardNum();
        SetPrice();
        // Marked last, since OnPriceShown reads this mark: the button's dot can still show for a
        // key at the first choice, and is gone when the price is next renewed.
        if (PlayerDataManager.sInstance.ResourcePackage.GetDataWithItemId(box.CouponId).Length >= 1)
            box.BaseInfo.SetOnSelectActiveity();
    }

    /// <summary>A crate has no draw left: every crate still shown is chosen in turn, the last one staying.</summary>
    public void OnBoxDrawOut()
    {
        // A copy is walked, because choosing runs callbacks, and a change to the list during the
        // loop would break it. With A, B and C listed and B drawn out, A is chosen, then C, and C
        // stays.
        foreach (var item in mDrawBoxItemPool?.AllocatedObjects.ToList() ?? [])
            if (item.SceneObject.ActiveSelf)
                item.SetToggleSelect(true);
    }

    /// <summary>
    /// Needs a chosen crate, as mCurBoxData is read without a test.
    /// </summary>
    public void SetLeftTime() => LeftTime.Value = Announce.GetleftTimeString(mCurBoxData!.BaseInfo.EndTime, null);

    public void SetRewardNum()
    {
        if (mCurBoxData is not { } box)
            return;
        Tips.SceneObject.SetActive(true);
        // Emptied at once, so the former crate's text does not stand while the new one is fetched.
        Tips.Value = "";
        LocalCacheManager.sInstance.GetLocalizedString(box.BaseInfo.Content, text =>
        {
            if (this == null)
                return;
            // One item exactly takes the singular text. Otherwise equal bounds give one number and
            // unequal ones a range: 3 and 3 give "3", 3 and 5 give "3-5".
            Tips.Value =
                box.MinItems == 1 && box.MaxItems == 1
                    ? text + "\n" + string.Format(Loc.Text("LOC_CRATE_REWARDS_NUM_SINGULAR"), box.MinItems)
                    : text
                        + "\n"
                        + string.Format(
                            Loc.Text("LOC_CRATE_REWARDS_NUM"),
                            box.MinItems == box.MaxItems ? box.MinItems.ToString() : $"{box.MinItems}-{box.MaxItems}"
                        );
        });
    }

    public void SetGuaranteedText()
    {
        var box = mCurBoxData!;
        var block = GuaranteedRewardParent.Parent!.SceneObject;
        if (!box.IsShowGuaranteedReward())
        {
            block.SetActive(false);
            return;
        }
        block.SetActive(true);
        var record = PlayerDataManager.sInstance.AnnounceData.GetActiveUsrInfo(
            box.BaseInfo.ActivityId,
            box.BaseInfo.ActivityType
        );
        // A missing record counts as 0: with a maximum of 50, a Boxamount of 12 leaves 38, and no
        // record leaves 50.
        GuaranteedRemainTime.Value = string.Format(
            Loc.Text("LOC_GUARANTEED_CRATE_TIMES"),
            box.GuaranteedMaxTime - (long)(record?.Boxamount ?? 0)
        );
        // The copy is made once and then given new contents, so choosing crate after crate does
        // not pile up boxes.
        mGuaranteedRewardItem ??= Instantiate(RewardItem, GuaranteedRewardParent);
        if (RewardDataManager.sInstance.GetData(box.GuaranteedRewardId) is [var row, ..])
        {
            mGuaranteedRewardItem.SetGameItem(row.CovertToResource());
            mGuaranteedRewardItem.SceneObject.SetActive(true);
        }
        else
            mGuaranteedRewardItem.SceneObject.SetActive(false);
    }

    public override void DrawBoxRequest(bool isMultiDraw)
    {
        // Noted before the base request runs, so the board finds the crate however soon the answer
        // comes.
        sCurBoxDataForRewardBoard = mCurBoxData;
        base.DrawBoxRequest(isMultiDraw);
    }

    /// <summary>The draw's answer. A refused one releases the veil that the draw holds.</summary>
    public void OnActiveRewardRsp(active_reward_rsp message)
    {
        if (mCurBoxData is not { } box || message.ActiveType != box.BaseInfo.ActivityType)
            return;
        if (message.Result != active_reward_rsp.Types.ERROR_CODE.Ok)
        {
            ReleaseRefusedDraw();
            return;
        }
        ForgetDrawVeils();
        UILoading.sInstance.Hide();
        SetRewardNum();
        SetPrice();
        // The listener is told last, when the count and price have been renewed after the draw.
        OnDrawBoxRewardListner?.Invoke();
    }

    protected override void OnPriceShown(PriceKind kind, ResourceData[] stacks)
    {
        // A free draw lights the dot each time; a key or token does so until the crate is marked
        // by SetOnSelectActiveity; other kinds put it out.
        BuyBtnRedHint.SetActive(
            kind == PriceKind.Free || (kind == PriceKind.KeyOrToken && !mCurBoxData!.BaseInfo.GetOnSelectActiveity())
        );
        if (kind != PriceKind.KeyOrToken || !IsExpiringKey(stacks))
            return;
        var box = mCurBoxData!;
        // Writes into the same Tips as SetRewardNum, so callers run SetRewardNum before SetPrice;
        // in the other order its emptying of Tips could wipe this warning.
        LocalCacheManager.sInstance.GetLocalizedString(box.BaseInfo.Content, text =>
        {
            if (this != null)
                Tips.Value = text + "\n" + Loc.Text("LOC_CRATE_KEY_EXPIRE");
        });
    }

    /// <summary>
    /// A crate chosen by InitData or JumpToBox can still carry its new mark, as the check was
    /// suspended then; buying clears it.
    /// </summary>
    protected override void BeforeBuying() => CheckCurrentItem();

    /// <summary>The guarantee goes before the prices.</summary>
    protected override void BeforePrice() => SetGuaranteedText();
}
