/*
 * Shows one task of the list and acts on its buttons. Initialize stores the task, and UpdateUI
 * joins it with the player's entry of the same id to choose the button and the progress text, then
 * refills the reward boxes from a pool. A claim goes out as a request whose answer opens the
 * reward box. The go button jumps to a page or a web address and, for some goals, also enters a
 * training scene or reports a client event.
 */
namespace Tidewake.Game.Lobby;

/// <summary>One task of the list: its goal and progress, its rewards, and its claim and go buttons.</summary>
public partial class UITaskItem : ListItem, IListItem<TaskInfoData>
{
    /// <summary>
    /// A task with this JumpToId opens its WebUrl instead of jumping to a page.
    /// </summary>
    private const int WebJump = 31;
    private const float RemoveSeconds = 0.3f;

    public SceneObject GotRewardBtn = null!;
    public SceneObject TaskOpenBtn = null!;
    public Text TaskTitle = null!;
    public Text TaskDesc = null!;
    public Text TaskOpenText = null!;
    public Transform RewardParent = null!;
    public UIGameItemBox RewardPrefab = null!;

    private TaskInfoData? mTask;
    private ObjectPool<UIGameItemBox>? mRewardBoxPool;

    private static TaskRuntimeData Tasks => PlayerDataManager.sInstance.TaskDataManager;

    public TaskInfoData? TaskData => mTask;

    public void SetData(TaskInfoData data) => Initialize(data);

    public void Initialize(TaskInfoData task)
    {
        mTask = task;
        UpdateUI();
    }

    public void UpdateUI()
    {
        if (mTask is not { } task)
            return;
        SceneObject.Name = $"Task_{task.Id}___{task.JumpToId}";
        TaskTitle.Value = task.Title;
        if (Tasks.CurrTask is { } current)
        {
            if (current.GetTask(task.Id) is { } entry)
            {
                // A state that is neither of these two hides both buttons.
                var isDone = entry.CompState == (int)TASK_COMP_STATE_E.TcseComp;
                var isOpen = entry.CompState == (int)TASK_COMP_STATE_E.TcseUncomp;
                GotRewardBtn.SetActive(isDone);
                // An open task without button text gets no go button.
                TaskOpenBtn.SetActive(isOpen && task.ButtonWrite != "");
                if (TaskOpenBtn.ActiveSelf)
                    TaskOpenText.Value = task.ButtonWrite;
                var progress = $"({entry.GetProgress(task)})";
                TaskDesc.Value = string.Format(
                    "{0} {1}",
                    task.TaskDesc,
                    isOpen ? Util.WrapColor(progress, GlobalDefine.HEX_COLOR_UI_03) : progress
                );
            }
            else
                TaskDesc.Value = "";
        }
        mRewardBoxPool ??= new ObjectPool<UIGameItemBox>(RewardPrefab);
        // Boxes go back to the pool before the refill, so a row given another task does not keep
        // the earlier rewards.
        mRewardBoxPool.FreeAll();
        // A null reward list counts as empty, and the row then shows no boxes.
        foreach (var reward in RewardDataManager.sInstance.GetData(task.RewardId) ?? [])
        {
            var cell = mRewardBoxPool.Allocate(RewardParent);
            cell.SetReward(reward, isFirstWinReward: false);
            cell.HideItemBG();
        }
    }

    public void OnGetReward()
    {
        if (mTask is not { } task)
            return;
        // When this returns true the claim is not sent. The check comes before the loading cover,
        // which is hidden only when an answer arrives.
        if (UIGetResrouceItemFaildBox.sInstance.TryShow(task.RewardId, onlyCheckResouceFull: true))
            return;
        UILoading.sInstance.Show(0.5f);
        Tasks.SendSubmitTaskRequset(task.Id, OnSubmitted);
    }

    public void OnTaskOpen()
    {
        if (mTask is not { } task)
            return;
        if (task.JumpToId == WebJump)
            WebViewManager.OpenUrl(task.WebUrl);
        else
            UIManager.sInstance.JumpToPageById(task.JumpToId, task.JumpToSubId);
        // Follows the jump above, whichever way that went; other goals need nothing more.
        switch (task.TargetType)
        {
            case (int)TASK_COMP_COND_TYPE_E.TccteTrainingRaid:
                // A training task without a tutorial in UITask's table enters no scene.
                if (UITask.TrainingTutorialOf(task.Id) is { } tutorial)
                    EnterTraningScene(tutorial);
                break;
            // The range takes in every value from the first client event to the tenth, so another
            // goal numbered between them would report here too.
            case >= (int)TASK_COMP_COND_TYPE_E.TccteClientEvent1 and <= (int)TASK_COMP_COND_TYPE_E.TccteClientEvent10:
                CheckFinish();
                break;
        }
    }

    public void EnterTraningScene(int tutorialId)
    {
        UILoading.sInstance.Show(0.5f);
        // The flag is ignored, so EnterScene runs whatever result the callback brings.
        SyncTraningTutorial(tutorialId, _ => EnterScene());
    }

    public void SyncTraningTutorial(int id, Action<bool> callback)
    {
        var tutorials = PlayerDataManager.sInstance.TutorialDataManger;
        // A tutorial that can trigger is reported as finished first, and the callback goes along
        // with that request. Otherwise the callback runs at once, before this method returns, with
        // true.
        if (tutorials.CheckCanTrigger(id))
            tutorials.SendFinishTutorial(id, callback);
        else
            callback(true);
    }

    /// <summary>Reports a client-side event for the first task of this goal, when it is not yet done.</summary>
    public void CheckFinish()
    {
        if (mTask is not { } task || Tasks.CurrTask is not { } current)
            return;
        // The list pattern fails on null and on an empty list, so a first entry exists below. That
        // entry is found by goal, so its id can differ from this row's task.
        if (current.GetTaskCondTask(task.TargetType) is not [var first, ..] || first.CompState != 0)
            return;
        Tasks.SendFinishTask(first.Id, task.TargetType, 0);
    }

    /// <summary>
    /// The callback receives this item once the animation reports back, and decides what becomes of
    /// the row.
    /// </summary>
    public void Remove(Action<UITaskItem> callback) =>
        _ = new ScrollItemRemoveAnimation(RectTransform, RemoveSeconds, _ => callback(this));

    private void EnterScene()
    {
        UILoading.sInstance.Hide();
        // For a training task, TargetValue carries the id of the scene to enter.
        if (mTask != null)
            NetworkManager.sInstance.Send(new enter_tutorial_scene_req { SceneId = (uint)mTask.TargetValue });
    }

    // The claim changes nothing here: the list follows the next task list.
    private static void OnSubmitted(ServerSubmitTaskRsp answer)
    {
        // Hidden before the result is checked, so a refused claim lifts the cover too.
        UILoading.sInstance.Hide();
        // The row is looked up by the answer's id, because this static method has no item to ask
        // and the row may show another task by now.
        if (answer.Ret != (int)TASK_OPT_RET_E.TorOk || TaskDataManger.sInstance.GetData(answer.Id) is not { } row)
            return;
        var box = UIGetRewardBox.sInstance;
        box.Show(row.RewardId, GetRewardBoxButtonType.Ok, GetRewardBoxType.GotReward);
        box.RewardContentText =
            row.Type == (int)TASK_TYPE_E.TaskEveryday
                ? string.Format(Loc.Text("LOC_DIALY_TASK"), row.Title)
                : string.Format(row.Title);
    }
}
