namespace Tidewake.Game.Lobby;

/// <summary>
/// Points at one control and waits for its click. In the forced form it lifts the control out of its layout onto a
/// shaded overlay, so that nothing else can be clicked, and puts it back when it ends.
/// </summary>
public partial class TutorialFingerController : UIComponent
{
    /// <summary>Once, when the finger ends.</summary>
    public Action? OnEnd;
    public RectTransform? FingerTarget;

    /// <summary>Where a forced target is lifted to.</summary>
    public Transform Container = null!;
    public RectTransform Frame = null!;
    public Vector2 MarginSpace = new(15, 15);
    public Image Background = null!;
    public Transform? FindPathRoot;

    /// <summary>Under <see cref="FindPathRoot"/>, or in the whole scene when there is none.</summary>
    public string FindTargetPath = "";
    public bool AlwaysFindTarget;
    public float DelayShowFingerTime = 0.15f;

    /// <summary>End when switched off before the click.</summary>
    public bool AutoEnd;

    /// <summary>Leaves the overlay clear.</summary>
    public bool IsInteractable;
    public bool IsForcedTutorial = true;

    /// <summary>Stands above the frame pointing down, or below it pointing up near the top of the screen.</summary>
    public RectTransform? FingerIcon;

    private Transform? mFingerTargetParent;
    private int mSiblingIndex;
    private LayoutGroup? mLayout;
    private bool mLayoutStartEnable;
    private ContentSizeFitter? mFitter;
    private bool mEnd;
    private bool mInited;
    private Vector3 mFingerTargetPos;
    private Vector3 mFramePos;
    private bool mFingerOtherGameoject;
    private Button? mTargetButton;
    private EventTriggerListener? mTargetRelay;

    public bool IsEnded => mEnd;

    protected override void Awake() => Frame.SceneObject.SetActive(false);

    protected override void Start() => StartRoutine(ShowWhenFound());

    protected override void Update()
    {
        if (!IsForcedTutorial || !mInited || mEnd || FingerTarget == null)
            return;
        if (mFingerOtherGameoject)
        {
            FingerTarget.Position = mFingerTargetPos;
            Frame.Position = mFramePos;
        }
        Frame.SceneObject.SetActive(FingerTarget.SceneObject.ActiveInHierarchy);
    }

    protected override void OnDisable()
    {
        if (!mEnd && AutoEnd)
            End();
    }

    private IEnumerator ShowWhenFound()
    {
        while (!FindFingerTarget() && AlwaysFindTarget)
            yield return Wait.EndOfFrame;
        yield return Wait.Seconds(DelayShowFingerTime);
        Init();
    }

    public bool FindFingerTarget()
    {
        if (FingerTarget != null)
        {
            mFingerOtherGameoject = false;
            return true;
        }
        if (string.IsNullOrEmpty(FindTargetPath))
            return false;
        var found =
            FindPathRoot == null ? SceneObject.Find(FindTargetPath)?.Transform : FindPathRoot.Find(FindTargetPath);
        mFingerOtherGameoject = FindPathRoot == null;
        FingerTarget = found as RectTransform;
        return FingerTarget != null;
    }

    public void Init()
    {
        if (FingerTarget == null || mInited || mEnd)
            return;
        mInited = true;
        // Before the frame shows: the finger nods from where it stands when it is first shown.
        PointFromTheMiddle(FingerTarget);
        Frame.SceneObject.SetActive(true);
        if (IsInteractable)
            Background.Alpha = 0;
        if (IsForcedTutorial)
            Lift(FingerTarget);
        else
            FitFrame(FingerTarget);
        ListenForClick(FingerTarget);
    }

    public void End()
    {
        if (!mInited || mEnd)
            return;
        mEnd = true;
        SceneObject.SetActive(false);
        mTargetButton?.OnClick.RemoveListener(End);
        if (mTargetRelay != null)
            mTargetRelay.onClick -= OnTargetClick;
        if (IsForcedTutorial)
            PutBack();
        else
            Frame.SetParent(Transform, keepWorldPose: false);
        OnEnd?.Invoke();
    }

    private void Lift(RectTransform target)
    {
        mFingerTargetParent = target.Parent;
        mSiblingIndex = target.SiblingIndex;
        if (mFingerTargetParent != null)
        {
            mLayout = mFingerTargetParent.SceneObject.GetComponent<LayoutGroup>();
            if (mLayout != null)
                (mLayoutStartEnable, mLayout.Enabled) = (mLayout.Enabled, false);
            mFitter = mFingerTargetParent.SceneObject.GetComponent<ContentSizeFitter>();
            mFitter?.Enabled = false;
        }
        var order = (Canvas.Above(target)?.SortingOrder ?? 0) + 1;
        if (GetComponent<Canvas>() is { } own && own.SortingOrder < order)
            own.SortingOrder = order;
        mFingerTargetPos = target.Position;
        target.SetParent(Container, keepWorldPose: true);
        FitFrame(target);
        Frame.SetParent(Transform, keepWorldPose: true);
        mFramePos = Frame.Position;
    }

    private void PutBack()
    {
        if (FingerTarget == null)
            return;
        FingerTarget.SetParent(mFingerTargetParent, keepWorldPose: true);
        FingerTarget.SiblingIndex = mSiblingIndex;
        mLayout?.Enabled = mLayoutStartEnable;
        mFitter?.Enabled = true;
    }

    private void FitFrame(RectTransform target)
    {
        Frame.SetParent(target, keepWorldPose: false);
        Frame.Place(RectTransform.Middle, RectTransform.Middle, Vector2.Zero, target.Size + MarginSpace);
    }

    // The finger stands on the side of the target that faces the middle of the screen, so that it stays in view: left
    // or right of a target that lies further off the middle across than up or down, above or below any other. A
    // target in a corner is thus pointed at from beside it, where the rows above and below it stand close.
    private void PointFromTheMiddle(RectTransform target)
    {
        if (FingerIcon == null)
            return;
        var half = Screen.Size / 2f;
        var off = (target.ScreenRect.Center - half) / half;
        var across = MathF.Abs(off.X) > MathF.Abs(off.Y);
        // The way from the finger to the target, and the frame's side that the finger stands on.
        var towards = across ? new Vector2(MathF.Sign(off.X), 0) : new Vector2(0, off.Y > 0 ? 1 : -1);
        var side = new Vector2(0.5f) - towards / 2;
        var reach = FingerIcon.Size.Y;
        FingerIcon.Pivot = RectTransform.Middle;
        FingerIcon.Place(side, side, -towards * reach / 2, FingerIcon.SizeDelta);
        // The hand points down as drawn.
        var turn = MathF.Atan2(towards.Y, towards.X) + MathF.PI / 2;
        FingerIcon.LocalRotation = Quaternion.CreateFromYawPitchRoll(0, 0, turn);
    }

    private void ListenForClick(RectTransform target)
    {
        mTargetButton = target.SceneObject.GetComponent<Button>();
        if (mTargetButton != null)
        {
            mTargetButton.OnClick.AddListener(End);
            return;
        }
        mTargetRelay = EventTriggerListener.Get(target.SceneObject);
        mTargetRelay.onClick += OnTargetClick;
    }

    private void OnTargetClick(SceneObject target) => End();
}
