/*
 * Shows one main level of the season as a card with its icon, name and score range, raised a step
 * for each main level. SetItemInfo fills the card and stores the two callbacks, which the card and
 * its crown button call later when clicked. The card of the season's highest level is drawn as
 * chosen and reports itself without a click.
 */
namespace Tidewake.Game.Lobby;

/// <summary>One group of league levels on the season reward page, taller the higher the group.</summary>
public partial class LeagueSeasonRewardItem : UIComponent
{
    private const float RisePerGroup = 30;

    public RectTransform BackgroundTrasform = null!;
    public Button ItemButton = null!;
    public Button BoxButton = null!;
    public SceneObject NormalBg = null!;
    public SceneObject MaxBg = null!;
    public SceneObject SelectedObject = null!;
    public RawImage LevelIcon = null!;
    public Text LevelText = null!;
    public Text LevelScoreText = null!;

    private LeagueLevelReward? mLevelInfo;
    private Action<LeagueLevelReward>? mOnClickItemCallback;
    private Action? mOnClickRankRewardBoxCallback;
    /// <summary>
    /// Negative until the card's own height has been read.
    /// </summary>
    private float mTemplateHeight = -1;

    public void SetItemInfo(
        LeagueLevelReward level,
        Action<LeagueLevelReward> onClickItem,
        Action onClickRankRewardBox,
        bool isSeasonMaxLevel
    )
    {
        (mLevelInfo, mOnClickItemCallback, mOnClickRankRewardBoxCallback) = (level, onClickItem, onClickRankRewardBox);
        // Read once, before the first change of height. Reading it again when the card is refilled
        // would add the rise on top of the last one.
        if (mTemplateHeight < 0)
            mTemplateHeight = BackgroundTrasform.SizeDelta.Y;
        // Main level 1 adds nothing. With a template height of 104, main level 3 gets 104 + 2 * 30
        // = 164.
        Layouts.SetHeight(BackgroundTrasform, mTemplateHeight + (level.MainLevelId - 1) * RisePerGroup);
        ResourceLoadHelper.LoadTexture(level.NewLevelPath, LevelIcon);
        LevelText.Value = Loc.Text("LOC_LEAGUE_RANK_" + level.MainLevelId);
        NormalBg.SetActive(!isSeasonMaxLevel);
        MaxBg.SetActive(isSeasonMaxLevel);
        SelectedObject.SetActive(isSeasonMaxLevel);
        // The legend level has no upper end, so a start of 3000 reads 3000+. Other cards show the
        // range of the whole main level, not of the single level passed in.
        LevelScoreText.Value = level.IsLegend
            ? level.StartScore + "+"
            : level.MainStartScore + "-" + level.MainEndScore;
        BoxButton.SceneObject.SetActive(level.IsLegend);
        // Acts as a click on this card, so onClickItem must be ready to run before SetItemInfo
        // returns.
        if (isSeasonMaxLevel)
            onClickItem(level);
    }

    public void OnClickItem()
    {
        // A click before the card has been filled does nothing.
        if (mLevelInfo != null)
            mOnClickItemCallback?.Invoke(mLevelInfo);
    }

    public void OnClickBox() => mOnClickRankRewardBoxCallback?.Invoke();

    private Node Layout() =>
        Stack(
                Area().Skinned(Skin.Card).Fill().Bind(out NormalBg),
                Area().Skinned(Skin.Chosen).Fill().Bind(out MaxBg).Hidden(),
                Highlight().Bind(out SelectedObject).Hidden(),
                Row(
                        Picture().Size(88).Bind(out LevelIcon),
                        Column(Label().Bold().Bind(out LevelText), Caption().Tint(Theme.Quiet).Bind(out LevelScoreText))
                            .Gap(4)
                            .Grow(),
                        IconButton(Glyph.Crown, OnClickBox).Named("LegendPlaces").Bind(out BoxButton).Hidden()
                    )
                    .Gap(16)
                    .Pad(16, 8)
                    .Fill()
            )
            .Height(104)
            .OnClick(OnClickItem)
            .Bind(out ItemButton)
            .Bind(out BackgroundTrasform);
}
