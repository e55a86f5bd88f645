/*
 * Puts a copy of one prefab, which holds both box and finger, under the page tutorial's container
 * and hands it the step's fields. The container must exist by then, so PlayTutorial builds it
 * before it starts a step. From there the dialog controller drives the step: its end calls OnEnd,
 * which runs the listeners and then hides the copy.
 */
namespace Tidewake.Game.Lobby;

/// <summary>A speaker's box with a finger on a control; the box's end ends the step, and the finger with it.</summary>
public class TutorialDialogAndFingerComponent : TutorialStepComponent
{
    public const string TutorialDialogAndFinger = "TutorialDialogAndFinger";

    public List<string> DialogLocIds = [];
    public Vector2 DialogAlignment;
    public Transform? FingerTargetRoot;
    public string FingerTargetPath = "";
    public RectTransform? FingerTarget;

    private DialogController? mDialog;
    private TutorialFingerController? mFinger;

    public override TutorialStepComponent Start(TutorialPagebase parent, Action<TutorialStepComponent>? callback)
    {
        base.Start(parent, callback);
        mComponent = Place(
            AssetsManager.LoadLocalResource(GlobalDefine.UI_PAGE_LOAD_PATH + TutorialDialogAndFinger) as SceneObject
        );
        if ((mDialog = mComponent?.GetComponent<DialogController>()) is not { } dialog)
            return this;
        dialog.AutoEnd = true;
        dialog.ContentStrList = [.. DialogLocIds];
        dialog.SetAlignment(DialogAlignment);
        dialog.DisplayBackground = true;
        mComponent!.SetActive(true);
        dialog.OnDialogEnd = OnEnd;
        // The finger is optional: without one the step still runs and ends as a plain dialog. The
        // search takes in inactive objects, so a finger that starts switched off is found too.
        if (
            (mFinger = mComponent.GetComponentInChildren<TutorialFingerController>(includeInactive: true)) is { } finger
        )
        {
            finger.AlwaysFindTarget = true;
            finger.AutoEnd = true;
            finger.FindPathRoot = FingerTargetRoot;
            finger.FindTargetPath = FingerTargetPath;
            finger.FingerTarget = FingerTarget;
        }
        return this;
    }
}
