/*
 * Animates the player's ladder score from the previous battle record to the current one. Show
 * loads the single instance and calls ShowPopup, which fixes the start, target, levels and speed.
 * Update then runs StepScore frame by frame until the target is reached, changing the icon and
 * playing an effect when the score enters another level. The close button runs the caller's
 * callback and destroys the popup.
 */
namespace Tidewake.Game.Lobby;

/// <summary>After a ranked battle: the score moving from the record before to the record after, over two seconds.</summary>
public partial class UILadderScoreChanged : UIComponent
{
    public const string PrefabPath = "UI/Prefab/LadderScoreChanged";

    private const float ChangeSeconds = 2;
    private const float WidgetShrinkSeconds = 0.25f;
    private const float GlowFadeSeconds = 1;

    public static UILadderScoreChanged? sInstance;

    public Button CloseButton = null!;
    public Transform LadderLevelParent = null!;
    public UILadderLevel LadderLevelTemplate = null!;
    public Text ChangeScoreText = null!;
    public SceneObject ScoreBarBackground = null!;
    public Image ScoreBar = null!;
    public Text ScoreProgressText = null!;
    public Image ScoreBarEffect = null!;
    public SceneObject PromotionEffect = null!;
    public SceneObject DemotionEffect = null!;
    /// <summary>
    /// Created by the first ShowPopup and reused if the same instance is shown again.
    /// </summary>
    public UILadderLevel? LadderLevelIcon;

    private Action? mOnPopupEnd;
    /// <summary>
    /// Kept as a float so that the fractions of a point gained per frame add up.
    /// </summary>
    private float mCurrentDisplayScore;
    private int mTargetDisplayScore;
    private LadderSeasonConfig? mCurrentSeasonConfig;
    private LadderLevelConfig? mCurrentDisplayLevel;
    private LadderLevelConfig? mNextDisplayLevel;
    private LadderLevelConfig? mTargetDisplayLevel;
    private bool mIsUpdateScore;
    private float mScoreChangeSpeed;

    private static LadderRankDataManager Ladder => PlayerDataManager.sInstance.LadderRankManager;

    public static void Show(Action? onEnd)
    {
        if (sInstance == null)
            sInstance = UIRoot.Load<UILadderScoreChanged>(PrefabPath);
        if (sInstance == null)
        {
            // The callback still runs when the popup cannot be loaded, so a caller waiting for the
            // end can go on.
            onEnd?.Invoke();
            return;
        }
        sInstance.ShowPopup(onEnd);
    }

    protected override void OnDestroy()
    {
        if (sInstance == this)
            sInstance = null;
        base.OnDestroy();
    }

    public void ShowPopup(Action? onEnd)
    {
        mOnPopupEnd = onEnd;
        (mCurrentDisplayScore, mTargetDisplayScore) = (0, 0);
        var start = (int)(Ladder.LastRankBattleData?.Score ?? 0);
        mCurrentDisplayScore = start;
        // Without a current record the target stays 0.
        if (Ladder.RankBattleData is { } record)
            mTargetDisplayScore = (int)record.Score;
        var difference = mTargetDisplayScore - start;
        // A negative number brings its own sign, so just zero and gains need the plus: 25 gives
        // "+25", -25 gives "-25".
        ChangeScoreText.Value = Loc.Text("LOC_LADDER_ADD_SCORE") + " " + (difference >= 0 ? "+" : "") + difference;
        mIsUpdateScore = difference != 0;
        mCurrentSeasonConfig = Ladder.GetCurrentData();
        mCurrentDisplayLevel = mCurrentSeasonConfig?.GetDataAsScore((int)mCurrentDisplayScore);
        mNextDisplayLevel = mCurrentSeasonConfig?.GetNextDataAsScore((int)mCurrentDisplayScore);
        mTargetDisplayLevel = mCurrentSeasonConfig?.GetDataAsScore(mTargetDisplayScore);
        // Points per second, without sign; StepScore finds the direction. From 1200 to 1260 this
        // is 60 / 2 = 30.
        mScoreChangeSpeed = Math.Abs(mTargetDisplayScore - mCurrentDisplayScore) / ChangeSeconds;
        Log.Warning("mScoreChangeSpeed: " + mScoreChangeSpeed);
        // Reads the levels and score set above, so it must follow them.
        ShowProgress(logged: true);
        ScoreBarEffect.SceneObject.SetActive(mIsUpdateScore);
        // The fade at the end of an earlier run leaves the glow at alpha 0.
        if (mIsUpdateScore)
            ScoreBarEffect.Color = ScoreBarEffect.Color with { A = 1 };
        LadderLevelIcon ??= Instantiate(LadderLevelTemplate, LadderLevelParent);
        if (mCurrentDisplayLevel != null)
            ShowLevel(mCurrentDisplayLevel);
    }

    private void ShowLevel(LadderLevelConfig level)
    {
        // The icon gets the starting score of the level, not the player's running score.
        LadderLevelIcon!.Score = (uint)level.RankLevelScore;
        (LadderLevelIcon.ShowExp, LadderLevelIcon.ShowLevel, LadderLevelIcon.ShowStar) = (false, true, true);
    }

    // At the top level the bar is full; below the lowest it is empty.
    private void ShowProgress(bool logged = false)
    {
        var low = mCurrentDisplayLevel?.RankLevelScore ?? 0;
        // With no next level the total becomes 0, which selects the full bar below. Otherwise, a
        // level from 1000 to 1200 at score 1050 gives 50 of 200, a fill of 0.25.
        var total = (mNextDisplayLevel?.RankLevelScore ?? low) - low;
        var bar = mCurrentDisplayScore - low;
        if (logged)
            Log.Warning("currentBarScore: " + bar + ", totalBarScore: " + total);
        // Checked first, because without a level the total may still be positive, counted from 0
        // to the next level.
        if (mCurrentDisplayLevel == null)
        {
            ScoreProgressText.Value = "";
            ScoreBar.FillAmount = 0;
        }
        else if (total <= 0)
        {
            ScoreProgressText.Value = Loc.Text("LOC_LADDER_HIGHEST_RANK");
            ScoreBar.FillAmount = 1;
        }
        else
        {
            ScoreProgressText.Value = (int)MathF.Round(bar, MidpointRounding.ToEven) + " / " + total;
            ScoreBar.FillAmount = bar / total;
        }
    }

    protected override void Update()
    {
        base.Update();
        if (mIsUpdateScore)
            StepScore(Time.Delta);
    }

    /// <param name="seconds">Since the last frame.</param>
    public void StepScore(float seconds)
    {
        var step = seconds * mScoreChangeSpeed;
        var falling = mCurrentDisplayScore > mTargetDisplayScore;
        mCurrentDisplayScore += falling ? -step : step;
        // Stops a long frame from overshooting: at 30 points per second, half a second from 1250
        // gives 1265, which is cut back to a target of 1260.
        if (falling ? mCurrentDisplayScore <= mTargetDisplayScore : mCurrentDisplayScore >= mTargetDisplayScore)
        {
            mCurrentDisplayScore = mTargetDisplayScore;
            mIsUpdateScore = false;
        }
        var shown = (int)MathF.Round(mCurrentDisplayScore, MidpointRounding.ToEven);
        // Compares with the level on display, so an effect plays once per change. A step across
        // several levels goes straight to the last one with a single effect.
        if (mCurrentSeasonConfig?.GetDataAsScore(shown) is { } level && level.LevelId != mCurrentDisplayLevel?.LevelId)
        {
            ShowLevel(level);
            // Having no level counts as id 0, so entering the first one from below is a promotion.
            if (level.LevelId > (mCurrentDisplayLevel?.LevelId ?? 0))
                Promote();
            else
                Demote();
            // Updated after the comparison above and before ShowProgress, which measures the bar
            // from these two levels.
            mCurrentDisplayLevel = level;
            mNextDisplayLevel = mCurrentSeasonConfig.GetNextDataAsScore(shown);
        }
        ShowProgress();
        // The step that reaches the target clears the flag, so the fade starts once and Update
        // stops stepping.
        if (mIsUpdateScore)
        {
            var glow = ScoreBarEffect.RectTransform;
            // Puts the glow at the end of the fill that ShowProgress has just set: a width of 640
            // at 0.25 gives x = 160.
            glow.AnchoredPosition = new Vector2(ScoreBar.RectTransform.Rect.Width * ScoreBar.FillAmount, 0);
        }
        else
            ScoreBarEffect
                .TweenAlpha(0, GlowFadeSeconds)
                .WithEase(Ease.Linear)
                .OnComplete(() => ScoreBarEffect.SceneObject.SetActive(false));
    }

    private void Promote()
    {
        AudioManager.sInstance?.PlaySfx(AudioManager.ClipType.SFX_GOODS_RECEIVING);
        RankChangeEffect.Play(PromotionEffect);
        var widget = LadderLevelIcon!.Transform;
        // Starts at three times the size, then shrinks to normal.
        widget.LocalScale = new Vector3(3);
        widget.TweenScale(Vector3.One, WidgetShrinkSeconds).WithEase(Ease.InQuad);
    }

    private void Demote()
    {
        RankChangeEffect.Play(DemotionEffect);
        LadderLevelIcon!.Transform.LocalScale = Vector3.One;
    }

    public void OnClickCloseButton()
    {
        // Runs before the popup is destroyed. Calling Hide directly skips the callback.
        mOnPopupEnd?.Invoke();
        Hide();
    }

    public void Hide() => Destroy(SceneObject);
}
