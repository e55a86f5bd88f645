namespace Tidewake.Game.Lobby;

/// <summary>
/// The marks that a tab of the collections' accordion carries: progress, completion, a tier to claim and the new
/// mark, kept current as the collections change and as the tab is chosen.
/// </summary>
public abstract class ShipCollectionMarks : UIComponent
{
    public Text? ProgressText;
    public SceneObject? CompleteObject;
    public SceneObject? RemindPointObject;
    public SceneObject? NewHintObject;

    protected Toggle? mToggle;

    protected static ShipCollectionRuntimeData Collections => PlayerDataManager.sInstance.ShipCollectionData;

    public abstract void RefreshTabState();

    public abstract void OnValueChanged(bool pressed);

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
