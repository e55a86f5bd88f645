/*
 * Runs the choice from a choose-one box, for a single box or for a queue of rows. Init stores the
 * rows and the first one to show; RefrashPanel makes the next row current, and SetRewardInfo fills
 * the boxes and works out which row follows. A pick goes from a toggle to OnRewardIndexChose, and
 * Next or Confirm sends it. The panel moves on when the answer arrives, through
 * OnWarBoxMultiRewardRsp, not on the click. Confirm also starts a short wait that hides the panel.
 */
namespace Tidewake.Game.Lobby;

/// <summary>
/// Lets the player pick one alternative of a choose-one box: of one level's box, or of every waiting box in turn
/// after a claim-all. Each kind of panel has its own single instance.
/// </summary>
public abstract partial class MultiRewardsChosenPanel<TSelf> : UIComponent
    where TSelf : MultiRewardsChosenPanel<TSelf>
{
    private const string OwnedColour = "#B9FF33";
    private const float RecycleWait = 0.4f;

    public Transform RewardParent = null!;
    public Transform ChoseToggleParent = null!;
    public UIGameItemBox RewardItemTemplate = null!;
    public UIBattlePassMultiRewardToggleItem ToggleTemplate = null!;
    public Text ChoseText = null!;
    public Text LevelText = null!;
    public Text NextText = null!;
    public Text ConfirmText = null!;
    public Text UnlockText = null!;
    public Button NextBtn = null!;
    public Button ConfirmBtn = null!;
    public Material GreyMaterial = null!;

    private Image mNextBtnImage = null!;
    private Image mConfirmBtnImage = null!;
    /// <summary>
    /// This is the list Init was given, not a copy, and the None mode removes rows from it, so the
    /// caller must not rely on its contents afterwards.
    /// </summary>
    private List<WarOrderRewardLevel> mWarOrderRewardLevels = [];
    private ObjectPool<UIGameItemBox>? mRewardPool;
    private ObjectPool<UIBattlePassMultiRewardToggleItem>? mRewardTogglePool;
    private WarOrderRewardLevel? mCurrentRewardLevel;
    /// <summary>
    /// Null means the box on show is the last one. It may be the current row again when that row's
    /// advanced box is still open.
    /// </summary>
    private WarOrderRewardLevel? mNextRewardLevel;
    private bool mIsFreeBox;
    private int mCurChooseBoxIndex = -1;
    private MultiRewardBoxPreviewType mPreviewType;

    /// <summary>
    /// A static of a generic class exists once per type argument, which gives each panel kind its
    /// own instance. The casts to TSelf hold as long as a subclass names itself as the argument.
    /// </summary>
    public static TSelf? sInstance { get; private set; }

    private static BattlePassDataManager Pass => PlayerDataManager.sInstance.BattlePassRuntimeData;

    protected override void Awake()
    {
        base.Awake();
        // A second panel of the same kind destroys itself before it subscribes, which is why
        // OnDestroy unsubscribes just for the registered instance.
        if (sInstance != null && sInstance != this)
        {
            Destroy(SceneObject);
            return;
        }
        sInstance = (TSelf)this;
        mNextBtnImage = NextBtn.GetComponent<Image>()!;
        mConfirmBtnImage = ConfirmBtn.GetComponent<Image>()!;
        Pass.OnWarBoxMultiRewardRsp += OnWarBoxMultiRewardRsp;
        Pass.OnWarBoxMultiRewardRefused += OnWarBoxMultiRewardRefused;
    }

    protected override void OnDestroy()
    {
        if (sInstance == this)
        {
            sInstance = null;
            Pass.OnWarBoxMultiRewardRsp -= OnWarBoxMultiRewardRsp;
            Pass.OnWarBoxMultiRewardRefused -= OnWarBoxMultiRewardRefused;
        }
        base.OnDestroy();
    }

    public void Init(List<WarOrderRewardLevel>? rewardLevels, MultiRewardBoxPreviewType previewType)
    {
        // Init may register the panel ahead of Awake; Awake accepts that, since its duplicate
        // check lets the same instance pass, and still subscribes.
        sInstance ??= (TSelf)this;
        if (rewardLevels is not { Count: > 0 })
            return;
        (mCurChooseBoxIndex, mPreviewType, mIsFreeBox) = (-1, previewType, false);
        mWarOrderRewardLevels = rewardLevels;
        SceneObject.SetActive(true);
        mNextRewardLevel = rewardLevels[0];
        RefrashPanel();
    }

    public void RefrashPanel()
    {
        if (mNextRewardLevel is not { } row)
            return;
        // Must be set before SetRewardInfo, which overwrites the next row and, through
        // ShowCurrentRewards, reads the current one to decide on toggles.
        mCurrentRewardLevel = row;
        LevelText.Value = Loc.Format("LOC_BP_CHOOSE_LV", row.LevelUIString);
        DisableToggleEffect();
        SetRewardInfo(row);
        // Comes last because SetRewardInfo has just settled both the track, which picks the lock
        // to test, and the next row, which picks the button.
        SetPanelInfo(mIsFreeBox ? row.IsLocked : row.IsAdvancedLocked);
    }

    public void SetRewardInfo(WarOrderRewardLevel row)
    {
        switch (mPreviewType)
        {
            case MultiRewardBoxPreviewType.ADVANCED:
                ShowCurrentRewards(row.AdvancedList);
                (mIsFreeBox, mNextRewardLevel) = (false, null);
                break;
            case MultiRewardBoxPreviewType.FREE:
                ShowCurrentRewards(row.FreeList);
                (mIsFreeBox, mNextRewardLevel) = (true, null);
                break;
            case MultiRewardBoxPreviewType.None:
                mNextRewardLevel = null;
                if (row.IsHaveFreeRewardBox)
                {
                    ShowCurrentRewards(row.FreeList);
                    // The row stays next while its advanced box is unlocked and not taken;
                    // otherwise it leaves the list and the first remaining row follows. With rows
                    // 5 and 8 that have free boxes alone, showing 5 makes 8 next, and showing 8
                    // leaves null, which brings up Confirm.
                    if (!row.IsHaveAdvancedRewardBox || row.IsAdvancedLocked || row.IsItemGot(false))
                    {
                        mWarOrderRewardLevels.Remove(row);
                        mNextRewardLevel = mWarOrderRewardLevels.FirstOrDefault();
                    }
                    else
                        mNextRewardLevel = row;
                    mIsFreeBox = true;
                }
                else if (row.IsHaveAdvancedRewardBox)
                {
                    ShowCurrentRewards(row.AdvancedList);
                    mWarOrderRewardLevels.Remove(row);
                    mNextRewardLevel = mWarOrderRewardLevels.FirstOrDefault();
                    mIsFreeBox = false;
                }
                break;
            default:
                mNextRewardLevel = null;
                break;
        }
    }

    /// <summary>
    /// Locked leaves the reward boxes on view with the unlock hint and no way to choose. Unlocked
    /// shows the toggles and exactly one button: Next if a row follows, Confirm if not.
    /// </summary>
    public void SetPanelInfo(bool islocked)
    {
        var hasNext = mNextRewardLevel != null;
        LevelText.SceneObject.SetActive(true);
        ChoseToggleParent.SceneObject.SetActive(!islocked);
        NextText.SceneObject.SetActive(!islocked && hasNext);
        NextBtn.SceneObject.SetActive(!islocked && hasNext);
        ConfirmText.SceneObject.SetActive(!islocked && !hasNext);
        ConfirmBtn.SceneObject.SetActive(!islocked && !hasNext);
        ChoseText.SceneObject.SetActive(!islocked);
        UnlockText.SceneObject.SetActive(islocked);
    }

    public void ShowCurrentRewards(List<WarOrderReward> rewards)
    {
        mRewardPool ??= new ObjectPool<UIGameItemBox>(RewardItemTemplate);
        mRewardTogglePool ??= new ObjectPool<UIBattlePassMultiRewardToggleItem>(ToggleTemplate);
        mRewardPool.FreeAll();
        mRewardTogglePool.FreeAll();
        // -1 stands for no choice. The grey is just the look; it is this value that makes
        // OnClickNext and OnClickConfirm ignore a click.
        mCurChooseBoxIndex = -1;
        (mNextBtnImage.Material, mConfirmBtnImage.Material) = (GreyMaterial, GreyMaterial);
        DisableToggleEffect();
        foreach (var reward in rewards)
        {
            var box = mRewardPool.Allocate(RewardParent);
            // The sibling index carries the box index, which OnRewardIndexChose compares to light
            // the chosen box. The clamp keeps it within the parent: index 3 among three children
            // becomes 2.
            box.Transform.SiblingIndex = Math.Min(reward.BoxIndex, RewardParent.ChildCount - 1);
            if (reward.GameItem != null)
                box.SetGameItem(reward.GameItem);
            if (box.IsOwnTheItem)
                box.SetMiddleString(Util.WrapColor(Loc.Text("LOC_STORE_CRATE_OWNED"), OwnedColour));
            // This tests the level's lock alone. An open level whose advanced track is locked
            // still gets toggles, but SetPanelInfo hides their parent.
            if (mCurrentRewardLevel is { IsLocked: false })
                mRewardTogglePool.Allocate(ChoseToggleParent).Init(reward, OnRewardIndexChose);
        }
    }

    public void DisableToggleEffect()
    {
        mRewardPool?.AllocatedObjects.ForEach(box => box.SetShineEffect(false));
        mRewardTogglePool?.AllocatedObjects.ForEach(toggle => toggle.SetToggleValue(false));
    }

    public void OnRewardIndexChose(int boxBeChosenIndex)
    {
        mCurChooseBoxIndex = boxBeChosenIndex;
        // Clearing the material takes the grey off whichever button is on screen; the hidden one
        // stays grey.
        if (NextBtn.SceneObject.ActiveSelf)
            mNextBtnImage.Material = null;
        if (ConfirmBtn.SceneObject.ActiveSelf)
            mConfirmBtnImage.Material = null;
        mRewardPool?.AllocatedObjects.ForEach(box =>
            box.SetShineEffect(box.Transform.SiblingIndex == boxBeChosenIndex)
        );
        mRewardTogglePool
            ?.AllocatedObjects.Where(toggle => toggle.BoxIndex != boxBeChosenIndex)
            .ToList()
            .ForEach(toggle => toggle.SetToggleValue(false));
    }

    public void OnClickNext()
    {
        if (mCurChooseBoxIndex < 0 || mCurrentRewardLevel == null)
            return;
        // The panel stays on this box until the answer comes. Success shows the next row, and a
        // refusal leaves the pick in place to be sent again.
        Pass.SendChoiceGetWarBoxReq(mCurrentRewardLevel.Level, mIsFreeBox, false, true, mCurChooseBoxIndex);
        UILoading.sInstance.Show(0.1f, 2);
    }

    public void OnClickConfirm()
    {
        if (mCurChooseBoxIndex < 0 || mCurrentRewardLevel == null)
            return;
        Pass.SendChoiceGetWarBoxReq(mCurrentRewardLevel.Level, mIsFreeBox, false, true, mCurChooseBoxIndex);
        // The wait counts from the click, not from the answer. No row follows at this point, so
        // the answer's refresh changes nothing on the panel.
        StartRoutine(RecycleAfterChoice());
        UILoading.sInstance.Show(0.2f, 2);
    }

    private IEnumerator RecycleAfterChoice()
    {
        for (var waited = 0f; waited < RecycleWait; waited += Time.Delta)
            yield return null;
        UIShipRecycle.TryShow();
        // No yield comes after the hiding, so the duplicate box is still offered in the same step.
        SceneObject.SetActive(false);
        UICommanderDuplicateExpBox.TryShow(false);
    }

    public void OnWarBoxMultiRewardRsp()
    {
        UILoading.sInstance.Hide();
        RefrashPanel();
    }

    // The choice stays as it was; the veil goes with the answer rather than at its deadline, which a page opened
    // just before may have put a minute away.
    public void OnWarBoxMultiRewardRefused(ERR_WAR_ORDER_CODE_E code) => UILoading.sInstance.Hide();

    public void OnClickClose() => SceneObject.SetActive(false);
}
