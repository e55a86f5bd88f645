/*
 * Fills the campaign stage's result panel from the state that the battle left behind. Init is the
 * entry: it reads the outcome from BattleDataManager and the stage and its result from the runtime
 * campaign data, then passes them to the star and reward steps and to the embedded money block.
 * Layout binds the fields and loads the two backdrops, so it has to have run before Init.
 * OnClosePanel leads either to the first page or back to the stage selection.
 */
namespace Tidewake.Game.Battle;

/// <summary>The result of a campaign stage: its stars and rewards.</summary>
public class UIStageBattleResult : UIComponent
{
    public UIStageStarItem StarItemPrefab;
    public Transform StarsRoot;
    /// <summary>
    /// The gold stars that lie over a dimmer row of the same size. They start hidden, so an unlit
    /// star shows the dim one below it.
    /// </summary>
    public SceneObject[] EnableStars = [];

    /// <summary>By result, plus one.</summary>
    public SceneObject[] StartResultImages = new SceneObject[3];
    public Text StageName;
    public Transform RewardRoot;
    public SceneObject RewardTitleRoot;
    public UIGameItemBox RewardItemPrefab;
    public Button UploadVideoButton;
    public RawImage ResultRawImage;
    public Texture? VictoryTexture;
    public Texture? DefeatTexture;
    public UIAdditiveRewardMoney RewardMoney;

    // The stage result lies over the page's own result board, whose rewards must not show through it.
    private static readonly Skin Sealed = Skin.Panel with
    {
        Top = Skin.Panel.Top.WithAlpha(1),
        Bottom = Skin.Panel.Bottom.WithAlpha(1),
    };

    private static PveRuntimeData Campaign => PlayerDataManager.sInstance.PveRuntimeDataManager;

    /// <summary>
    /// Shows the panel last, after its contents are filled. The panel is shown even when there is
    /// no stage to report.
    /// </summary>
    public void Init()
    {
        UploadVideoButton.SceneObject.SetActive(PlayerDataManager.sInstance.RecordData.IsRecordVideo);
        OnUpdateStageResult();
        SceneObject.SetActive(true);
    }

    /// <summary>
    /// When the tutorial check returns true, the player goes to the first page and the stage is
    /// forgotten. Otherwise the stage selection opens and LastStage stays set.
    /// </summary>
    public void OnClosePanel()
    {
        if (PlayerDataManager.sInstance.TutorialDataManger.CheckAvaTriggerTutorial())
            ReturnHomePage();
        else
            UIManager.sInstance.OpenPage(UIPAGE_TYPE.PVE_STAGE_SELECT);
    }

    /// <summary>A hook for patches.</summary>
    public void OnClickUploadVideo() { }

    private static void ReturnHomePage()
    {
        // Clears the stage before leaving, so that a later OnUpdateStageResult finds none and
        // returns at once.
        Campaign.LastStage = null;
        UIManager.sInstance.ReturnToFirstPage();
    }

    /// <summary>
    /// Works in stages, each needing more data than the one before: without a stage nothing
    /// changes, and without a stage result the verdict and the name still appear, but no stars,
    /// items or money.
    /// </summary>
    private void OnUpdateStageResult()
    {
        if (Campaign.LastStage is not { } stage)
            return;
        var outcome = BattleDataManager.sInstance.Result;
        // The outcome runs from -1 to 1 and the images from 0 to 2, so a loss (-1) shows image 0,
        // a draw (0) image 1 and a win (1) image 2. Any other outcome would fall outside the
        // array.
        StartResultImages[outcome + 1].SetActive(true);
        // There are only two backdrops for three outcomes: a draw (0) takes the defeat one.
        ResultRawImage.Texture = outcome > 0 ? VictoryTexture : DefeatTexture;
        if (ChapterDataManager.sInstance.GetData(stage.ChapterId) is { } chapter)
            StageName.Value = $"{chapter.Name}-{stage.Name}";
        if (Campaign.CurrentStageBattleResult is not { } result)
            return;
        ShowStars(stage, result);
        if (result.Reward != null)
            ShowRewards(stage, result.Reward, result.FirstReward != null);
        // Assigned even when the reward is null, because the setter also refreshes the premium
        // state and, in a raid, writes zeros.
        RewardMoney.Reward = result.Reward;
    }

    /// <summary>
    /// Bit i of StarMask tells whether condition i was met. With a mask of 5 (binary 101),
    /// conditions 0 and 2 are met and condition 1 is not. Each condition gets its own line in the
    /// list, whether it was met or not.
    /// </summary>
    private void ShowStars(StageData stage, StageBattleResult result)
    {
        foreach (var (i, condition) in (StageStarDataManager.sInstance.GetData(stage.StarId) ?? []).Index())
        {
            var isAchieved = (result.StarMask >> i & 1) != 0;
            // A stage with more conditions than star icons still lists them all; the extra ones
            // just light no icon.
            EnableStars.ElementAtOrDefault(i)?.SetActive(isAchieved);
            AlloStarItem().SetStar(isAchieved, condition, isMain: i == 0, isMultiLine: false);
        }
        SortStars();
    }

    private UIStageStarItem AlloStarItem() => Instantiate(StarItemPrefab, StarsRoot);

    /// <summary>
    /// Packs the lit stars to the left, so the icons show how many conditions were met and not
    /// which. For a mask of 5, icons 0 and 2 are lit, the count is 2, and icons 0 and 1 end up lit.
    /// The count must be taken before the loop starts to change the stars.
    /// </summary>
    private void SortStars()
    {
        var lit = EnableStars.Count(star => star.ActiveSelf);
        foreach (var (i, star) in EnableStars.Index())
            star.SetActive(i < lit);
    }

    /// <summary>
    /// Lists the stage's first-win prizes ahead of the battle's own items. The prizes are looked up
    /// only when the result carries a first reward; a missing entry counts as an empty list.
    /// </summary>
    private void ShowRewards(StageData stage, RewardDetailed reward, bool isFirstWin)
    {
        foreach (var prize in (isFirstWin ? RewardDataManager.sInstance.GetData(stage.FirstWinReward) : null) ?? [])
            Instantiate(RewardItemPrefab, RewardRoot).SetReward(prize, isFirstWinReward: false);
        foreach (var item in reward.Items)
        {
            var box = Instantiate(RewardItemPrefab, RewardRoot);
            box.SetGameItem(new ResourceData(item.ItemId, item.ItemCount));
            box.HideItemBG();
        }
        // RewardRoot lies inside this section, so an empty list hides its heading too.
        RewardTitleRoot.SetActive(RewardRoot.ChildCount > 0);
    }

    private Node Layout()
    {
        (VictoryTexture, DefeatTexture) = (
            Sprites("BattleResult/VictorySea")[0].Texture,
            Sprites("BattleResult/DefeatSea")[0].Texture
        );
        // The verdicts must stay in the order defeat, draw, victory, since OnUpdateStageResult
        // picks one by the outcome plus one.
        return Split(
            Panel(
                    Cover().Fill(1).Bind(out ResultRawImage),
                    Area(Verdict.Defeat(), Verdict.Draw(), Verdict.Victory(hasRays: false))
                        .Height(264)
                        .Bind(out StartResultImages),
                    Heading().Centred().Outlined().Bind(out StageName),
                    Stack(Stars(Theme.Ground.WithAlpha(0.6f)), Stars(Theme.Gold).Bind(out EnableStars)),
                    Column().Gap(8).Bind(out StarsRoot)
                )
                .Grow(),
            Panel(
                    Embed<UIAdditiveRewardMoney>().Bind(out RewardMoney),
                    Section("LOC_RESULT_ITEMS", Flow().Gap(8).Bind(out RewardRoot)).Hidden().Bind(out RewardTitleRoot),
                    Button(Glyph.Video, "LOC_RESULT_UPLOAD_VIDEO", OnClickUploadVideo).Bind(out UploadVideoButton)
                )
                .Skinned(Sealed)
                .Width(720),
            Prototype<UIStageStarItem>().Bind(out StarItemPrefab),
            Prototype<UIGameItemBox>(box => box.Small()).Bind(out RewardItemPrefab)
        );
    }

    /// <summary>
    /// Builds one row of star icons. The colour also decides whether they start visible: gold ones
    /// start hidden, others shown. SortStars relies on this, as it counts the visible gold stars.
    /// </summary>
    private static Node Stars(Color colour) =>
        Row(
                Repeat(ChapterDataManager.StarsPerStage, _ =>
                    Icon(Glyph.Star, 96).Tint(colour).With<SceneObject>(star => star.SetActive(colour != Theme.Gold))
                )
            )
            .Gap(0)
            .Width(96 * ChapterDataManager.StarsPerStage);
}
