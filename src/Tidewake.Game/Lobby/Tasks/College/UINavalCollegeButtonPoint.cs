namespace Tidewake.Game.Lobby;

/// <summary>The red point of the naval college's button: a reached milestone waits to be claimed.</summary>
public class UINavalCollegeButtonPoint : ButtonHintBase
{
    private static TaskRuntimeData Tasks => PlayerDataManager.sInstance.TaskDataManager;

    public override bool IsDisplay() => Tasks.GetAvaGetRerwardNavalCollegeTask().Count > 0;

    protected override void OnEnable()
    {
        base.OnEnable();
        Tasks.OnTaskCompletedListener += UpdateDisplayStatus;
        UpdateDisplayStatus();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Tasks.OnTaskCompletedListener -= UpdateDisplayStatus;
    }
}
