/*
 * Shows the first configured coffer on a harbour button and opens UICofferPanel for it. Start
 * picks the coffer and SetData draws it once, while a timer that runs as long as the button is
 * enabled renews the time left and hides the button when the activity ends. The window gets Hide
 * as its callback, so it can take the button away too.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The harbour's coffer: its fill and time left, a glow once full; a tap opens its window.</summary>
public partial class UICofferButton : UIComponent
{
    public RawImage Cover = null!;
    public SceneObject FXEffect = null!;
    public Slider Progress = null!;
    public Text Desc = null!;
    /// <summary>
    /// Optional covers in the order of CoverPaths; an empty slot makes SetData load the path
    /// instead.
    /// </summary>
    public Texture?[] MoneyType = new Texture?[3];

    /// <summary>
    /// The order must match the switch in SetData: silver 0, gold 1, anything else 2.
    /// </summary>
    private static readonly string[] CoverPaths =
    [
        "UI/Texture/Coffer/cover_silver",
        "UI/Texture/Coffer/cover_gold",
        "UI/Texture/Coffer/cover_fxp",
    ];

    private ActivityConfigCoffer? mCoffer;

    private static AnnCofferDataManager Coffers => AnnCofferDataManager.sInstance;

    protected override void Start()
    {
        base.Start();
        var isShown = Coffers.IsDisplayCoffer();
        SceneObject.SetActive(isShown);
        if (!isShown)
            return;
        mCoffer = Coffers.GetActivityConfigCoffers().FirstOrDefault();
        SetData();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // The first tick has no delay and may come before Start has picked a coffer, in which case
        // it does nothing.
        InvokeRepeating(RefrashRemainTime, 0, 1);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        CancelInvoke(RefrashRemainTime);
    }

    public void SetData()
    {
        if (mCoffer is not { } coffer)
            return;
        var cover = coffer.MoneyType switch
        {
            MONEY_TYPE.Silver => 0,
            MONEY_TYPE.Gold => 1,
            _ => 2,
        };
        if (MoneyType[cover] is { } texture)
            Cover.Texture = texture;
        else
            ResourceLoadHelper.LoadTexture(CoverPaths[cover], Cover);
        var score = PlayerDataManager.sInstance.CurrentPlayerData.GetRoleFuncd(
            (int)ROLE_FUNCD_ID.RoleCofferScore,
            FUNCD_BEGIN_ID.FuncdClientBegin
        );
        // The division is done in float, so a score of 50 out of 200 fills 0.25 of the bar; no
        // record counts as empty.
        Progress.Value = score == null ? 0 : score.Value / (float)coffer.SecondLevelScore;
        FXEffect.SetActive(score != null && score.Value >= coffer.SecondLevelScore);
        Desc.Value = coffer.GetLeftTimeString();
    }

    public void RefrashRemainTime()
    {
        if (mCoffer is not { } coffer)
            return;
        Desc.Value = coffer.GetLeftTimeString();
        if (!coffer.ConfigBase.IsInActivityTimeNow)
            SceneObject.SetActive(false);
    }

    public void OnClickCoffer()
    {
        // Asked again at the tap, since the coffer may have ended after Start showed the button.
        if (!Coffers.IsDisplayCoffer())
            SceneObject.SetActive(false);
        else
            UICofferPanel.Instance.Init(mCoffer, Hide);
    }

    private void Hide()
    {
        // The window keeps this callback and may call it after the button has been destroyed.
        if (this != null)
            SceneObject.SetActive(false);
    }
}
