using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>
/// One lesson of the first battle: it waits for its moment, shows the HUD parts that it teaches, starts its first
/// steps and ends with its end step, or by force on its time-out or the battle's end.
/// </summary>
public partial class TutorialProcedure : Component
{
    public int TutorialId;
    public ETutorialStartCondition StartCondition;

    /// <summary>The share of the full health below which <see cref="ETutorialStartCondition.LowHp"/> holds.</summary>
    public float StartConditionValue;

    /// <summary>Seconds; 0 or less for none.</summary>
    public float TimeOut;

    /// <summary>Starts in one battle; 0 for no limit.</summary>
    public int MaxTriggerCount;
    public bool Complete;
    public List<TutorialEventStep> StartSteps = [];
    public TutorialEventStep? EndStep;
    public List<InGameTutorialManager.ETutorialHudType> Huds = [];

    private TutorialData? mTutorialData;
    private bool mInProgress;
    private int mTotalTriggerCount;
    private float mStartTime;
    private Action<TutorialProcedure>? mOnFinishedCallback;

    public TutorialData? Tutorial => mTutorialData;
    public bool IsInProgress => mInProgress;

    private static InGameTutorialManager Manager => InGameTutorialManager.sInstance;

    public virtual void RegisterMessage() { }

    public virtual void UnregisterMessage() { }

    public virtual void InitOnStart() { }

    public void InitData(Action<TutorialProcedure>? onFinished)
    {
        mTutorialData = TutorialDataManager.sInstance.GetData(TutorialId);
        mOnFinishedCallback = onFinished;
    }

    public virtual bool CheckTrigger()
    {
        if (mTutorialData == null || mInProgress || (MaxTriggerCount != 0 && mTotalTriggerCount >= MaxTriggerCount))
            return false;
        var holds =
            Manager != null
            && !Manager.Contains(TutorialId)
            && Manager.CheckCanTrigger(TutorialId)
            && CheckStartCondition();
        return InGameTutorialManager.IsGuideMode
            && holds
            && !PlayerDataManager.sInstance.TutorialDataManger.Contains(TutorialId);
    }

    public virtual void StartTutorial()
    {
        AppEventManager.on_event_tutorial_analysis(StepName("_start"));
        SceneObject.SetActive(true);
        Manager?.EnableHud(Huds);
        Complete = false;
        mInProgress = true;
        mTotalTriggerCount++;
        if (TimeOut > 0)
            mStartTime = Time.Now;
        foreach (var step in StartSteps)
            if (step != null)
                step.StartStep(OnTutorialStepEnded);
    }

    public void OnTutorialStepEnded(TutorialEventStep? step)
    {
        if (!mInProgress || step == null || step != EndStep)
            return;
        mInProgress = false;
        Complete = !step.IsForceEnded;
        AppEventManager.on_event_tutorial_analysis(StepName(Complete ? "_complete" : "_end"));
        mOnFinishedCallback?.Invoke(this);
    }

    /// <summary>Running steps are left as they are: those inside the lesson's object sleep with it.</summary>
    public void ForceEnd()
    {
        if (!mInProgress)
            return;
        AppEventManager.on_event_tutorial_analysis(StepName("_end"));
        mInProgress = false;
        SceneObject.SetActive(false);
        mOnFinishedCallback?.Invoke(this);
    }

    protected virtual void InitOnAwake() => RegisterMessage();

    protected virtual void ReleaseOnDestroy() => UnregisterMessage();

    protected override void Awake() => InitOnAwake();

    protected override void Start() => InitOnStart();

    protected override void OnDestroy() => ReleaseOnDestroy();

    protected override void Update()
    {
        if (mInProgress && TimeOut > 0 && Time.Now - mStartTime > TimeOut)
            ForceEnd();
    }

    private string StepName(string suffix) => "step_" + TutorialId.ToString(CultureInfo.InvariantCulture) + suffix;
}
