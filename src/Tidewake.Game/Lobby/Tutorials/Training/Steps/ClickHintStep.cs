namespace Tidewake.Game.Lobby;

/// <summary>
/// A step that lifts one control of the HUD above the rest and, if asked, waits until it is pressed.
/// </summary>
public class ClickHintStep : DialogStep
{
    private const float EnlargedScale = 3;
    private const float EnlargedHold = 1;

    /// <summary>An object's name, then optionally a backslash and a path below it.</summary>
    public string ButtonName = "";
    public float AnimDuration;
    public Transform? TempParent;
    public bool DisableButtonAtBegin;
    public bool PlayAnim;
    public bool FinishAfterClick;
    public float HintDelay;

    protected SceneObject? mTargetUIObject;
    protected RectTransform? mTargetUIObjectTrans;
    protected Transform? mOriginalParent;
    protected Vector2 mOriginalPosition;
    protected Button? mButton;

    // Run again by some steps; the click is still subscribed once.
    protected override void Awake()
    {
        base.Awake();
        FindTargetButton();
        if (mTargetUIObject != null)
        {
            mTargetUIObjectTrans = mTargetUIObject.GetComponent<RectTransform>();
            mOriginalPosition = mTargetUIObjectTrans?.AnchoredPosition ?? default;
            mOriginalParent = mTargetUIObject.Transform.Parent;
            mButton = mTargetUIObject.GetComponent<Button>();
        }
        if (FinishAfterClick && mButton != null)
        {
            mButton.OnClick.RemoveListener(OnClick);
            mButton.OnClick.AddListener(OnClick);
        }
    }

    public virtual void FindTargetButton()
    {
        var parts = ButtonName.Split('\\');
        var found = SceneObject.Find(parts[0]);
        if (found != null && parts.Length > 1 && found.Transform.Find(parts[^1]) is { } child)
            found = child.SceneObject;
        mTargetUIObject = found;
        if (found != null && DisableButtonAtBegin)
            found.SetActive(false);
    }

    public override void OnStepStart()
    {
        base.OnStepStart();
        Invoke(HintStart, HintDelay);
    }

    public virtual void HintStart()
    {
        if (mButton != null)
            mButton.Enabled = false;
        if (mTargetUIObject != null)
            mTargetUIObject.SetActive(true);
        if (PlayAnim)
        {
            PlayAnimation();
            return;
        }
        mTargetUIObject?.Transform.SetParent(TempParent, keepWorldPose: true);
        OnTargetTweenComplete();
    }

    public virtual void PlayAnimation()
    {
        if (mTargetUIObject == null)
        {
            OnTargetTweenComplete();
            return;
        }
        var target = mTargetUIObject.Transform;
        var scale = target.LocalScale;
        target.LocalScale = new Vector3(EnlargedScale);
        target.SetParent(TempParent, keepWorldPose: true);
        target
            .TweenScale(scale, AnimDuration)
            .WithEase(Ease.Linear)
            .WithDelay(EnlargedHold)
            .OnComplete(OnTargetTweenComplete);
    }

    public virtual void OnTargetTweenComplete()
    {
        if (mButton != null)
            mButton.Enabled = true;
        if (!FinishAfterClick)
            EndStep();
    }

    public virtual void OnClick()
    {
        mButton?.OnClick.RemoveListener(OnClick);
        EndStep();
    }

    public override void OnStepEnd()
    {
        mTargetUIObject?.Transform.SetParent(mOriginalParent, keepWorldPose: true);
        base.OnStepEnd();
    }
}
