/*
 * Draws one invitation stage and sends the claim for its reward. SetItem has to run before a click
 * is handled, because it stores the index and state that OnClick reads. Items are pooled and
 * filled repeatedly, so the reward box and glow are created once and then reused.
 */
namespace Tidewake.Game.Lobby;

/// <summary>A stage of the invitation row: its threshold, its reward and the line towards the next stage.</summary>
public partial class InviteFriendsProgressItem : UIComponent
{
    public Text LevelNumber = null!;
    public Text Score = null!;
    public Image NormalBg = null!;
    public Image AchievedBg = null!;
    public Image UpLine = null!;
    public Image LineProgress = null!;
    public RectTransform RightLine = null!;
    public RectTransform ScoreIcon = null!;
    public SceneObject BottomTriangle = null!;
    public RectTransform RewardParent = null!;
    public UIGameItemBox RewardItemPrefab = null!;
    public SceneObject EffectGlow = null!;
    public Color NormalColor = Theme.Quiet;
    public Color AchievedColor = Theme.Gold;

    private UIGameItemBox? mRewardItem;
    private SceneObject? mEffect;
    private INVITE_FRIENDS_REWARD_STATE mRewardState;
    /// <summary>
    /// A placeholder outside the stage indexes 0 to 9, replaced by SetItem.
    /// </summary>
    private int mIndex = 10000;

    public INVITE_FRIENDS_REWARD_STATE RewardState => mRewardState;

    public void SetItem(
        int index,
        int curScore,
        int showLevelValue,
        int nextLevelValue,
        int rewardId,
        LINE_POS linePos,
        INVITE_FRIENDS_REWARD_STATE rewardState
    )
    {
        mIndex = index;
        LevelNumber.Value = showLevelValue.ToString();
        RightLine.SceneObject.SetActive(linePos != LINE_POS.END);
        var reached = rewardState != INVITE_FRIENDS_REWARD_STATE.CAN_NOT_RECEIVE;
        NormalBg.SceneObject.SetActive(!reached);
        AchievedBg.SceneObject.SetActive(reached);
        UpLine.Color = LevelNumber.Color = reached ? AchievedColor : NormalColor;
        BottomTriangle.SetActive(false);
        LineProgress.SceneObject.SetActive(false);
        // Strictly above the threshold, the line starts to fill; a score equal to it goes to the
        // other branch, which marks the stage with the triangle unless it is the first.
        if (showLevelValue < curScore)
        {
            LineProgress.SceneObject.SetActive(linePos != LINE_POS.END);
            // For the last stage nextLevelValue is 0, so this fails and the division below is not
            // reached. When it holds, the divisor is above 0.
            if (curScore < nextLevelValue)
            {
                // The cast avoids integer division. Threshold 3, next 8 and score 5 give 2 / 5 =
                // 0.4.
                var fill = (float)(curScore - showLevelValue) / (nextLevelValue - showLevelValue);
                LineProgress.FillAmount = fill;
                ScoreIcon.SceneObject.SetActive(true);
                var width = RightLine.Rect.Width;
                // Moves the marker to the end of the fill, measured from the line's left edge: at
                // width 100 and fill 0.4 it stands 10 left of the line's anchored position.
                ScoreIcon.AnchoredPosition = ScoreIcon.AnchoredPosition with
                {
                    X = RightLine.AnchoredPosition.X - width / 2 + fill * width,
                };
            }
            else
                LineProgress.FillAmount = 1;
            Score.Value = curScore.ToString();
        }
        else
        {
            BottomTriangle.SetActive(index != 0 && showLevelValue == curScore);
            ScoreIcon.SceneObject.SetActive(false);
        }
        mRewardState = rewardState;
        // A missing or empty reward list ends the method here, with the state already stored for
        // OnClick; otherwise the first reward alone is shown.
        if (RewardDataManager.sInstance.GetData(rewardId) is not [var first, ..])
            return;
        mRewardItem ??= Instantiate(RewardItemPrefab, RewardParent);
        mRewardItem.SceneObject.SetActive(true);
        mRewardItem.SetGameItem(first.CovertToResource());
        if (rewardState == INVITE_FRIENDS_REWARD_STATE.CAN_RECEIVE)
        {
            mEffect ??= Instantiate(EffectGlow, RewardParent);
            mEffect.SetActive(true);
            // The icon's background stops taking pointer hits, so that the click can reach the
            // column's handler.
            mRewardItem.Itembackground.RaycastTarget = false;
        }
        else if (rewardState == INVITE_FRIENDS_REWARD_STATE.RECEIVED)
        {
            mRewardItem.IsGot = true;
            // The glow exists only if this item was claimable before, hence the null check.
            mEffect?.SetActive(false);
        }
    }

    public void OnClick()
    {
        // Sends the stage index and leaves the state as it is; the next SetItem changes it.
        if (mRewardState == INVITE_FRIENDS_REWARD_STATE.CAN_RECEIVE)
            PlayerDataManager.sInstance.InviteManager.SendUserRewardGetReq(mIndex);
    }
}
