namespace Tidewake.Game.Lobby;

/// <summary>The harbour's banner of the pass: level, bar, time left, a glow while a reward waits; a tap opens the page.</summary>
public partial class UIBattlePassEnter : UIComponent
{
    private const int CountdownFrom = 60;

    public Text ExpText = null!;
    public Image ExpSlider = null!;
    public Text ExpireTimeText = null!;
    public Text LevelText = null!;
    public Text Desc = null!;
    public Image SliderImage = null!;
    public SceneObject EffectGameObject = null!;
    public SceneObject NextLevelImageNormal = null!;
    public SceneObject NextLevelImagePremium = null!;
    public RawImage BgImage = null!;

    private static BattlePassDataManager Pass => PlayerDataManager.sInstance.BattlePassRuntimeData;

    /// <summary>The harbour calls it only while the pass has both its season and the player's progress.</summary>
    public void Init()
    {
        if (Pass is not { WarOrderBoxConfig: { } season, CurrentWarOrderInfo: { } progress })
            return;
        UIBattlePass.UpdateExpSliderUI(
            ExpSlider,
            LevelText,
            ExpText,
            null,
            null,
            null,
            null,
            NextLevelImageNormal,
            NextLevelImagePremium
        );
        EffectGameObject.SetActive(progress.IsAvaRewardGet(progress.Level, season));
        UpdateTime();
        if (season.LeftEffectiveTime <= CountdownFrom)
        {
            CancelInvoke(UpdateTime);
            InvokeRepeating(UpdateTime, 0.1f, 1);
        }
        ResourceLoadHelper.LoadTexture(season.SkinPath + "BattlePass_Enter", BgImage);
        ResourceLoadHelper.LoadSprite(season.SkinPath + "battle_pass_bar", SliderImage);
        Desc.Value = Loc.Text(
            !season.IsMaxLevel(progress.Level) ? "LOC_BP_PROGRESS_DES_1"
            : progress.Advanced && season.HasInfinite ? "LOC_BP_PROGRESS_DES_2"
            : "LOC_BP_PROGRESS_DES_3"
        );
    }

    // The home page fills the banner as it fades in; the pass's experience from a battle that the captain left early
    // comes later, while the banner is on show, and is drawn as it comes.
    protected override void OnEnable() => Pass.OnWarOrderInfoUpdate += Init;

    protected override void OnDisable()
    {
        if (PlayerDataManager.sInstance != null)
            Pass.OnWarOrderInfoUpdate -= Init;
    }

    public void UpdateTime()
    {
        if (Pass.WarOrderBoxConfig is not { } season)
            return;
        var left = season.LeftEffectiveTime;
        if (left != 0)
            ExpireTimeText.Value = Util.ConvertScendsToSingelUnitString(left);
        else
        {
            ExpireTimeText.Value = Loc.Text("LOC_BATTLE_PASS_EVENT_END_ABBR");
            CancelInvoke(UpdateTime);
        }
    }

    public void OnClick() => UIManager.sInstance.OpenPage(UIPAGE_TYPE.BATTLE_PASS);
}
