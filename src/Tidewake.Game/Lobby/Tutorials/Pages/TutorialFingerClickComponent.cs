/*
 * Shows one finger and waits: the controller's end calls OnEnd, which hands control through
 * EndEvents to the TutorialStep that started this component.
 */
namespace Tidewake.Game.Lobby;

/// <summary>A finger that the player must follow to one control.</summary>
public class TutorialFingerClickComponent : TutorialStepComponent
{
    public const string FingerClicker = "FingerClicker";

    public Transform? FingerTargetRoot;
    public string FingerTargetPath = "";
    public RectTransform? FingerTarget;

    /// <summary>Leaves the shade clear.</summary>
    public bool IsInteractable;

    /// <summary>A finger of the screen's own; none for the common one.</summary>
    public SceneObject? SpecialFinger;

    public override TutorialStepComponent Start(TutorialPagebase parent, Action<TutorialStepComponent>? callback)
    {
        base.Start(parent, callback);
        // A special finger takes the place of the loaded prefab but is copied as well, so the
        // settings below land on the copy and not on the screen's own object.
        mComponent = Place(
            SpecialFinger
                ?? AssetsManager.LoadLocalResource(GlobalDefine.UI_PAGE_LOAD_PATH + FingerClicker) as SceneObject
        );
        if (mComponent?.GetComponent<TutorialFingerController>() is not { } finger)
            return this;
        finger.FindTargetPath = FingerTargetPath;
        finger.FindPathRoot = FingerTargetRoot;
        finger.FingerTarget = FingerTarget;
        finger.AlwaysFindTarget = true;
        finger.IsInteractable = IsInteractable;
        mComponent.SetActive(true);
        finger.OnEnd = OnEnd;
        return this;
    }

    public override void OnEnd()
    {
        // The listeners run inside this call, so the next step may already have started when it
        // returns; mComponent is still this step's own finger.
        base.OnEnd();
        mComponent?.SetActive(false);
    }
}
