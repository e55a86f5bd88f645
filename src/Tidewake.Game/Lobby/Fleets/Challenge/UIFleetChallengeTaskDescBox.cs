/*
 * Fills and runs the card of one challenge task. SetupData stores the task, its server entry and
 * the fleet, draws the progress and requirements, and asks for the members' user records.
 * OnRecords then shows the best three and finds out whether the player contributed, which
 * UpdateRewardButton and OnRewardButtonClick need to decide if the reward can be claimed. The
 * reward button leads to a claim or to a preview, and the info button fetches the fleet again and
 * opens the full ranking.
 */
namespace Tidewake.Game.Lobby;

/// <summary>One pool's task of the fleet challenge: what it asks, how far the fleet is, its best three and its reward.</summary>
public partial class UIFleetChallengeTaskDescBox : UIComponent
{
    /// <summary>
    /// The ShipType value for a task without a ship limit. It matches no icon, so only the label
    /// for no limit shows.
    /// </summary>
    private const int AnyShip = 99;
    private const float LoadingFadeIn = 0.5f;
    private const uint WholeRecord = 0;

    public Text descText = null!;
    public Text ProgressText = null!;
    public Image progressImage = null!;
    public Text requirementLevel = null!;

    /// <summary>Entry i stands for ship type i + 1.</summary>
    public SceneObject[] requirementShips = [];
    public SceneObject shipNoLimit = null!;
    public Text[] recordItemName = new Text[3];
    public SceneObject recordObj = null!;
    public SceneObject noRecordObj = null!;
    public Button infoButton = null!;
    public Button rewardButton = null!;
    public SceneObject rewardOverObj = null!;
    public SceneObject rewardBack = null!;

    private TaskInfoData? mTaskData;
    /// <summary>
    /// Null for a task that has no server entry, such as one known only from the completed list.
    /// </summary>
    private ServerTaskData? mServerData;
    private FleetInfo? mFleet;
    /// <summary>
    /// Stays false until OnRecords finds the player in the ranking, so no claim is offered before
    /// the records arrive.
    /// </summary>
    private bool mIsContribute;

    private static PlayerDataManager Player => PlayerDataManager.sInstance;

    protected override void OnDestroy()
    {
        infoButton.OnClick.RemoveAllListeners();
        base.OnDestroy();
    }

    public void SetupData(TaskInfoData row, ServerTaskData? entry, FleetInfo fleet)
    {
        (mFleet, mTaskData, mServerData) = (fleet, row, entry);
        // Set up for another task, the box must not keep an earlier task's contribution.
        mIsContribute = false;
        var target = fleet.BuffFleetChallengeNum(row.TargetAmount);
        // A listed entry supplies its own numbers. Any other task is drawn as finished, at its
        // buffed target: a target of 500 reads 500/500 with a full bar.
        if (entry is { IsListed: true })
        {
            entry.GetProgressValue(row, out _, out var finish);
            descText.Value = string.Format(row.TaskDesc, finish);
            ProgressText.Value = entry.GetProgress(row);
            progressImage.FillAmount = entry.GetProgressFillAmount(row);
        }
        else
        {
            descText.Value = string.Format(row.TaskDesc, target);
            ProgressText.Value = target + "/" + target;
            progressImage.FillAmount = 1;
        }
        requirementLevel.Value = row.ShipLevelDes;
        shipNoLimit.SetActive(row.ShipType == AnyShip);
        // Ship type 3 lights the icon at index 2 and turns the others off.
        for (var i = 0; i < requirementShips.Length; i++)
            requirementShips[i]?.SetActive(row.ShipType == i + 1);
        LocalCacheManager.sInstance.GetMultiUserInfo([.. fleet.Members.Select(member => member.UserData)], OnRecords);
        // Draws the button without waiting for the records; OnRecords draws it again once the
        // contribution is known.
        UpdateRewardButton();
    }

    private void OnRecords(List<UserInfo>? records)
    {
        // The records may arrive after the card is gone, or not at all; the card then keeps what
        // it shows.
        if (this == null || records == null || mFleet == null || mTaskData == null)
            return;
        var ranked = FleetChallengeTaskMember.Rank(mFleet, mTaskData.Id, records);
        var me = (int)Player.CurrentPlayerData.UserData.UserId;
        // Rank leaves out members with progress 0 or without a user record, so being in its list
        // is the proof of a contribution.
        if (ranked.Any(entry => entry.Member.UserId == me))
            mIsContribute = true;
        recordObj.SetActive(ranked.Count > 0);
        noRecordObj.SetActive(ranked.Count == 0);
        for (var k = 0; k < Math.Min(3, recordItemName.Length); k++)
        {
            recordItemName[k].SceneObject.SetActive(k < ranked.Count);
            if (k < ranked.Count)
                recordItemName[k].Value = ranked[k].Member.UserInfo?.Name ?? "";
        }
        UpdateRewardButton();
    }

    /// <summary>
    /// A submitted task shows the claimed badge in place of the button. The red dot needs a
    /// complete, listed entry and the player's own contribution. Each call also passes the fleet to
    /// the OnFleetInfoGot listeners and has the fleet page, if there is one, update its own red
    /// point.
    /// </summary>
    public void UpdateRewardButton()
    {
        if (mTaskData == null)
            return;
        var submitted = Player.TaskDataManager.IsTaskSubmit(mTaskData.Id);
        rewardButton.SceneObject.SetActive(!submitted);
        rewardOverObj.SetActive(submitted);
        rewardBack.SetActive(!submitted && mServerData is { IsListed: true, IsComplete: true } && mIsContribute);
        Player.FleetManager.OnFleetInfoGot?.Invoke(mFleet);
        if (UIManager.sInstance.GetPage<UIPlayerFleet>(UIPAGE_TYPE.PLAYER_FLEET) is { } page)
            page.UpdateFleetChallengeRedPoint();
    }

    public void OnRewardButtonClick()
    {
        if (mTaskData is not { } row)
            return;
        // The same three conditions as for the red dot, so a click claims just when the dot shows;
        // otherwise it opens a preview of the reward.
        if (mServerData is { IsListed: true, IsComplete: true } && mIsContribute)
        {
            // When this box takes over, the claim ends here, before the mask is shown or anything
            // is sent.
            if (UIGetResrouceItemFaildBox.sInstance.TryShow(row.RewardId, true))
                return;
            UILoading.sInstance.Show(LoadingFadeIn);
            Player.TaskDataManager.SendSubmitTaskRequset(row.Id, OnSubmitted);
            return;
        }
        UICheckRewardsPanel.Refrash(
            row.RewardId,
            "LOC_MISSION_FLEET_CHALLENGE_REWARD_TIPS",
            "LOC_MISSION_FLEET_CHALLENGE_REWARD"
        );
    }

    private void OnSubmitted(ServerSubmitTaskRsp answer)
    {
        // Hidden before the checks, so the mask goes even if the card was destroyed while waiting.
        UILoading.sInstance.Hide();
        if (this == null || mTaskData == null)
            return;
        // Runs for a refused claim too; the reward box below opens only on success.
        UpdateRewardButton();
        if (answer.Ret == (int)TASK_OPT_RET_E.TorOk)
            UIGetRewardBox.sInstance.Show(mTaskData.RewardId, GetRewardBoxButtonType.Ok, GetRewardBoxType.GotReward);
    }

    /// <summary>
    /// Asks for the player's fleet id and then the fleet, rather than using mFleet, so the ranking
    /// opens with the fleet as just answered. The mask stays up across both steps.
    /// </summary>
    public void OnInfoButtonClick()
    {
        UILoading.sInstance.Show(LoadingFadeIn);
        LocalCacheManager.sInstance.GetUserInfo(Player.CurrentPlayerData.UserData, info =>
        {
            // Without a fleet nothing answers, so the mask goes here.
            if (info is not { FleetId: >= 1 })
            {
                UILoading.sInstance.Hide();
                return;
            }
            Player.FleetManager.SendGetFleetById(
                info.FleetId,
                true,
                answer =>
                {
                    UILoading.sInstance.Hide();
                    if (answer.Code_ == (int)FLEET_RESPOND_CODE.Ok && answer.Fleet != null && mTaskData != null)
                        UIFleetChallengeTaskBox.Show(mTaskData, answer.Fleet);
                },
                WholeRecord
            );
        });
    }
}
