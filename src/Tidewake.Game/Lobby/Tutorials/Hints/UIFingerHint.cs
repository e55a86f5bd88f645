/*
 * Decides whether a finger stands on a control, and creates, places, hides or destroys it.
 * CheckVisible is the centre: it runs on enabling and after each finished tutorial, asks
 * CanTrigger, and either destroys the finger or hangs it under Target. SetVisible(false), used for
 * a tap and on disabling, only hides the finger, so a later check can reuse it. With an exclusion
 * path set, CheckVisible leaves the showing to Update. Derived hints change the outcome by
 * overriding CanTrigger and CheckVisible.
 */
namespace Tidewake.Game.Lobby;

/// <summary>
/// A small finger on a control that suggests tapping it, within a band of levels and while no related tutorial is
/// due. It blocks nothing and goes when the control is tapped.
/// </summary>
public class UIFingerHint : UIComponent
{
    public const string FingerHintNew = "FingerHintNew";

    public List<PLATFORM_SDK_TYPE> ExcludePFArray = [];

    /// <summary>Both included.</summary>
    public int MinLevel;
    /// <summary>
    /// With both bounds left at 0, only level 0 passes.
    /// </summary>
    public int MaxLevel;

    /// <summary>Takes the tap from this object's button, else from its pointer-event relay.</summary>
    public bool IsUseButtonEvent;
    public bool FingerCricleVisible = true;

    /// <summary>While one of these may start, the hint stays hidden.</summary>
    public List<int> TutorialIds = [];
    public Transform? Target;
    public string ActiveParentPath = "";
    public string ChildPath = "";

    /// <summary>An object that keeps the finger hidden while it is active.</summary>
    public string ExclusionTargetPath = "";

    protected SceneObject? mFinger;
    /// <summary>
    /// The last decision, not what is on screen: with an exclusion it can be true while the finger
    /// is still hidden.
    /// </summary>
    protected bool mVisible;
    protected SceneObject? mExclusionTarget;
    protected bool mHasExclusion;
    private Button? mButton;

    /// <summary>
    /// NONE entries are skipped, so an unset entry excludes nothing.
    /// </summary>
    public bool IsExcludePF =>
        ExcludePFArray.Exists(type => type != PLATFORM_SDK_TYPE.NONE && type == ICustomSdk.CurrentPlatformSdkType);

    protected static PlayerDataManager Player => PlayerDataManager.sInstance;

    protected override void Start()
    {
        if (IsUseButtonEvent && (mButton = GetComponent<Button>()) != null)
            mButton.OnClick.AddListener(OnTap);
        else if (!IsUseButtonEvent)
            EventTriggerListener.Get(SceneObject).onClick += OnRelayTap;
        InitOnStart();
    }

    protected override void OnEnable()
    {
        Player.TutorialDataManger.onTutorialFinished += CheckVisible;
        CheckDefaultVisible();
    }

    protected override void OnDisable()
    {
        Player.TutorialDataManger.onTutorialFinished -= CheckVisible;
        SetVisible(false);
    }

    protected override void OnDestroy()
    {
        mButton?.OnClick.RemoveListener(OnTap);
        // The finger may hang under a Target outside this object, so it has to be destroyed
        // explicitly.
        if (mFinger != null)
            Destroy(mFinger);
    }

    protected override void Update()
    {
        if (!mVisible || !mHasExclusion)
            return;
        // Looked up again on each update until found; while it is missing, the finger counts as
        // free to show.
        if (mExclusionTarget == null)
            mExclusionTarget = SceneObject.Find(ExclusionTargetPath);
        if (mFinger != null && mExclusionTarget is not { ActiveInHierarchy: true })
            mFinger.SetActive(true);
    }

    public virtual void InitOnStart() { }

    public void CheckDefaultVisible() => CheckVisible(0);

    /// <param name="tutorialId">The tutorial just finished; any is a reason to decide again.</param>
    public virtual void CheckVisible(int tutorialId)
    {
        mHasExclusion = ExclusionTargetPath != "";
        Target ??= Transform;
        // Looked up at every check, since the parent may not have been there before. If the child
        // is missing, the earlier Target stands.
        if (ActiveParentPath != "" && SceneObject.Find(ActiveParentPath) is { } parent)
            Target = parent.Transform.Find(ChildPath) ?? Target;
        if (!CanTrigger())
        {
            mVisible = false;
            if (mFinger != null)
                Destroy(mFinger);
            // Cleared so that the next check that passes creates a new finger.
            mFinger = null;
            return;
        }
        if (mFinger == null)
            mFinger = CreateFinger();
        if (mFinger != null)
        {
            // Done at each passing check, so a reused finger follows a changed Target.
            mFinger.Transform.SetParent(Target, keepWorldPose: false);
            mFinger.GetComponent<UIFingerController>()?.SetFingerCircleVisible(FingerCricleVisible);
        }
        mVisible = true;
        if (!mHasExclusion)
            mFinger?.SetActive(true);
    }

    public virtual SceneObject? CreateFinger() =>
        AssetsManager.LoadLocalResource(GlobalDefine.UI_PAGE_LOAD_PATH + FingerHintNew) is SceneObject template
            ? Instantiate(template)
            : null;

    public virtual bool CanTrigger()
    {
        var isDue = TutorialIds.Exists(Player.TutorialDataManger.CheckCanTrigger);
        // Missing player data counts as level 0. With MinLevel 3 and MaxLevel 5, levels 3, 4 and 5
        // pass, while 2 and 6 do not.
        var level = Player.CurrentPlayerData?.Level ?? 0;
        if (IsExcludePF || level < MinLevel || level > MaxLevel)
            return false;
        return !isDue;
    }

    public virtual void SetVisible(bool visible)
    {
        if (visible)
        {
            // Asking for the finger only triggers a new decision; CanTrigger may still refuse it.
            CheckVisible(0);
            return;
        }
        mVisible = false;
        mFinger?.SetActive(false);
    }

    public bool IsFingerShown => mFinger != null && mFinger.ActiveSelf;

    private void OnTap() => SetVisible(false);

    private void OnRelayTap(SceneObject target) => SetVisible(false);
}
