/*
 * Runs the skill page from opening to the server's answer. Init takes a commander and builds the
 * tree from two pools; choosing an item stores its skill and passes it to the detail panel, whose
 * buttons come back here as listener calls. These open a confirmation box where one is needed,
 * show the loading veil and send a request through the commander manager. OnCommanderRspListener
 * then lifts the veil and, on success, rebuilds the page from the player's current record, keeping
 * the selected skill. The reset row works likewise, from the cost row last chosen in the combo
 * box.
 */
namespace Tidewake.Game.Lobby;

/// <summary>
/// A commander's skill tree, a level to a row, of which he learns one skill a level; the learned count against his level,
/// and the reset of all his skills for gold or EXP. Opened as a preview, it shows any commander and lets nothing be done.
/// </summary>
public partial class UICommanderSkillPage : UIPage
{
    private const float VeilDelay = 0.5f;

    public Text LearntSkillNumText = null!;
    public SceneObject ResetSkillBtnObject = null!;
    public SceneObject ResetSkillGreyBtnObject = null!;
    public UICommanderResetSkillComboBox ResetSkillComboBox = null!;
    public SceneObject ResetSkillComboBoxObject = null!;
    public UICommanderSkillDetailInfo SkillDetailInfo = null!;
    public UICommanderSkillLevelItem SkillLevelItem = null!;
    public RectTransform SkillLevelParent = null!;
    public UICommanderSkillSelectItem SkillSelectItem = null!;
    public ToggleGroup SkillToggleGroup = null!;
    public SceneObject[] PreviewDisableObjects = [];

    private CommanderRuntimeInfo? mCommanderInfo;
    private bool mIsPreview;
    /// <summary>
    /// Init clears it, and CreateSkillList picks a default only while it is null, which is how a
    /// selection survives a rebuild.
    /// </summary>
    private CommanderLearnSkill? mCurrentSelectedSkill;
    private CommanderResetSkillCostData? mCurrentResetSkillCostData;
    private ObjectPool<UICommanderSkillLevelItem>? mSkillLevelItemObjectPool;
    private ObjectPool<UICommanderSkillSelectItem>? mSkillSelectItemObjectPool;
    private SceneObject? mPreviewFromUI;
    private Action? onCloseCallback;

    private static CommanderRuntimeDataManager Commanders => PlayerDataManager.sInstance.CommanderManager;

    public CommanderRuntimeInfo CommanderInfo => mCommanderInfo!;
    public bool IsPreview => mIsPreview;
    public CommanderLearnSkill? CurrentSelectedSkill => mCurrentSelectedSkill;
    public CommanderResetSkillCostData? CurrentResetSkillCostData => mCurrentResetSkillCostData;
    public IReadOnlyList<UICommanderSkillSelectItem> SkillItems => mSkillSelectItemObjectPool?.AllocatedObjects ?? [];

    public static void OpenPreview(int commanderId, SceneObject? fromUI, Action? onPageCloseCallback)
    {
        var commander = new CommanderRuntimeInfo(commanderId);
        commander.SetPreviewComander();
        UIManager.sInstance.OpenPage<UICommanderSkillPage>(UIPAGE_TYPE.COMMANDER_PREVIEW, preview =>
        {
            // The source has to be set before Init, since Init reaches SetPreview, which hides it.
            // The callback can follow, as it is used only in OnDestroy.
            preview.SetPreviewFromUI(fromUI);
            preview.Init(commander, true);
            preview.onCloseCallback = onPageCloseCallback;
        });
    }

    public void Init(CommanderRuntimeInfo commander, bool isPreview)
    {
        mCurrentSelectedSkill = null;
        (mCommanderInfo, mIsPreview) = (commander, isPreview);
        CreateSkillList();
        SetLearntSkillNumText();
        if (isPreview)
            SetPreview();
        if (GetComponent<TutorialPagebase>() is { } tutorial)
            tutorial.Enabled = !isPreview;
    }

    public void SetPreviewFromUI(SceneObject? fromUI) => mPreviewFromUI = fromUI;

    public void CreateSkillList()
    {
        if (mCommanderInfo == null)
            return;
        mSkillLevelItemObjectPool ??= new(SkillLevelItem);
        mSkillSelectItemObjectPool ??= new(SkillSelectItem);
        mSkillSelectItemObjectPool.FreeAll();
        mSkillLevelItemObjectPool.FreeAll();
        UICommanderSkillSelectItem? first = null;
        var levels = mCommanderInfo.BaseInfo?.GetSkillList() ?? [];
        // Levels count from 1, but the list and Index from 0: the second skill of level 3 is
        // levels[2][1], kept as Level 3, Index 1.
        for (var level = 1; level <= levels.Count; level++)
        {
            var row = mSkillLevelItemObjectPool.Allocate(SkillLevelParent);
            row.Init(level, mCommanderInfo);
            for (var index = 0; index < levels[level - 1].Count; index++)
            {
                var item = row.CreateCommanderSkillSelectItem(mSkillSelectItemObjectPool);
                var skill = new CommanderLearnSkill { Level = level, Index = index };
                item.Init(skill, mCommanderInfo, mIsPreview);
                item.SkillToggle.Group = SkillToggleGroup;
                item.OnSelectedListener = OnSelectedListener;
                first ??= item;
                // The scan goes by level, then by index, so the first learned skill wins: with
                // Level 1, Index 1 and Level 2, Index 0 both learned, the former is chosen. With
                // none learned, the tree's first skill is taken below.
                if (mCurrentSelectedSkill == null && mCommanderInfo.IsLearned(skill))
                    mCurrentSelectedSkill = skill;
            }
        }
        mCurrentSelectedSkill ??= first?.Skill;
        if (mCurrentSelectedSkill == null)
            return;
        // After a rebuild the items hold newly made skill objects, so the kept selection is
        // matched with IsEquals and not by reference.
        mSkillSelectItemObjectPool
            .AllocatedObjects.Find(item => item.Skill.IsEquals(mCurrentSelectedSkill))
            ?.SkillToggle.IsOn = true;
        SkillDetailInfo.Init(mCurrentSelectedSkill, mCommanderInfo, mIsPreview);
    }

    public void SetLearntSkillNumText()
    {
        if (mCommanderInfo == null)
            return;
        LearntSkillNumText.Value = Loc.Format(
            "LOC_COMMANDER_SKILL_RST_TEXT",
            mCommanderInfo.SkillLeanrtNum,
            mCommanderInfo.Level
        );
        ResetSkillBtnObject.SetActive(mCommanderInfo.SkillLeanrtNum > 0);
        ResetSkillGreyBtnObject.SetActive(mCommanderInfo.SkillLeanrtNum == 0);
        SetResetComboBox();
    }

    /// <summary>The gold row is chosen at every showing, the first too, so that Reset always has a kind to pay in.</summary>
    public void SetResetComboBox()
    {
        if (mCommanderInfo == null)
            return;
        var row = mCommanderInfo.GetSkillLevelUpInfo();
        var player = PlayerDataManager.sInstance.CurrentPlayerData;
        var (gold, exp) = (row?.UndistributeGold ?? 0, row?.UndistributeExp ?? 0);
        // EXP is counted from two sources together: at a price of 500, 300 Honor and 200 elite EXP
        // are just enough. A missing level row makes both prices 0.
        ResetSkillComboBox.ListView.SetItems([
            Offer(CommanderResetSkillCostType.Gold, gold, player.Gold >= gold),
            Offer(CommanderResetSkillCostType.Exp, exp, player.Honor + mCommanderInfo.GetEliteExp() >= exp),
        ]);
        ResetSkillComboBoxObject.SetActive(true);
        // Row 0 is gold only because of the order above, so the two offers can't be swapped
        // freely; the selection also has to follow SetItems.
        ResetSkillComboBox.ListView.Select(0);
    }

    public void OnComboResetSkillCostTypeSelected(int index, CommanderResetSkillCostData row) =>
        mCurrentResetSkillCostData = row;

    public void OnResetSkillClick()
    {
        if (mCurrentResetSkillCostData == null || mCommanderInfo == null)
            return;
        var box = UICommanderResetSkillMessageBox.Show()?.Init(mCommanderInfo, mCurrentResetSkillCostData.CostType);
        box?.OnConfirmListener = OnResetConfirmed;
    }

    public void OnShowSkillCommont() { }

    public void OnSelectedListener(UICommanderSkillSelectItem item)
    {
        mCurrentSelectedSkill = item.Skill;
        SkillDetailInfo.Init(item.Skill, item.CommanderInfo!, mIsPreview);
        SkillDetailInfo.OnSelectedListener = OnSkillDetailSelectedListener;
        SkillDetailInfo.OnLevelUpListener = OnCommanderLevelUpListener;
        SkillDetailInfo.OnRetrainListener = OnCommanderRetrainListener;
    }

    public void OnSkillDetailSelectedListener(UICommanderSkillDetailInfo detail)
    {
        UILoading.sInstance.Show(VeilDelay);
        Commanders.SendLearnSkillReq(detail.CommanderInfo.CommanderId, [detail.CommanderSkill]);
    }

    public void OnCommanderRetrainListener(UICommanderSkillDetailInfo detail)
    {
        if (!detail.CommanderInfo.State)
            return;
        var box = UICommanderRetrainMessageBox.Show()?.Init(detail.CommanderInfo, false);
        if (box == null)
            return;
        box.OnConfirmListener = (commander, type) =>
        {
            // Used by both paths below, so the veil goes up only together with the request, not
            // while the cost box is still open.
            void Send()
            {
                UILoading.sInstance.Show(VeilDelay);
                Commanders.SendQuickRetrainReq(commander.CommanderId, type);
            }
            // The order of the enum's values counts: those above Gold are sent at once, while Gold
            // and anything below it first go through a box that is given the price and a check of
            // whether it can be paid.
            if (type > CommanderQuickRetrainType.Gold)
                Send();
            else
                UIMoneyCostMessageBox.Show(
                    "LOC_COMMANDER_HELP_RETRAIN",
                    "LOC_COMMANDER_SKILL_ACC_TR_CST",
                    box.MoneyCost,
                    Send,
                    (money, amount) => UICommanderPage.IsAffordable(commander, money, amount)
                );
        };
    }

    public void OnCommanderLevelUpListener(UICommanderSkillDetailInfo detail)
    {
        if (mCommanderInfo is not { IsMaxLevel: false } commander)
            return;
        var box = UICommanderAccLevelUpMessageBox.Show()?.Init(commander);
        if (box == null)
            return;
        box.OnConfirmListener = (commander, cost, money) =>
        {
            UILoading.sInstance.Show(VeilDelay);
            // The two requests differ in what they carry: with Honor the cost that was confirmed,
            // otherwise the box's level, read when the player confirms.
            if (money == MONEY_TYPE.Honor)
                Commanders.SendCommanderUpgradeReq(commander.CommanderId, cost);
            else
                Commanders.SendCommanderUpgradeGoldReq(commander.CommanderId, box.CurrentLevel);
        };
    }

    /// <summary>A preview of a commander whom the player does not own keeps the record it shows.</summary>
    public void OnCommanderRspListener(CommanderRspType rspType, CommanderRspBase rspBase)
    {
        // The veil is lifted before any check, so a refused request doesn't leave the page
        // covered. A nonzero Code then leaves the shown data as it was.
        UILoading.sInstance.Hide();
        if (rspBase.Code != 0 || mCommanderInfo == null)
            return;
        // Successful answers are treated alike, whatever rspType says: the record is looked up
        // again by id, and the rebuild below draws from it.
        mCommanderInfo = Commanders.CurrentCommanderInfoList?.GetCommanderInfoById(mCommanderInfo.CommanderId)
            ?? mCommanderInfo;
        CreateSkillList();
        SetLearntSkillNumText();
        if (mCurrentSelectedSkill != null)
            SkillDetailInfo.Init(mCurrentSelectedSkill, mCommanderInfo, mIsPreview);
    }

    public void OnPlayerMoneyChangedListener() => SetResetComboBox();

    protected override void InitOnStart()
    {
        base.InitOnStart();
        Commanders.OnCommanderRspListener += OnCommanderRspListener;
        PlayerDataManager.sInstance.OnPlayerMoneyChangedListener += OnPlayerMoneyChangedListener;
        ResetSkillComboBox.OnSelected.AddListener(OnComboSelected);
        // Init may have selected a row before the combo was listened to; that choice is taken over
        // here, or Reset would find no cost data.
        if (ResetSkillComboBox.ListView.SelectedData is { } shown)
            mCurrentResetSkillCostData = shown;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The manager and the player data can outlive the page, and without this they would go on
        // calling it after it is destroyed.
        Commanders.OnCommanderRspListener -= OnCommanderRspListener;
        PlayerDataManager.sInstance.OnPlayerMoneyChangedListener -= OnPlayerMoneyChangedListener;
        onCloseCallback?.Invoke();
        if (mIsPreview && mPreviewFromUI != null)
            ShowSource(true);
    }

    private void SetPreview()
    {
        // Only Init calls this, and only for a preview, so the flag makes each object inactive.
        // Later refreshes switch the reset row's children and not the row itself, so it stays
        // hidden.
        foreach (var shown in PreviewDisableObjects)
            shown.SetActive(shown.ActiveSelf && !mIsPreview);
        if (mPreviewFromUI != null)
            ShowSource(false);
    }

    private void ShowSource(bool isShown)
    {
        // A source with a canvas stays active and only stops being drawn; one without is switched
        // off whole. Closing the preview undoes it by the same test.
        if (mPreviewFromUI!.GetComponent<Canvas>() is { } canvas)
            canvas.Enabled = isShown;
        else
            mPreviewFromUI.SetActive(isShown);
    }

    private void OnComboSelected(int index)
    {
        if (ResetSkillComboBox.ListView.DataSource.Count > index && index >= 0)
            OnComboResetSkillCostTypeSelected(index, ResetSkillComboBox.ListView.DataSource[index]);
    }

    private void OnResetConfirmed(CommanderRuntimeInfo commander, UICommanderResetSkillMessageBox.CostTypeItem line)
    {
        // Too little of the chosen kind sends no request and raises no veil; the UI manager is
        // told which kind is short instead.
        if (line.IsEnough)
        {
            UILoading.sInstance.Show(VeilDelay);
            Commanders.SendResetSkillReq(commander.CommanderId, line.CostType);
        }
        else if (line.CostType == CommanderResetSkillCostType.Exp)
            UIManager.sInstance.LessCommanderEliteExpToGlod();
        else
            UIManager.sInstance.LessMoneyTo(MONEY_TYPE.Gold);
    }

    /// <summary>
    /// Affordability is worked out by the caller and fixed in the row, so SetResetComboBox has to
    /// make new rows when the balance or the commander changes.
    /// </summary>
    private CommanderResetSkillCostData Offer(CommanderResetSkillCostType type, int price, bool isEnough) =>
        new()
        {
            CostType = type,
            Num = price,
            IsEnough = isEnough,
            CommanderInfo = mCommanderInfo,
        };
}
