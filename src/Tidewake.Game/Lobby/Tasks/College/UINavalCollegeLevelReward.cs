/*
 * Paints a milestone's reward box as ahead, claimable or claimed, and handles its click. SetData
 * derives the state from the record and the player's task data, and keeps it in two flags and the
 * task row. OnGetRewradClick reads those to preview the reward, do nothing or send a claim, and
 * OnSubmitted moves the box to claimed when the server accepts.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The reward box of one milestone: a preview while the level is ahead, a claim once it is reached.</summary>
public class UINavalCollegeLevelReward : UIComponent
{
    public SceneObject GotRewardGameObject = null!;
    public Text RewardTitleText = null!;
    public Button GetRewardButton = null!;
    public SceneObject AvaGetRewardEffect = null!;
    public Image? BoxImage;
    public Material GreyMaterial = null!;
    public float GotAlpha = 0.5f;

    private bool mIsComplete;
    private bool mIsGotReward;
    private TaskInfoData? mTaskInfo;

    private static TaskRuntimeData Tasks => PlayerDataManager.sInstance.TaskDataManager;

    public void SetData(NavalCollegeLevelItemData data)
    {
        mTaskInfo = data.TaskInfo;
        RewardTitleText.Value = Loc.Format(LOC_TYPE.l_common, "LOC_NAVAL_ACADEMY_REWARD_TIPS", mTaskInfo.TargetAmount);
        GotRewardGameObject.SetActive(false);
        mIsComplete = data.IsUnlock;
        // Whether the reward was claimed is asked anew on each call, so calling SetData again with
        // the same record is enough to bring the box up to date.
        mIsGotReward = Tasks.IsTaskSubmit(mTaskInfo.Id);
        GotRewardGameObject.SetActive(mIsGotReward);
        var claimable = mIsComplete && !mIsGotReward;
        GetRewardButton.GetComponent<Graphic>()?.RaycastTarget = claimable;
        AvaGetRewardEffect.SetActive(claimable);
        if (BoxImage == null)
            return;
        // Material and alpha are both set on every call, because the item may have shown a grey or
        // faded box for another record before.
        BoxImage.Material = mIsComplete ? null : GreyMaterial;
        BoxImage.Color = BoxImage.Color with { A = mIsGotReward ? GotAlpha : 1 };
    }

    public void OnGetRewradClick()
    {
        if (mTaskInfo is not { } row)
            return;
        if (!mIsComplete)
        {
            UICheckRewardsPanel.Refrash(row.RewardId, "", "LOC_REWARD");
            return;
        }
        if (mIsGotReward)
            return;
        // Shown before the request goes out, as OnSubmitted is what hides it again.
        UILoading.sInstance.Show();
        Tasks.SendSubmitTaskRequset(row.Id, OnSubmitted);
    }

    private void OnSubmitted(ServerSubmitTaskRsp answer)
    {
        UILoading.sInstance.Hide();
        // Hiding comes before this check so that a refused claim, or a box destroyed while the
        // answer was under way, still clears the loading screen.
        if (answer.Ret != (int)TASK_OPT_RET_E.TorOk || this == null)
            return;
        // From here a further click returns early instead of sending a second claim.
        mIsGotReward = true;
        GotRewardGameObject.SetActive(true);
        AvaGetRewardEffect.SetActive(false);
        if (TaskDataManger.sInstance.GetData(answer.Id) is { } row)
            UIGetRewardBox.sInstance.Show(row.RewardId, GetRewardBoxButtonType.Ok, GetRewardBoxType.GotReward);
    }

    protected override void Awake() => GetRewardButton.OnClick.AddListener(OnGetRewradClick);

    private Node Layout()
    {
        GreyMaterial = Theme.GreyMaterial;
        return Column(
                Stack(
                        Icon(Glyph.TreasureChest, 72).Tint(Theme.Gold).Bind(out BoxImage),
                        Disc(Theme.Amber, 96).Faded(0.25f).Untouchable().Bind(out AvaGetRewardEffect),
                        Icon(Glyph.CheckCircle, 40).Tint(Theme.Ally).Bind(out GotRewardGameObject).Hidden()
                    )
                    .Size(104)
                    .Skinned(Skin.Ghost)
                    .AsControl(new Button())
                    .Bind(out GetRewardButton),
                // Narrow as a level is, its reward's label takes a second line rather than being cut.
                Caption().Centred().Wrapped().Bind(out RewardTitleText)
            )
            .Gap(4);
    }
}
