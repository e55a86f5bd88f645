namespace Tidewake.Game.Lobby;

/// <summary>A speaker's box, which may offer a training at one sentence.</summary>
public class TutorialDialogComponent : TutorialStepComponent
{
    public const string DefaultPrefab = "TutorialDialogController";

    public string PrefabName = DefaultPrefab;
    public List<string> DialogLocIds = [];
    public Vector2 DialogAlignment;
    public bool AutoToNext;
    public bool DisplayBackground = true;
    public bool Interactive = true;
    public float Duration;

    /// <summary>The sentence, from 1, at which yes and no are asked; 0 for none.</summary>
    public int ShowSelectDialogIndex;
    public DialogSelectType SelectType;

    /// <summary>For a training: the task whose training a yes opens.</summary>
    public float SelectParam;

    private DialogController? mDialog;
    private bool mDialogSelect;

    public override TutorialStepComponent Start(TutorialPagebase parent, Action<TutorialStepComponent>? callback)
    {
        base.Start(parent, callback);
        mComponent = Place(AssetsManager.LoadLocalResource(GlobalDefine.UI_PAGE_LOAD_PATH + PrefabName) as SceneObject);
        if ((mDialog = mComponent?.GetComponent<DialogController>()) is not { } dialog)
            return this;
        dialog.AutoEnd = true;
        dialog.ContentStrList = [.. DialogLocIds];
        dialog.SetAlignment(DialogAlignment);
        dialog.AutoStart = true;
        (dialog.AutoToNext, dialog.Duration) = (AutoToNext, Duration);
        (dialog.DisplayBackground, dialog.Interactive) = (DisplayBackground, Interactive);
        dialog.SelectIndex = ShowSelectDialogIndex - 1;
        dialog.AutoPlaySound = false;
        mComponent!.SetActive(true);
        dialog.OnDialogEnd = OnDialogEnd;
        dialog.OnSelected = choice => mDialogSelect = choice;
        return this;
    }

    private void OnDialogEnd()
    {
        if (!mDialogSelect || SelectType != DialogSelectType.TaskTraining || SelectParam <= 0)
        {
            OnEnd();
            return;
        }
        SyncFinishedStep(() =>
        {
            mParent.TutorialEnd(false);
            if (TaskDataManger.sInstance.GetData((int)SelectParam) is not { } task)
            {
                OnEnd();
                return;
            }
            // The step stays open while the server moves the captain into the training.
            NetworkManager.sInstance.Send(new enter_tutorial_scene_req { SceneId = (uint)task.TargetValue });
        });
    }
}
