namespace Tidewake.Game.Lobby;

/// <summary>
/// A tutorial of one harbour screen: its steps point at a control or speak, one after another, once the screen has
/// faded in and its rules let it start. Several on one object with the same tutorial go in the order of their weights.
/// </summary>
public partial class TutorialPagebase : UIComponent, IComparable<TutorialPagebase>
{
    public Action? OnStartListener;
    public Action? OnEndListener;

    /// <summary>Starts by itself when its screen shows.</summary>
    public bool AutoTrigger = true;

    /// <summary>Also starts at exactly its row's level, done or not.</summary>
    public bool LevelTrigger;

    /// <summary>Also starts at exactly its row's level, when not done.</summary>
    public bool LevelTriggerEx;
    public int TutorialId;

    /// <summary>Among those with the same tutorial on this object, the lower goes first.</summary>
    public int Weight = 1;
    public List<TutorialTriggerCondition> Conditions = [];
    public List<TutorialStep> Steps = [];
    public bool ShowAds;

    /// <summary>The harbour tries the higher first.</summary>
    public int Priority;

    /// <summary>Whose page tutorials are tried when this one ends; empty for this object's.</summary>
    public string EndTriggerNextTutorialPath = "";

    /// <summary>This one has ended.</summary>
    public bool Triggered;

    /// <summary>This one has started.</summary>
    public bool StartTriggerd;

    private TutorialData? mTutorial;
    private RectTransform? mRectTransform;
    private int mCurrStepIndex;
    private RectTransform? mTutorialsParent;
    private bool mTutorialInited;
    private UIPage? mPage;

    public TutorialData? Tutorial => mTutorial;
    public RectTransform? TutorialsParent => mTutorialsParent;
    public RectTransform? RectTrans => mRectTransform;

    protected int CurrentStepIndex => mCurrStepIndex;

    private static TutorialRuntimeData Progress => PlayerDataManager.sInstance.TutorialDataManger;
    private static int PlayerLevel => PlayerDataManager.sInstance.CurrentPlayerData?.Level ?? 0;

    public virtual int CompareTo(TutorialPagebase? other) => TutorialId - (other?.TutorialId ?? 0);

    public virtual void RegisterMessage() { }

    public virtual void UnregisterMessage() { }

    public virtual void InitOnStart() { }

    protected override void Awake()
    {
        mTutorial = TutorialDataManager.sInstance.GetData(TutorialId);
        mRectTransform = Transform as RectTransform;
        InitOnAwake();
    }

    protected override void Start() => InitOnStart();

    protected override void OnEnable()
    {
        mPage = GetComponentInParent<UIPage>();
        if (mPage == null || mPage.FadedIn)
        {
            AutoStart();
            return;
        }
        mPage.OnFadeInPage -= OnPageFadeIn;
        mPage.OnFadeInPage += OnPageFadeIn;
        mPage.OnFadeOutPage -= OnPageFadeOut;
        mPage.OnFadeOutPage += OnPageFadeOut;
    }

    protected override void OnDisable()
    {
        if (mPage != null)
            mPage.OnFadeInPage -= OnPageFadeIn;
    }

    protected override void OnDestroy() => ReleaseOnDestroy();

    public virtual void InitOnAwake()
    {
        foreach (var step in Steps)
            step.EndEvents.AddListener(OnStepEnd);
        RegisterMessage();
    }

    public virtual void ReleaseOnDestroy() => UnregisterMessage();

    public virtual bool CheckTrigger()
    {
        if (mTutorial == null || StartTriggerd)
            return false;
        var startsNormally =
            Progress.CheckCanTrigger(TutorialId) && !LevelTrigger && !LevelTriggerEx && CheckConditionsTrigger();
        if (!startsNormally && !StartsAtItsLevel(mTutorial))
            return false;
        if (Triggered)
            return false;
        return !Array.Exists(GetComponents<TutorialPagebase>(), other =>
            other != this && other.TutorialId == TutorialId && other.Weight <= Weight && !other.Triggered
        );
    }

    // The level starts pass over the conditions and the trigger type.
    private bool StartsAtItsLevel(TutorialData tutorial)
    {
        if (PlayerLevel == tutorial.Level && LevelTrigger)
            return true;
        return !Progress.Contains(TutorialId) && PlayerLevel == tutorial.Level && LevelTriggerEx;
    }

    public virtual bool CheckConditionsTrigger() => Conditions.TrueForAll(condition => condition.IsCanTrigger(mPage));

    public virtual void InstanceTutorial()
    {
        if (mTutorialInited)
            return;
        mTutorialInited = true;
        mTutorialsParent = RectTransform.Create($"Tutorial_{TutorialId}_{Weight}", Transform);
        mTutorialsParent.Stretch();
    }

    public virtual bool TryPlayTutorial()
    {
        if (!CheckTrigger())
            return false;
        PlayTutorial(0);
        return true;
    }

    public virtual void PlayTutorial(int index)
    {
        InstanceTutorial();
        mTutorialsParent!.SetAsLastSibling();
        if (index >= Steps.Count)
            return;
        StartTriggerd = true;
        mCurrStepIndex = index;
        var step = Steps[index].Start(this, null);
        if (step.ComponentGameObject is { } shown)
            shown.Name = "tutorialStep_" + index;
        if (index != 0)
            return;
        Progress.InTriggerTutorialList.Add(TutorialId);
        OnStartListener?.Invoke();
    }

    public virtual void OnStepEnd(TutorialStepComponent step)
    {
        if (Triggered)
            return;
        mCurrStepIndex++;
        if (mCurrStepIndex < Steps.Count)
            PlayTutorial(mCurrStepIndex);
        else
            TutorialEnd(true);
    }

    /// <param name="triggerNext">Tries the page tutorials that come after this one.</param>
    public virtual void TutorialEnd(bool triggerNext)
    {
        Progress.InTriggerTutorialList.Remove(TutorialId);
        OnTutorialEnd();
        if (triggerNext)
            TriggerOtherTutorial();
        OnEndListener?.Invoke();
    }

    public virtual void OnTutorialEnd()
    {
        Triggered = true;
        if (ShowAds)
            UIAdsManager.sInstance.CheckAndShowAd();
    }

    public virtual void TriggerOtherTutorial()
    {
        var target = mRectTransform != null ? SceneObject : null;
        if (EndTriggerNextTutorialPath != "")
            target = SceneObject.Find(EndTriggerNextTutorialPath);
        if (target is not { ActiveInHierarchy: true })
            return;
        foreach (var next in target.GetComponents<TutorialPagebase>())
        {
            if (next != this && next.TryPlayTutorial())
                return;
        }
    }

    private void AutoStart()
    {
        if (CheckTrigger() && AutoTrigger)
            PlayTutorial(0);
    }

    private void OnPageFadeIn()
    {
        BlockPointer(true);
        AutoStart();
    }

    private void OnPageFadeOut() => BlockPointer(false);

    private void BlockPointer(bool blocks)
    {
        if (mTutorialsParent == null)
            return;
        foreach (var child in mTutorialsParent.Children)
            child.SceneObject.GetOrAddComponent<CanvasGroup>().BlocksRaycasts = blocks;
    }
}
