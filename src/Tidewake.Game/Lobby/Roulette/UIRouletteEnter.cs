/*
 * Keeps the roulette activity that CheckIsShowBtn reads, shows the button while there is one, and
 * rewrites its time left every ten seconds while enabled.
 */
namespace Tidewake.Game.Lobby;

/// <summary>A button that shows the roulette's time left and opens the event hub on its roulette tab.</summary>
public partial class UIRouletteEnter : UIComponent
{
    private const float RefreshSeconds = 10;

    public Text RemainTime = null!;

    private ActivityConfigRoulette? mConfigData;

    protected override void Awake()
    {
        SceneObject.SetActive(false);
        CheckIsShowBtn();
        RefrashRemainTime();
    }

    protected override void OnEnable() => InvokeRepeating(RefrashRemainTime, 0, RefreshSeconds);

    protected override void OnDisable() => CancelInvoke(RefrashRemainTime);

    public bool CheckIsShowBtn()
    {
        mConfigData = AnnounceDataManager.sInstance.GetRouletteActivity();
        SceneObject.SetActive(mConfigData != null);
        return mConfigData != null;
    }

    /// <summary>
    /// Works on the activity CheckIsShowBtn last stored and hides the button once its time is over;
    /// a later CheckIsShowBtn can show it again.
    /// </summary>
    public void RefrashRemainTime()
    {
        if (mConfigData is not { } config)
            return;
        RemainTime.Value = config.BaseConfig.GetLeftTimeString();
        if (!config.BaseConfig.IsInActivityTimeNow)
            SceneObject.SetActive(false);
    }

    public void OnClickBtn()
    {
        // Reads the activity anew, so that a button whose event has gone hides instead of opening
        // the hub.
        if (!CheckIsShowBtn())
            return;
        UIManager.sInstance.OpenPage(UIPAGE_TYPE.EVENT_HUB, page =>
        {
            if (page is EventHubPage hub)
                hub.SetRouletteToggleOn();
        });
    }
}
