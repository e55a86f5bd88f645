namespace Tidewake.Game.Lobby;

/// <summary>A step of a harbour page tutorial, as its screen's template sets it up.</summary>
[Copied]
public class TutorialStepComponent
{
    private const float ReportFadeIn = 0.5f;

    /// <summary>The analytics name of the step; empty for none.</summary>
    public string AnalyticsStepId = "";
    public ComponentEndEvent EndEvents = new();

    protected TutorialPagebase mParent = null!;
    protected SceneObject? mComponent;

    public SceneObject? ComponentGameObject => mComponent;

    public virtual TutorialStepComponent Start(TutorialPagebase parent, Action<TutorialStepComponent>? callback)
    {
        mParent = parent;
        if (callback != null)
            EndEvents.AddListener(callback);
        if (AnalyticsStepId != "")
        {
            AnalyticsManager.TutorialStep(AnalyticsStepId);
            AppEventManager.on_event_tutorial_analysis("step_" + AnalyticsStepId + "_start");
        }
        return this;
    }

    public virtual void OnEnd()
    {
        if (AnalyticsStepId != "")
            AppEventManager.on_event_tutorial_analysis("step_" + AnalyticsStepId + "_end");
        EndEvents.Invoke(this);
        mComponent?.SetActive(false);
    }

    /// <summary>Reports the page tutorial finished and, once the server has answered, shows what it paid.</summary>
    public virtual void SyncFinishedStep(Action callback)
    {
        UILoading.sInstance.Show(ReportFadeIn);
        PlayerDataManager.sInstance.TutorialDataManger.SendFinishTutorial(mParent.TutorialId, finished =>
        {
            UILoading.sInstance.Hide();
            if (finished && mParent.Tutorial is { RewardId: > 0 } tutorial)
            {
                var box = UIGetRewardBox.sInstance;
                box.Show(tutorial.RewardId, GetRewardBoxButtonType.Ok, GetRewardBoxType.GotReward, callback);
                // The line above the items says what they were given for.
                box.RewardContentText = Loc.Text("LOC_TUTORIAL_REWARD");
            }
            else
                callback();
        });
    }

    /// <summary>A copy of a step's template under the page tutorial's container.</summary>
    protected SceneObject? Place(SceneObject? template) =>
        template == null ? null : EngineObject.Instantiate(template, mParent.TutorialsParent, keepWorldPose: false);
}
