using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>The marks of a category's header: how many of its collections are complete, new ones, tiers to claim.</summary>
public class UIShipCollectionCategoryTab : UIComponent
{
    public Text? ProgressText;
    public SceneObject? CompleteObject;
    public SceneObject? RemindPointObject;
    public SceneObject? NewHintObject;

    private List<int> mCollectionIdList = [];
    private Toggle? mToggle;

    private static ShipCollectionRuntimeData Collections => PlayerDataManager.sInstance.ShipCollectionData;

    public void SetCollectionIdList(List<int> idList)
    {
        mCollectionIdList = idList;
        RefreshTabState();
    }

    public void RefreshTabState()
    {
        RefreshProgress();
        RefreshCompleteState();
        RefreshRedPointState();
    }

    public void OnValueChanged(bool pressed)
    {
        if (pressed)
            RefreshRedPointState();
    }

    public void OnChildTabValueChanged(bool pressed) => OnValueChanged(pressed);

    public int GetTotalCompletedCount() => mCollectionIdList.Count(Collections.IsAllRewardReceived);

    public bool HasNewCollection() => mCollectionIdList.Exists(ActivityShipCollectionManager.sInstance.IsNewCollection);

    public bool HasRewardToClaim() => mCollectionIdList.Exists(Collections.HasRewardToClaim);

    public void SetRemindPointActive(bool active) => RemindPointObject?.SetActive(active);

    public void SetNewHintActive(bool active) => NewHintObject?.SetActive(active);

    private void RefreshProgress() =>
        ProgressText?.Value = string.Create(
            CultureInfo.InvariantCulture,
            $"{GetTotalCompletedCount()}/{mCollectionIdList.Count}"
        );

    private void RefreshCompleteState() =>
        CompleteObject?.SetActive(GetTotalCompletedCount() >= mCollectionIdList.Count);

    private void RefreshRedPointState()
    {
        var isNew = HasNewCollection();
        SetNewHintActive(isNew);
        SetRemindPointActive(!isNew && HasRewardToClaim());
    }

    protected override void Awake()
    {
        Collections.OnDataUpdate += RefreshTabState;
        Collections.OnRecieveReward += RefreshTabState;
        ListenToToggle();
    }

    /// <summary>Again after a rebuild, which may hand out the same toggle with its listeners cleared.</summary>
    public void ListenToToggle()
    {
        mToggle = GetComponent<Toggle>();
        mToggle?.OnValueChanged.RemoveListener(OnValueChanged);
        mToggle?.OnValueChanged.AddListener(OnValueChanged);
    }

    protected override void OnDestroy()
    {
        if (PlayerDataManager.sInstance is { } player)
        {
            player.ShipCollectionData.OnDataUpdate -= RefreshTabState;
            player.ShipCollectionData.OnRecieveReward -= RefreshTabState;
        }
        mToggle?.OnValueChanged.RemoveAllListeners();
    }
}
