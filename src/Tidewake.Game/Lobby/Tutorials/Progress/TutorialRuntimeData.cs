namespace Tidewake.Game.Lobby;

/// <summary>Which tutorials the account has done, and whether one may start now.</summary>
public class TutorialRuntimeData : RuntimeDataManager
{
    private const int HullUpgradeTutorialId = 15;

    /// <summary>With the id of every tutorial that the server confirms finished.</summary>
    public event Action<int>? onTutorialFinished;

    private Action? mReceiveTutorialCallback;
    private readonly Dictionary<int, Action<bool>?> mReceiveFinishCallback = [];
    private TutorialList? mTutorials;
    private bool mIsSynced;
    private readonly List<int> mInTriggerTutorialList = [];

    public TutorialList? Tutorials => mTutorials;

    /// <summary>The harbour page tutorials now running; they add and remove themselves.</summary>
    public List<int> InTriggerTutorialList => mInTriggerTutorialList;

    public bool IsInTutorial => mInTriggerTutorialList.Count > 0;

    public override void RegisterMessage()
    {
        base.RegisterMessage();
        Listen<user_guide_list>(OnReciveTutorial);
        Listen<report_user_guide_rsp>(OnReceiveFinishTutorial);
    }

    // The list itself stays until the next one replaces it.
    public override void Clear()
    {
        base.Clear();
        mIsSynced = false;
        mReceiveFinishCallback.Clear();
        mInTriggerTutorialList.Clear();
        mReceiveTutorialCallback = null;
    }

    public override void ClearOnLoadLevel()
    {
        mReceiveTutorialCallback = null;
        onTutorialFinished = null;
        mReceiveFinishCallback.Clear();
        mInTriggerTutorialList.Clear();
    }

    /// <summary>Only the last caller before the list arrives is called back.</summary>
    public void SendGetTutorialList(Action? callback)
    {
        mReceiveTutorialCallback = callback;
        if (!mIsSynced)
        {
            NetworkManager.sInstance.Send(new get_guide_list_req());
            return;
        }
        mReceiveTutorialCallback = null;
        callback?.Invoke();
    }

    public void OnReciveTutorial(user_guide_list list)
    {
        mIsSynced = true;
        mTutorials = new TutorialList(list);
        var callback = mReceiveTutorialCallback;
        mReceiveTutorialCallback = null;
        callback?.Invoke();
    }

    /// <summary>Every caller waiting for the same tutorial is called back on its first answer.</summary>
    public void SendFinishTutorial(int tutorialId, Action<bool>? callback)
    {
        if (callback != null)
            mReceiveFinishCallback[tutorialId] = mReceiveFinishCallback.GetValueOrDefault(tutorialId) + callback;
        NetworkManager.sInstance.Send(new report_user_guide_req { Id = (uint)tutorialId });
        ICustomSdk.PlatformSdk_PlayerTrack(tutorialId);
    }

    public void SendStartTutorial(int tutorialId)
    {
        if (NetworkManager.sInstance != null)
            NetworkManager.sInstance.Send(new report_user_guide_req { Id = (uint)tutorialId, IsStart = true });
    }

    public void OnReceiveFinishTutorial(report_user_guide_rsp answer)
    {
        var info = new TutorialInfo(answer);
        if (info.IsFinished)
        {
            mTutorials?.Tutorials.Add(info);
            onTutorialFinished?.Invoke(info.Id);
        }
        if (mReceiveFinishCallback.Remove(info.Id, out var callbacks))
            callbacks?.Invoke(answer.Finish);
        if (info.Id == HullUpgradeTutorialId)
            AttributionTrackerCallbacks.trackRichEvent("atb_hull_upgrade_complete", []);
    }

    /// <summary>Whether the server lists the tutorial, or the one that counts for it; whatever it says of finishing.</summary>
    public bool Contains(int tutorialId)
    {
        if (mTutorials == null)
            return false;
        var replacedBy = TutorialDataManager.sInstance.GetData(tutorialId)?.ReplaceId;
        return mTutorials.Tutorials.Exists(info => info.Id == tutorialId || info.Id == replacedBy);
    }

    public bool CheckCanTrigger(int tutorialId)
    {
        if (TutorialDataManager.sInstance.GetData(tutorialId) is not { } tutorial)
            return false;
        if (PlayerLevel < tutorial.Level || Contains(tutorialId))
            return false;
        return IsTriggeredBy(tutorial);
    }

    /// <summary>Whether any tutorial of the table may start now.</summary>
    public bool CheckAvaTriggerTutorial() =>
        TutorialDataManager.sInstance.Any(tutorial =>
            !Contains(tutorial.Id) && tutorial.Level <= PlayerLevel && IsTriggeredBy(tutorial)
        );

    private bool IsTriggeredBy(TutorialData tutorial) =>
        tutorial.TriggerType switch
        {
            TutorialData.ByLevel => true,
            TutorialData.AfterPrevious => TutorialDataManager.sInstance.GetData(tutorial.PreId) != null
                && Contains(tutorial.PreId),
            _ => false,
        };

    private static int PlayerLevel => PlayerDataManager.sInstance.CurrentPlayerData?.Level ?? 0;
}
