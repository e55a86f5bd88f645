namespace Tidewake.Game.Lobby;

/// <summary>One step of a page tutorial: the finger, the dialog or the dialog with a finger that its type picks.</summary>
public class TutorialStep : TutorialStepComponent
{
    public StepType Type;

    /// <summary>Reports the page tutorial finished when this step ends.</summary>
    public bool SyncTutorial;
    public TutorialFingerClickComponent FingerClickComponent = new();
    public TutorialDialogComponent DialogComponent = new();
    public TutorialDialogAndFingerComponent DialogAndFingerComponent = new();

    public override TutorialStepComponent Start(TutorialPagebase parent, Action<TutorialStepComponent>? callback)
    {
        base.Start(parent, callback);
        TutorialStepComponent? kind = Type switch
        {
            StepType.FingerClick => FingerClickComponent,
            StepType.Dialog => DialogComponent,
            StepType.DialogAndFinger => DialogAndFingerComponent,
            _ => null,
        };
        if (kind == null)
            return this;
        kind.Start(parent, OnEnd);
        mComponent = kind.ComponentGameObject;
        return this;
    }

    public virtual void OnEnd(TutorialStepComponent step)
    {
        if (!SyncTutorial)
        {
            base.OnEnd();
            return;
        }
        var isReplay =
            !PlayerDataManager.sInstance.TutorialDataManger.CheckCanTrigger(mParent.TutorialId) && mParent.LevelTrigger;
        if (isReplay)
            base.OnEnd();
        else
            SyncFinishedStep(base.OnEnd);
    }
}
