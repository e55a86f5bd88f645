/*
 * Shows how a battle moved the player's league score. ShowScoreChange decides whether the result
 * counts, fills in the texts and badge, and sets the start, target and speed of the bar. Update
 * then calls UpdateScoreProgress, which moves the displayed score a step towards the target,
 * changes badge and bar when a level boundary is crossed, and stops at the target. The displayed
 * score and level are shared by these steps and are set before mIsUpdateScore starts the movement.
 */
namespace Tidewake.Game.Lobby;

public partial class UILeaguePopup
{
    /// <summary>Seconds for the bar to cross a whole level.</summary>
    public const float FULL_PROGRESS_TIME = 2;

    /// <summary>Seconds for a change smaller than the level.</summary>
    public const float FULL_SCORE_TIME = 2;
    /// <summary>
    /// Keeps small changes from crawling: 4 points over 2 seconds would be 2 a second, so they run
    /// at 5 and take 0.8 seconds.
    /// </summary>
    public const float MIN_SCORE_PER_SECOND = 5;

    // A change below this is no league result.
    private const int NoLeagueResult = -9998;
    private const float BadgeShrinkSeconds = 0.25f;
    private const float GlowFadeSeconds = 1;

    public SceneObject ScoreChangePanelObj = null!;
    public Button ScoreChangeBtn = null!;
    public Text ResultRankText = null!;
    public Text ChangeScoreText = null!;
    public UINewLeagueIcon ScorePageLeagueIcon = null!;
    public SceneObject ScoreBarBackground = null!;
    public Image ScoreBar = null!;
    public Text ScoreProgressText = null!;
    public Image ScoreBarEffect = null!;
    public SceneObject PromotionEffect = null!;
    public SceneObject DemotionEffect = null!;

    /// <summary>
    /// A float, because one frame often moves the score by less than a point and whole numbers
    /// would lose that.
    /// </summary>
    private float mCurrentDisplayScore;
    private int mTargetDisplayScore;
    private LeagueLevelReward? mCurrentDisplayLevel;
    private LeagueLevelReward? mTargetDisplayLevel;
    private bool mIsUpdateScore;
    /// <summary>
    /// Decided once per result, against the width of the starting level.
    /// </summary>
    private bool mIsScoreLessThanBar;
    private float mScoreChangeSpeed;

    /// <summary>
    /// Both ends belong to the level, so 100 to 199 is 100 wide. A legend level has equal ends and
    /// gives 1.
    /// </summary>
    private static int WidthOf(LeagueLevelReward level) => level.EndScore - level.StartScore + 1;

    /// <summary>
    /// Rounds to the nearest whole score, as ranges are in whole points: 199.4 still belongs to a
    /// level ending at 199, while 199.6 counts as 200 and falls in the next.
    /// </summary>
    private static LeagueLevelReward? LevelAt(float score) =>
        League.CurretnSeasonConfig?.GetLevelReward((int)MathF.Round(score, MidpointRounding.ToEven));

    /// <summary>Which battles show the cups they moved.</summary>
    public bool NeedShowScore(GAME_MODE mode)
    {
        if (
            mode is GAME_MODE.GmTeamMachine or GAME_MODE.GmPveTutorial or GAME_MODE.GmPveGuide
            || GameMatchManager.IsPveExistenceMode(mode)
            || GameMatchManager.IsRoomMode(mode)
            || League.CurretnSeasonConfig is not { } season
        )
            return false;
        // GmChiji counts only if the season lists it; other modes that get this far count in any
        // season.
        return mode != GAME_MODE.GmChiji || season.LeagueHasMode((int)GAME_MODE.GmChiji);
    }

    public void ShowScoreChange()
    {
        var league = League;
        var result = BattleDataManager.sInstance?.PvpResult;
        if (
            result == null
            || !NeedShowScore((GAME_MODE)result.GameMode)
            || league.IsNotStart
            || result.LeagueChangeScore < NoLeagueResult
        )
        {
            ResetPopupPanel();
            PopupEnd();
            return;
        }
        Open(ScoreChangePanelObj);
        var change = result.LeagueChangeScore;
        ScorePageLeagueIcon.SetLevelInfoByScore(result.LeagueOriginalScore, true);
        var players = PlayerDataManager.sInstance.MatchManager.LastMatchInfo?.UserInfoList.Count ?? 0;
        ResultRankText.Value = result.RankGlobal + "/" + players;
        ChangeScoreText.Value = Util.WrapColor(
            Util.WrapHyperQuadBefore(
                (change >= 0 ? "+" : "") + Util.ToThousand(change),
                GlobalDefine.COMMON_QUAD_STYLES.LEAGUE_CUP,
                false
            ),
            GlobalDefine.COLOR_T06
        );
        // The legend has no upper bound to fill towards, so only the badge, place and change are
        // shown.
        if (league.CurrentLevel is { IsLegend: true })
        {
            ScoreBarBackground.SetActive(false);
            return;
        }
        mCurrentDisplayScore = result.LeagueOriginalScore;
        mCurrentDisplayLevel = LevelAt(mCurrentDisplayScore);
        mTargetDisplayScore = league.Score;
        mTargetDisplayLevel = league.CurrentLevel;
        if (mCurrentDisplayLevel == null || mTargetDisplayLevel == null)
        {
            Log.Warning(
                "mCurrentDisplayLevel: "
                    + mCurrentDisplayLevel?.LevelId
                    + ", mTargetDisplayLevel: "
                    + mTargetDisplayLevel?.LevelId
            );
            ResetPopupPanel();
            PopupEnd();
            return;
        }
        var width = WidthOf(mCurrentDisplayLevel);
        mIsScoreLessThanBar = Math.Abs(change) < width;
        // For a level 100 wide, a change of 30 runs at 15 a second. A change of 150 does not use
        // this speed but crosses at 50 a second, worked out each frame from the width of the level
        // then shown.
        if (mIsScoreLessThanBar)
            mScoreChangeSpeed = MathF.Max(Math.Abs(change) / FULL_SCORE_TIME, MIN_SCORE_PER_SECOND);
        ShowProgress(width);
        ScoreBarBackground.SetActive(true);
        mIsUpdateScore = change != 0;
        ScoreBarEffect.SceneObject.SetActive(mIsUpdateScore);
        if (mIsUpdateScore)
        {
            // The fade at the end of an earlier run leaves the glow transparent, so its alpha is
            // restored.
            var colour = ScoreBarEffect.Color;
            ScoreBarEffect.Color = colour with { A = 1 };
            // Must follow ShowProgress, whose fill amount gives the position.
            PlaceGlow();
        }
    }

    protected override void Update()
    {
        base.Update();
        UpdateScoreProgress(Time.Delta);
    }

    /// <param name="seconds">Since the last frame.</param>
    public void UpdateScoreProgress(float seconds)
    {
        if (!ScoreChangePanelObj.ActiveSelf || !mIsUpdateScore || mCurrentDisplayLevel == null)
            return;
        var width = WidthOf(mCurrentDisplayLevel);
        var step = seconds * (mIsScoreLessThanBar ? mScoreChangeSpeed : width / FULL_PROGRESS_TIME);
        var rising = mTargetDisplayScore >= mCurrentDisplayScore;
        mCurrentDisplayScore += rising ? step : -step;
        // Stops on the exact target, since a step will usually overshoot it.
        if (rising ? mCurrentDisplayScore >= mTargetDisplayScore : mCurrentDisplayScore <= mTargetDisplayScore)
        {
            mCurrentDisplayScore = mTargetDisplayScore;
            mIsUpdateScore = false;
        }
        // Looks up the level at the new score directly, so a step that passes several levels plays
        // one effect. The width is renewed as well, so the bar below is drawn against the new
        // level.
        if (LevelAt(mCurrentDisplayScore) is { } level && level.LevelId != mCurrentDisplayLevel.LevelId)
        {
            ScorePageLeagueIcon.SetLevelInfoByLevelId(level.LevelId, true);
            if (level.LevelId > mCurrentDisplayLevel.LevelId)
                Promote();
            else
                Demote();
            mCurrentDisplayLevel = level;
            width = WidthOf(level);
        }
        ShowProgress(width);
        // The fade starts just once: with the flag now down, the next frame returns at the top.
        if (mIsUpdateScore)
            PlaceGlow();
        else
            ScoreBarEffect
                .TweenAlpha(0, GlowFadeSeconds)
                .WithEase(Ease.Linear)
                .OnComplete(() => ScoreBarEffect.SceneObject.SetActive(false));
    }

    private void ShowProgress(int width)
    {
        // Counts from the start of the level: in a level from 100 to 199, a score of 150 shows 50
        // / 100 and fills half the bar.
        var done = mCurrentDisplayScore - mCurrentDisplayLevel!.StartScore;
        ScoreProgressText.Value = (int)MathF.Round(done, MidpointRounding.ToEven) + " / " + width;
        ScoreBar.FillAmount = done / width;
    }

    private void PlaceGlow()
    {
        var bar = ScoreBar.RectTransform;
        var glow = ScoreBarEffect.RectTransform;
        // On a bar 640 wide, a fill of 0.25 puts the glow at 160.
        glow.AnchoredPosition = glow.AnchoredPosition with { X = bar.Rect.Width * ScoreBar.FillAmount };
    }

    private void Promote()
    {
        AudioManager.sInstance?.PlaySfx(AudioManager.ClipType.SFX_GOODS_RECEIVING);
        RankChangeEffect.Play(PromotionEffect);
        var badge = ScorePageLeagueIcon.Transform;
        // The badge jumps to three times its size and shrinks back, already showing the new level.
        badge.LocalScale = new Vector3(3);
        badge.TweenScale(Vector3.One, BadgeShrinkSeconds).WithEase(Ease.InQuad);
    }

    private void Demote()
    {
        RankChangeEffect.Play(DemotionEffect);
        ScorePageLeagueIcon.Transform.LocalScale = Vector3.One;
    }

    /// <summary>
    /// Ends the pop-up directly; the score page does not lead into the reward pages.
    /// </summary>
    public void OnClickScoreChange()
    {
        ResetPopupPanel();
        PopupEnd();
    }
}
