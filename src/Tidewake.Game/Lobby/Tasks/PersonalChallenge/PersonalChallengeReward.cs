/*
 * Draws one reward of the track and claims it on a click. InitItem must run first, as it sets the
 * level points and the item that SetItem relies on. SetItem compares the current score with those
 * points to place the marks on the line, and uses the reward's state for the colours, the glow and
 * the claimed mark. It also stores that state, which OnClick reads to decide whether a claim may
 * go out.
 */
using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>One reward on the challenge's track: its level point, its item, and the line towards the next.</summary>
public partial class PersonalChallengeReward : UIComponent
{
    /// <summary>
    /// Scores are floats, so one this close to the level point counts as standing on it.
    /// </summary>
    private const float OnThePoint = 0.001f;
    private const float CompleteEffectSeconds = 1;

    public Text LevelNumber = null!;
    public SceneObject NormalBg = null!;
    public SceneObject CompleteBg = null!;
    public Image UpLine = null!;
    public Image LineProgress = null!;
    public RectTransform RightLine = null!;
    public Transform RewardParent = null!;
    public SceneObject BottomTriangle = null!;
    public UIGameItemBox RewardItemPrefab = null!;
    public SceneObject EffectGlow = null!;
    public RectTransform ScoreIcon = null!;
    public Text Score = null!;
    public Color NormalColor = Theme.Quiet;
    public Color CompleteColor = Theme.Gold;
    public float ItemScale = 0.68f;
    public float ShipItemScale = 0.68f;
    public SceneObject CompleteEffect = null!;

    /// <summary>
    /// Stays null while the reward id has no data, hence the null checks in SetItem.
    /// </summary>
    private UIGameItemBox? mRewardItem;
    private SceneObject? mEffect;
    private EPersonalChallengeRewardState mRewardState;
    private int mLevelPoint;
    private int mNextLevelPoint;
    private bool mIsLastOne;

    public int LevelPoint => mLevelPoint;
    public EPersonalChallengeRewardState RewardState => mRewardState;

    public void InitItem(int levelPoint, int nextLevelPoint, int rewardId, bool isLastOne)
    {
        (mLevelPoint, mNextLevelPoint, mIsLastOne) = (levelPoint, nextLevelPoint, isLastOne);
        LevelNumber.Value = levelPoint.ToString(CultureInfo.InvariantCulture);
        // The last reward leads nowhere, so its line goes, and with it the progress, the moving
        // point and the triangle that lie inside it.
        RightLine.SceneObject.SetActive(!isLastOne);
        // Without reward data the item box is left as it is; the points and the number are already
        // set.
        if (RewardDataManager.sInstance.GetData(rewardId) is not [var first, ..])
            return;
        mRewardItem ??= Instantiate(RewardItemPrefab, RewardParent);
        mRewardItem.SceneObject.SetActive(true);
        mRewardItem.SetGameItem(first.CovertToResource(), false, true, false, ItemScale, ShipItemScale);
    }

    /// <returns>Whether the points passed this reward's level point since the last frame.</returns>
    public bool SetItem(float curScore, float lastScore, int rewardState, bool isUpdate)
    {
        var state = (EPersonalChallengeRewardState)rewardState;
        var reached = state != EPersonalChallengeRewardState.NOT_COMPLETE;
        NormalBg.SetActive(!reached);
        CompleteBg.SetActive(reached);
        UpLine.Color = LevelNumber.Color = reached ? CompleteColor : NormalColor;
        // Triangle and progress start off here, and the branches below turn on what they need. The
        // moving point has no such reset, so each branch sets it.
        BottomTriangle.SetActive(false);
        LineProgress.SceneObject.SetActive(false);
        Score.SceneObject.SetActive(!isUpdate);
        if (MathF.Abs(curScore - mLevelPoint) < OnThePoint)
        {
            BottomTriangle.SetActive(true);
            ScoreIcon.SceneObject.SetActive(false);
        }
        else if (curScore > mLevelPoint)
        {
            LineProgress.SceneObject.SetActive(!mIsLastOne);
            if (curScore < mNextLevelPoint)
            {
                var fill = (curScore - mLevelPoint) / (mNextLevelPoint - mLevelPoint);
                LineProgress.FillAmount = fill;
                ScoreIcon.SceneObject.SetActive(true);
                ScoreIcon.AnchoredPosition = ScoreIcon.AnchoredPosition with { X = fill * RightLine.Size.X };
            }
            else
            {
                // The score has reached the next reward, so this line is full and the moving point
                // no longer belongs on it.
                ScoreIcon.SceneObject.SetActive(false);
                LineProgress.FillAmount = 1;
            }
            if (!isUpdate)
                Score.Value = curScore.ToString("G7", CultureInfo.InvariantCulture);
        }
        else
            ScoreIcon.SceneObject.SetActive(false);
        mRewardState = state;
        if (state == EPersonalChallengeRewardState.COMPLETE)
        {
            // Created at the first completion and reused after that; a claim only switches it off.
            mEffect ??= Instantiate(EffectGlow, RewardParent);
            // The glow lights the item from behind.
            mEffect.Transform.SiblingIndex = 0;
            mEffect.SetActive(true);
            // Nothing of the item box may take the touch that claims.
            foreach (var graphic in mRewardItem?.GetComponentsInChildren<Graphic>() ?? [])
                graphic.RaycastTarget = false;
        }
        else if (state == EPersonalChallengeRewardState.CLAIMED)
        {
            mRewardItem?.SetIsGotSimple(true);
            mEffect?.SetActive(false);
        }
        // With a level point of 100, going from 80 to 120 or to exactly 100 crosses it, while
        // going from 120 to 130 does not. The result is returned either way; isUpdate decides only
        // about the effect.
        var crossed = curScore >= mLevelPoint && lastScore <= mLevelPoint;
        if (isUpdate && crossed)
        {
            CompleteEffect.SetActive(true);
            // Takes the effect away again after a second.
            Invoke(HideCompleteEffect, CompleteEffectSeconds);
        }
        return crossed;
    }

    private void HideCompleteEffect() => CompleteEffect.SetActive(false);

    /// <summary>A reached reward is claimed while the challenge runs; the reply ends the wait.</summary>
    public void OnClick()
    {
        // Goes by the state from the latest SetItem, so an unreached or already claimed reward
        // sends nothing.
        if (mRewardState != EPersonalChallengeRewardState.COMPLETE)
            return;
        // Checked before the loading cover appears, since without a request no reply would come to
        // end it.
        if (ActivityPersonalChallengeManager.sInstance.CurrentConfig is not { } challenge)
            return;
        UILoading.sInstance.Show();
        // The level point tells which reward of the track is being claimed.
        PlayerDataManager.sInstance.AnnounceData.SendActivityRewardRequest(
            challenge.BaseConfig.ActivityId,
            challenge.BaseConfig.ActivityType,
            mLevelPoint,
            0
        );
    }
}
