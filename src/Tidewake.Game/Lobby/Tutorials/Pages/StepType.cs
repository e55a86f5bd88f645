namespace Tidewake.Game.Lobby;

public enum StepType
{
    FingerClick = 0,
    Dialog = 1,
    DialogAndFinger = 2,
}

public enum DialogSelectType
{
    None = 0,

    /// <summary>A yes opens the training of the task that the step names.</summary>
    TaskTraining = 1,
}
