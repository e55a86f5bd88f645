namespace Tidewake.Game.Lobby;

/// <summary>
/// The game modes in which an activity's battles count: a row of their icons, or a no-limit mark when it names
/// none, and a button to a box that names them.
/// </summary>
public partial class UIModesShow : UIComponent
{
    public Transform ModeParent = null!;
    public Button? ModeHintBtn;
    public SceneObject? NoLimitObj;
    public ScrollView? Scroll;
    public RawImage ModeIcon = null!;
    public SceneObject? ModeHintObj;
    public SceneObject? ModeIconsObj;

    private List<int>? mModes;
    private ObjectPool<RawImage>? mMdoeIconPool;

    /// <summary>An empty list means no limit.</summary>
    public void SetModeInfo(List<int> modes)
    {
        var isUnlimited = modes.Count == 0;
        NoLimitObj?.SetActive(isUnlimited);
        ModeHintObj?.SetActive(false);
        ModeHintBtn?.SceneObject.SetActive(!isUnlimited);
        if (NoLimitObj != null)
        {
            ModeIconsObj?.SetActive(!isUnlimited);
            Scroll?.SceneObject.SetActive(!isUnlimited);
        }
        // Without rows, the icons of the last fill stay.
        if (ModeHintDataManager.sInstance.GetModeHintDataList(modes) is not { } rows)
            return;
        mModes = modes;
        mMdoeIconPool ??= new ObjectPool<RawImage>(ModeIcon);
        mMdoeIconPool.FreeAll();
        for (var i = 0; i < rows.Count; i++)
        {
            var icon = mMdoeIconPool.Allocate(ModeParent);
            icon.SceneObject.SetActive(true);
            var isLast = i == rows.Count - 1;
            ResourceLoadHelper.LoadTexture(
                GlobalDefine.LOADINGSCREEN_BASE_PATH + rows[i].Icon,
                icon,
                isLast ? _ => ModeHintObj?.SetActive(true) : null
            );
            // Each icon goes first, so they stand in the reverse order of the rows.
            icon.Transform.SetAsFirstSibling();
        }
        Scroll?.HorizontalNormalizedPosition = 1;
    }

    public void OnClickHintBtn()
    {
        if (mModes is null)
            return;
        UIGameModeHintBox.Show()?.ShowModeList(mModes);
    }

    protected override void Start() => ModeHintBtn?.OnClick.AddListener(OnClickHintBtn);
}
