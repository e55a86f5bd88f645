namespace Tidewake.Game.Lobby;

/// <summary>The Battle button's finger, which gives way to the task and tech fingers and to a due page tutorial.</summary>
public class UIMatchFingerHint : UIFingerHint
{
    private List<TutorialPagebase>? mPageTutorialList;

    /// <summary>Set by the task button's finger while it shows.</summary>
    public bool TaskFingerVisible { get; set; }

    /// <summary>Set by the tech tree's finger while it shows.</summary>
    public bool TechFingerVisible { get; set; }

    public override void InitOnStart()
    {
        base.InitOnStart();
        StartRoutine(CollectPageTutorials());
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Player.ShipPackage.OnCurrentAcitveShipChanged += ShowOutOfBattle;
    }

    protected override void OnDisable()
    {
        Player.ShipPackage.OnCurrentAcitveShipChanged -= ShowOutOfBattle;
        base.OnDisable();
    }

    private IEnumerator CollectPageTutorials()
    {
        if (mPageTutorialList != null)
            yield break;
        while (
            UIManager.sInstance == null || UIManager.sInstance.GetPage<UIPage>(UIPAGE_TYPE.SHIPWAREHOUSE_PAGE) == null
        )
            yield return null;
        mPageTutorialList = [.. UIManager.sInstance.GetComponentsInChildren<TutorialPagebase>(includeInactive: true)];
        CheckVisible(0);
    }

    public override void CheckVisible(int tutorialId)
    {
        base.CheckVisible(tutorialId);
        ShowOutOfBattle();
    }

    // A page tutorial that can neither start nor is running does not hold the finger back.
    public override bool CanTrigger()
    {
        var isBlocked = TutorialIds.Exists(id =>
            Player.TutorialDataManger.CheckCanTrigger(id)
            && (
                mPageTutorialList is not { Count: > 0 }
                || mPageTutorialList.Find(tutorial => tutorial != null && tutorial.TutorialId == id) is not { } page
                || page.CheckTrigger()
                || (page.StartTriggerd && !page.Triggered)
            )
        );
        var level = Player.CurrentPlayerData?.Level ?? 0;
        if (level < MinLevel || level > MaxLevel || isBlocked)
            return false;
        return !TaskFingerVisible && !TechFingerVisible;
    }

    private void ShowOutOfBattle()
    {
        if (mVisible && mFinger != null)
            mFinger.SetActive(
                Player.ShipPackage.CurrentActive is not { } ship || !Player.ShipPackage.IsShipInBattle(ship)
            );
    }
}
