namespace Tidewake.Game.Lobby;

/// <summary>One entry of a board page's tag list, bound to one activity.</summary>
public partial class UIAnnounceTag : UIComponent
{
    public Text TagText = null!;
    public int ActiveType;
    public int ActivityId;

    /// <summary>Called on every change of the toggle; the board sets it to its tag selection.</summary>
    public Action<bool, ActivityConfigBase>? OnToggleClick;

    private ActivityConfigBase? mConfig;
    private UIAnnounceHint? mHint;
    private bool mLastToggleOn;

    public ActivityConfigBase? Config => mConfig;

    private Toggle Toggle => GetComponent<Toggle>()!;
    private UIAnnounceHint? Hint => mHint ??= GetComponent<UIAnnounceHint>();

    public void SetTag(ActivityConfigBase config, int type)
    {
        (mConfig, ActiveType, ActivityId) = (config, type, config.ActivityId);
        // The caption may need the server's words, which can come after the tag is gone.
        LocalCacheManager.sInstance.GetLocalizedString(config.Label, text =>
        {
            if (this != null && TagText != null)
                TagText.Value = text;
        });
        AnnounceDataManager.sInstance.SetAllAnnouncmentActivitiesId(config.ActivityId);
    }

    public void OnToggle(bool isToggle)
    {
        if (isToggle == mLastToggleOn)
            return;
        if (OnToggleClick != null && mConfig != null)
        {
            OnToggleClick(isToggle, mConfig);
            if (isToggle)
            {
                AnalyticsManager.AnnouceTagAndBtnClicks(mConfig.Label, "Tab", mConfig.ActivityId);
                AnnounceDataManager.sInstance.SetAnnoucmentClickedId(mConfig.ActivityId);
                Hint?.UpdateDisplayStatus();
            }
        }
        mLastToggleOn = isToggle;
    }

    /// <summary>Turned on by the board rather than by a touch; the board hears of it once.</summary>
    public void OnSetToggleState()
    {
        Toggle.IsOn = true;
        OnToggle(true);
    }

    public void OnClose() => Destroy(SceneObject);

    protected override void OnEnable()
    {
        // The board hidden behind a reward pop-up comes back with its selected tag still marked.
        if (mConfig != null && UIAnnouncement.sInstance?.SelectedActivity == mConfig)
        {
            Toggle.SetIsOnWithoutNotify(true);
            mLastToggleOn = true;
        }
        Toggle.OnValueChanged.AddListener(OnToggle);
    }

    // A tag that goes away with its page, or with the board, switches off without a word to the board.
    protected override void OnDisable()
    {
        mLastToggleOn = false;
        Toggle.IsOn = false;
        Toggle.OnValueChanged.RemoveListener(OnToggle);
    }
}
