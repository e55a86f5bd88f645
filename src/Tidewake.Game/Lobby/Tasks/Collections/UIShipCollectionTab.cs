using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>The marks of a collection's tab: its progress, completion, a tier to claim, or that it is new.</summary>
public class UIShipCollectionTab : UIComponent
{
    public Text? ProgressText;
    public SceneObject? CompleteObject;
    public SceneObject? RemindPointObject;
    public SceneObject? NewHintObject;

    private int mCollectionId;
    private Toggle? mToggle;

    private static ShipCollectionRuntimeData Collections => PlayerDataManager.sInstance.ShipCollectionData;

    public void SetCollectionId(int collectionId)
    {
        mCollectionId = collectionId;
        RefreshTabState();
    }

    public void AddToggleListener(Action<bool> call) => mToggle?.OnValueChanged.AddListener(call);

    /// <summary>Opened, the collection stops being new.</summary>
    public void OnValueChanged(bool pressed)
    {
        if (!pressed)
            return;
        ActivityShipCollectionManager.sInstance.OnNewCollectionSelected(mCollectionId);
        RefreshRedPointState();
    }

    public void RefreshTabState()
    {
        RefreshProgress();
        RefreshCompleteState();
        RefreshRedPointState();
    }

    public void RefreshProgress()
    {
        if (mCollectionId >= 1)
            ProgressText?.Value = string.Create(
                CultureInfo.InvariantCulture,
                $"{Collections.GetTotalCollectedCount(mCollectionId)}/{ShipCollectionInfoDataManager.sInstance.GetTotalCount(mCollectionId)}"
            );
    }

    public void RefreshCompleteState()
    {
        if (mCollectionId > 0)
            CompleteObject?.SetActive(Collections.IsAllRewardReceived(mCollectionId));
    }

    public void RefreshRedPointState()
    {
        if (mCollectionId <= 0)
            return;
        var isNew = ActivityShipCollectionManager.sInstance.IsNewCollection(mCollectionId);
        SetNewHintActive(isNew);
        SetRemindPointActive(!isNew && Collections.HasRewardToClaim(mCollectionId));
    }

    public void SetRemindPointActive(bool active) => RemindPointObject?.SetActive(active);

    public void SetNewHintActive(bool active) => NewHintObject?.SetActive(active);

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
