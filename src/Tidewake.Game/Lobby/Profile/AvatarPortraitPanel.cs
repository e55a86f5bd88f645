/*
 * Runs the page for choosing portraits and frames. InitOnStart builds a tab per tab type and turns
 * on that of the worn portrait; a tab change goes through OnSelectTabItem, which prepares the
 * preview and refills the grid from a pool. Choosing a cell stores its row in
 * mCurrentSelectItemData, and the preview, the unlock button and the apply button all work from
 * that row. Unlocking is answered by a network message, which on success sends the apply request;
 * player data updates refill the grid and the preview through UpdatePanel.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The avatar page: portraits and frames by tab, a preview that combines the two, buying and wearing them.</summary>
public partial class AvatarPortraitPanel : UIPage
{
    /// <summary>
    /// Shared by the layout's grid and GridPosition, which must agree on it for the scroll to land
    /// on the right line.
    /// </summary>
    private const int CellsPerLine = 4;

    public Transform TabGrid = null!;
    public Transform PortraidItemGrid = null!;
    public Transform PreviewPortraitGrid = null!;
    public PortraitItem PortraitItemTemplate = null!;
    public Text PortraitNameText = null!;
    public Text UnlockDesText = null!;
    public Button UnlockButton = null!;
    public Button ApplyButton = null!;
    public SceneObject ApplyText = null!;
    public Text UnlockBtnText = null!;
    public ScrollView GridScrollRect = null!;

    private readonly List<TabItem> mTabItemList = [];
    private ObjectPool<PortraitItem>? mPortraitItemsPool;
    private PortraitItem? mCurrentSelectItem;
    /// <summary>
    /// The row being previewed, and the row SetPortraitItems looks for when it refills the grid.
    /// Null makes it fall back to what the player wears.
    /// </summary>
    private AvatarInfoData? mCurrentSelectItemData;
    /// <summary>
    /// Zero until a tab is selected, and OnSwitchTab treats it as the first opening.
    /// </summary>
    private int mCurrentSelectTab;
    private PortraitItem? mPreviewItem;

    private static AvatarManager Avatars => AvatarManager.sInstance;
    private static PlayerDataManager Player => PlayerDataManager.sInstance;
    private static AvatarInfoData? mAvatarInfoData => Avatars.GetAvatarInfo(Player.CurrentPlayerData.AvatarId);
    private static AvatarInfoData? mAvatarFrameInfoData =>
        Avatars.GetAvatarFrameInfo(Player.CurrentPlayerData.AvatarFrameId);

    public PortraitItem? SelectedItem => mCurrentSelectItem;
    public IReadOnlyList<TabItem> Tabs => mTabItemList;

    /// <summary>Shown when a row's <c>Show_Hide_Avatar</c> and <c>ShowVersion</c> allow it.</summary>
    public static bool IsAvailableVersion(AvatarInfoData row) =>
        row.Show_Hide_Avatar switch
        {
            0 => (uint)row.ShowVersion < 2,
            1 => row.IsUnlocked || (uint)row.ShowVersion < 2,
            _ => false,
        };

    /// <summary>The grid's scroll position, from the top, that brings a cell's line into view.</summary>
    public static float GridPosition(int index, int count)
    {
        var line = index / CellsPerLine;
        var lastLine = (count - 1) / CellsPerLine;
        var allLine = lastLine > 1 ? lastLine : 1;
        return 1 - (float)line / allLine;
    }

    public void SelectAvatarForJump(int avatarId)
    {
        if (Avatars.GetAvatarInfo(avatarId) is not { } row)
            return;
        // The tab type is set before the toggle goes on, so that OnSelectTabItem sees no change
        // and returns. Otherwise OnSwitchTab could replace the target row with a worn one and then
        // clear it.
        mCurrentSelectTab = row.TabType;
        mCurrentSelectItemData = row;
        SetTabIsOn(row.TabNameLOCID);
        SetPortraitItems(mCurrentSelectTab);
        SetPreviewInfo();
    }

    public void UpdatePanel()
    {
        SetPortraitItems(mCurrentSelectTab);
        SetPreviewInfo();
    }

    public void OnClickUnlockBtn()
    {
        if (mCurrentSelectItemData is not { } row)
            return;
        var money = (MONEY_TYPE)row.MoneyType;
        if (!Player.IsMoneyEnough(row.MoneyPrice, money))
        {
            UIManager.sInstance.LessMoneyTo(money);
            return;
        }
        // The request goes out only on confirmation. The localized text can hold a written
        // backslash and n, turned here into a line break.
        UICommonMessageBox.ShowMessageBox(
            Loc.Format("LOC_MODIFY_AVATAR_CONFIRM_NEW", PriceText(row)).Replace("\\n", "\n"),
            CommonMessageBox.ConfirmOkAndCancel,
            "",
            () => Player.MessageHandler.SendUnlockAvatarRequest(row.Id)
        );
    }

    public void OnClickApplyBtn()
    {
        if (mCurrentSelectItemData is not { } row)
            return;
        var me = Player.CurrentPlayerData;
        // Frames go out the same way as portraits, as an Avatar change with the row's id; name and
        // country are sent along unchanged.
        Player.MessageHandler.SendModifyRoleInfo(MODIFY_ROLE_TYPE.Avatar, me.Name, row.Id, me.CountryId);
    }

    public void OnReceiveUnlockMsg(unlock_avatar_rsp answer)
    {
        if (answer.Result == MODIFY_ROLE_RESULT_E.ModifyRoleSuccess)
            OnClickApplyBtn();
    }

    protected override void InitOnAwake()
    {
        base.InitOnAwake();
        UnlockButton.OnClick.AddListener(OnClickUnlockBtn);
        ApplyButton.OnClick.AddListener(OnClickApplyBtn);
    }

    protected override void InitOnStart()
    {
        Player.OnUpdatePlayerData += UpdatePanel;
        NetworkManager.sInstance.RegisterOnMessageReceived<unlock_avatar_rsp>(OnReceiveUnlockMsg);
        SetTabs();
        base.InitOnStart();
    }

    protected override void OnFadeIn()
    {
        base.OnFadeIn();
        IsReturnToFirstPage = false;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Player.OnUpdatePlayerData -= UpdatePanel;
        NetworkManager.sInstance?.UnregisterOnMessageReceived<unlock_avatar_rsp>(OnReceiveUnlockMsg);
    }

    private static string PriceText(AvatarInfoData row) =>
        Util.WrapHyperQuad(row.MoneyPrice.ToString(), Util.GetMoneyTypeStyle((MONEY_TYPE)row.MoneyType));

    private static bool IsNewTab(List<AvatarInfoData> tabs, AvatarInfoData row) =>
        !tabs.Exists(tab => tab.TabType == row.TabType);

    private void SetTabs()
    {
        var bar = InstantiateTabBar(TabGrid);
        List<AvatarInfoData> tabs = [];
        foreach (var row in Avatars)
        {
            if (!IsAvailableVersion(row) || !IsNewTab(tabs, row) || !Avatars.IsShowThisTab(row))
                continue;
            // Keeps the tabs ordered by type while inserting: types 3, 1, 2 become [3], [1, 3],
            // [1, 2, 3]. No greater type means the end.
            var at = tabs.FindIndex(tab => tab.TabType > row.TabType);
            tabs.Insert(at < 0 ? tabs.Count : at, row);
        }
        foreach (var row in tabs)
            mTabItemList.Add(new TabItem(bar, row.TabType, row.TabNameLOCID, OnSelectTabItem));
        SetTabIsOn(mAvatarInfoData?.TabNameLOCID);
    }

    private void SetTabIsOn(string? nameLocId) => mTabItemList.Find(tab => tab.NameLOCID == nameLocId)?.SetIsOn(true);

    private void OnSelectTabItem(int tabType, bool isOn)
    {
        if (!isOn || tabType == mCurrentSelectTab)
            return;
        // Must come before the new tab is stored, since it compares the old tab with the new one.
        OnSwitchTab(tabType);
        mCurrentSelectTab = tabType;
        SetPortraitItems(tabType);
    }

    /// <summary>
    /// When the kind changes between portraits and frames, the worn row of the kind being left goes
    /// to the preview first, and the grid's choice then goes to the same preview item. The first
    /// opening, from tab 0, sends the worn frame. Between two tabs of one kind nothing is sent and
    /// the current choice stays.
    /// </summary>
    private void OnSwitchTab(int newTab)
    {
        var wasFrames = Avatars.IsAvatarFrameTab(mCurrentSelectTab);
        var toFrames = Avatars.IsAvatarFrameTab(newTab);
        AvatarInfoData? preview = (mCurrentSelectTab, wasFrames, toFrames) switch
        {
            (0, _, _) => mAvatarFrameInfoData,
            (_, false, true) => mAvatarInfoData,
            (_, true, false) => mAvatarFrameInfoData,
            _ => null,
        };
        if (preview == null)
            return;
        mCurrentSelectItemData = preview;
        SetPreviewInfo();
        // Cleared so that SetPortraitItems picks the worn row of the new tab instead of searching
        // for the row just shown, which is of the other kind.
        mCurrentSelectItemData = null;
    }

    private void SetPortraitItems(int tabType)
    {
        (mPortraitItemsPool ??= new(PortraitItemTemplate)).FreeAll();
        mCurrentSelectItem = null;
        var target = mCurrentSelectItemData;
        var isFrames = Avatars.IsAvatarFrameTab(tabType);
        var (placed, chosen) = (0, 0);
        PortraitItem? toClick = null;
        foreach (var row in Avatars.AvatarList)
        {
            if (!IsAvailableVersion(row) || row.TabType != tabType || Avatars.IsFobiddenToShow(row.Id))
                continue;
            var cell = mPortraitItemsPool.Allocate(PortraidItemGrid);
            cell.SetItem(row, OnSelectPortraitItem, false);
            // An explicit target wins, even when it lies in another tab and so no cell is chosen.
            // Without one, the worn portrait is looked for in its own tab, and in a frame tab the
            // worn frame or, if there is none, the row marked as the void frame.
            var isChosen =
                target != null ? target.TabType == tabType && row.Id == target.Id
                : tabType == mAvatarInfoData?.TabType ? row.Id == mAvatarInfoData.Id
                : isFrames && (mAvatarFrameInfoData is { } frame ? row.Id == frame.Id : row.IsVoidFrame);
            // The position counts placed cells, not list rows, because skipped rows take no place
            // in the grid. With no match it stays 0 and the grid scrolls to the top.
            if (isChosen && toClick == null)
                (toClick, chosen) = (cell, placed);
            placed++;
        }
        toClick?.OnClickItemBtn();
        SetGridPos(chosen, placed);
    }

    private void SetGridPos(int index, int count)
    {
        var position = GridPosition(index, count);
        // The scroll position depends on the content's height, which takes in the new cells only
        // after layout, so it is set a frame later.
        this.WaitFrames(1, () => GridScrollRect.VerticalNormalizedPosition = position);
    }

    private void OnSelectPortraitItem(PortraitItem cell)
    {
        mCurrentSelectItem?.IsSelect = false;
        cell.IsSelect = true;
        (mCurrentSelectItem, mCurrentSelectItemData) = (cell, cell.AvatarData);
        SetPreviewInfo();
    }

    private void SetPreviewInfo()
    {
        if (mCurrentSelectItemData is not { } row)
            return;
        // All are hidden first, because the branches below show only what applies; a locked row
        // with neither price nor description leaves them all hidden.
        foreach (
            var each in (SceneObject[])
                [
                    UnlockDesText.SceneObject,
                    UnlockButton.SceneObject,
                    UnlockBtnText.SceneObject,
                    ApplyButton.SceneObject,
                    ApplyText,
                ]
        )
            each.SetActive(false);
        PortraitNameText.Value = row.NameString;
        if (mPreviewItem == null)
        {
            mPreviewItem = Instantiate(PortraitItemTemplate, PreviewPortraitGrid);
            mPreviewItem.SceneObject.SetActive(true);
            // The preview fills its place rather than keeping the grid cell's size.
            if (mPreviewItem.GetComponent<LayoutElement>() is { } element)
                (element.MinWidth, element.PreferredWidth, element.MinHeight, element.PreferredHeight) = (
                    PreviewSize,
                    PreviewSize,
                    PreviewSize,
                    PreviewSize
                );
            ((RectTransform)mPreviewItem.Transform).SizeDelta = new Vector2(PreviewSize, PreviewSize);
        }
        mPreviewItem.SetItem(row, null, true);
        if (row.IsUnlocked)
        {
            var current = Avatars.IsAvatarFrameTab(row.TabType) ? mAvatarFrameInfoData : mAvatarInfoData;
            ApplyButton.SceneObject.SetActive(row.Id != current?.Id);
            ApplyText.SetActive(row.Id == current?.Id);
        }
        else if (row.IsUnlockedByMoney && row.MoneyPrice > 0)
        {
            UnlockButton.SceneObject.SetActive(true);
            UnlockBtnText.SceneObject.SetActive(true);
            UnlockBtnText.Value = Loc.Format("LOC_UNLOCK_AVATAR_COST", PriceText(row));
        }
        else if (!string.IsNullOrEmpty(row.UnlockDesString))
        {
            UnlockDesText.SceneObject.SetActive(true);
            UnlockDesText.Value = row.UnlockDesString;
        }
    }

    /// <summary>A tab of the page, for one tab type.</summary>
    public class TabItem
    {
        private readonly Toggle mTabToggle;
        private readonly int mTabType;
        private readonly Action<int, bool> mOnSelectAction;
        private readonly string mNameLOCID;

        /// <summary>
        /// The fields are set before AddToggle, so that a change it reports at once already finds
        /// them.
        /// </summary>
        public TabItem(UITabBarTemplate bar, int tabType, string nameLocId, Action<int, bool> onSelect)
        {
            (mTabType, mNameLOCID, mOnSelectAction) = (tabType, nameLocId, onSelect);
            mTabToggle = bar.AddToggle(nameLocId, true, OnValueChange).toggle;
        }

        public string NameLOCID => mNameLOCID;
        public int TabType => mTabType;
        public Toggle Toggle => mTabToggle;

        public void SetIsOn(bool isOn) => mTabToggle.IsOn = isOn;

        private void OnValueChange(bool isOn) => mOnSelectAction(mTabType, isOn);
    }
}
