namespace Tidewake.Game.Lobby;

/// <summary>The task page's finger, shown while no completed task waits there to be collected.</summary>
public class UITaskPageHint : UIFingerHint
{
    private const int CollegeTaskType = 3;

    public override void InitOnStart()
    {
        base.InitOnStart();
        Player.TaskDataManager.OnUpdateTask += UpdateVisible;
    }

    // Only the subscription goes: the finger stays with its target.
    protected override void OnDestroy() => Player.TaskDataManager.OnUpdateTask -= UpdateVisible;

    public void UpdateVisible() => CheckVisible(0);

    public override bool CanTrigger() => base.CanTrigger() && IsTaskPageDue();

    private static bool IsTaskPageDue()
    {
        if (Player.TaskDataManager.CurrTask is not { } record)
            return false;
        if (UIManager.sInstance?.CurrentPage is not { PageType: UIPAGE_TYPE.TASK })
            return true;
        return !record.Tasks.Exists(task =>
            TaskDataManger.sInstance.GetData(task.Id) is { Type: not CollegeTaskType }
            && task.CompState == (int)TASK_COMP_STATE_E.TcseComp
            && task.DisPlayMethod != (int)task_data.Types.DISPLAY_METHOD.Del
        );
    }
}
