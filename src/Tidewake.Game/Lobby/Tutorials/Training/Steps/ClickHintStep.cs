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

    /// <summary>The control that the step's pointing hand stands against.</summary>
    public virtual RectTransform? HandTarget => mTargetUIObjectTrans;

    // Holds the lifted control's place in its row or column, so that its neighbours stay where they stand.
    private RectTransform? mPlaceHolder;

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

    // A step that ended before its hint was due (the control already pressed) shows none: its control, lifted then,
    // would stay above the level's dimming and over the cut-scenes that follow, never put back.
    public virtual void HintStart()
    {
        if (!IsRunning)
            return;
        if (mButton != null)
            mButton.Enabled = false;
        if (mTargetUIObject != null)
            mTargetUIObject.SetActive(true);
        if (PlayAnim)
        {
            PlayAnimation();
            return;
        }
        if (mTargetUIObject != null)
            Lift(mTargetUIObject.Transform);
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
        Lift(target);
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
        if (mTargetUIObject != null)
            PutBack(mTargetUIObject.Transform);
        base.OnStepEnd();
    }

    /// <summary>Moves the control above the dimming; in a row or column an empty box of its size keeps its place.</summary>
    protected void Lift(Transform target)
    {
        if (
            mPlaceHolder == null
            && target is RectTransform rect
            && target.Parent == mOriginalParent
            && mOriginalParent?.SceneObject.GetComponent<LayoutGroup>() != null
        )
        {
            mPlaceHolder = RectTransform.Create(target.SceneObject.Name + " place");
            mPlaceHolder.SetParent(mOriginalParent, keepWorldPose: false);
            mPlaceHolder.SiblingIndex = target.SiblingIndex;
            var size = rect.Rect.Size;
            var element = mPlaceHolder.SceneObject.AddComponent<LayoutElement>();
            (element.MinWidth, element.PreferredWidth, element.MinHeight, element.PreferredHeight) = (
                size.X,
                size.X,
                size.Y,
                size.Y
            );
        }
        target.SetParent(TempParent, keepWorldPose: true);
    }

    /// <summary>Puts the lifted control back where it stood among its neighbours.</summary>
    protected void PutBack(Transform target)
    {
        target.SetParent(mOriginalParent, keepWorldPose: true);
        if (mPlaceHolder == null)
            return;
        if (mPlaceHolder.Parent == target.Parent)
            target.SiblingIndex = mPlaceHolder.SiblingIndex;
        EngineObject.Destroy(mPlaceHolder.SceneObject);
        mPlaceHolder = null;
    }
}
