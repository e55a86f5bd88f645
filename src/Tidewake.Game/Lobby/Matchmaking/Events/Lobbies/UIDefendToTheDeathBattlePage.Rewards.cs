/*
 * Shows the player's accumulated score on a bar and lets the player preview or claim the reward at
 * each threshold. UpdateRewardUI works out from the activity which thresholds are reached, stores
 * that in three flags, and places the boxes and the fill on one scale. The flags then decide the
 * look of each box and what a click on it does. A claim only sends a request; the boxes are
 * redrawn and the reward shown when the matching answer arrives.
 */
using System.Globalization;

namespace Tidewake.Game.Lobby;

// The score bar and its three reward boxes, one at each threshold of the activity's score rewards.
public partial class UIDefendToTheDeathBattlePage
{
    private const int BoxCount = 3;

    public RewardItem[] RewardItems = [];
    public Slider ScoreSlider = null!;
    public Text RewardScore = null!;
    public Color RewardGotColor = new(0.45f, 0.45f, 0.45f, 1);

    /// <summary>
    /// UpdateRewardUI sets these flags; the box looks and the click handlers reuse them, so they
    /// are only as fresh as its last full run.
    /// </summary>
    private bool mIsCanGetFirstReward;
    private bool mIsCanGetSecondReward;
    private bool mIsCanGetThirdReward;

    private static readonly string[] BoxTitles =
    [
        "LOC_SURVIVE_REWARD_BOX_1",
        "LOC_SURVIVE_REWARD_BOX_2",
        "LOC_SURVIVE_REWARD_BOX_3",
    ];

    /// <summary>One box on the bar, in its three looks.</summary>
    public class RewardItem
    {
        public Transform Transform = null!;
        public Graphic Icon = null!;
        public Button Button = null!;
        public SceneObject NormalRoot = null!;
        public SceneObject AvailableRoot = null!;
        public SceneObject GotRoot = null!;
        public Text ScoreText = null!;
    }

    public bool[] ReachedFlags => [mIsCanGetFirstReward, mIsCanGetSecondReward, mIsCanGetThirdReward];

    /// <summary>
    /// The score is written even without an activity, as 0. The rest needs exactly three boxes and
    /// three thresholds; otherwise flags, boxes and bar stay as they were.
    /// </summary>
    public void UpdateRewardUI()
    {
        var config = mActivityConfigDefendToTheDeathBattle;
        var acc = config?.GetAccumulativeScore() ?? 0;
        RewardScore.Value = acc.ToString(CultureInfo.InvariantCulture);
        if (config is null || RewardItems.Length != BoxCount || config.ScoreRewardList.Count != BoxCount)
            return;
        var (s1, s2, s3) = (
            config.ScoreRewardList[0].Score,
            config.ScoreRewardList[1].Score,
            config.ScoreRewardList[2].Score
        );
        // A score equal to the threshold counts as reached.
        mIsCanGetFirstReward = (long)acc >= s1;
        mIsCanGetSecondReward = (long)acc >= s2;
        mIsCanGetThirdReward = (long)acc >= s3;
        UpdateRewardBoxUI();
        // Each box stands at its share of the bar's length, w × (s / s3) from its start, the last at its end; the
        // share is held as the box's anchor, so the box keeps its place when the bar is laid out again. Without a
        // last threshold above 0 the boxes keep their places and the bar stays empty.
        var hasScale = s3 > 0;
        // Thresholds of 100, 250 and 500 give shares of 0.2, 0.5 and 1. The division is in float,
        // so a last threshold of 0 throws nothing, and hasScale keeps such shares from being used.
        float[] shares = [(float)s1 / s3, (float)s2 / s3, 1];
        for (var i = 0; i < BoxCount; i++)
        {
            var box = RewardItems[i];
            if (hasScale && box.Transform is RectTransform rect)
            {
                // Equal left and right anchors tie the box to a single point of the bar; the
                // middle pivot and zero offset then centre it there.
                rect.AnchorMin = rect.AnchorMin with { X = shares[i] };
                rect.AnchorMax = rect.AnchorMax with { X = shares[i] };
                rect.Pivot = rect.Pivot with { X = 0.5f };
                rect.AnchoredPosition = rect.AnchoredPosition with { X = 0 };
                rect.LocalPosition = rect.LocalPosition with { Z = 0 };
            }
            box.ScoreText.Value = config.ScoreRewardList[i].Score.ToString(CultureInfo.InvariantCulture);
        }
        RewardItems[0].Button.OnClick.Bind(OnFirstRewardBoxClicked);
        RewardItems[1].Button.OnClick.Bind(OnSecondRewardBoxClicked);
        RewardItems[2].Button.OnClick.Bind(OnThirdRewardBoxClicked);
        // The fill uses the same scale as the boxes: with a last threshold of 500, a score of 250
        // fills half and ends at the box whose share is 0.5.
        ScoreSlider.Value = hasScale ? (float)acc / s3 : 0;
    }

    public void UpdateRewardBoxUI()
    {
        UpdateRewardBoxAt(0, mIsCanGetFirstReward);
        UpdateRewardBoxAt(1, mIsCanGetSecondReward);
        UpdateRewardBoxAt(2, mIsCanGetThirdReward);
    }

    /// <summary>
    /// Exactly one of the normal and available looks is on. A claimed box takes the normal look,
    /// greyed and with the check mark over it, even though its threshold is reached. Without an
    /// activity nothing counts as claimed.
    /// </summary>
    public void UpdateRewardBoxAt(int index, bool isAvailable)
    {
        if (index >= RewardItems.Length)
            return;
        var box = RewardItems[index];
        var isGot = mActivityConfigDefendToTheDeathBattle?.IsGotReward(index) ?? false;
        // NormalRoot and Icon are bound to the same node, so it must stay active for a claimed box
        // or the grey icon would vanish.
        box.NormalRoot.SetActive(isGot || !isAvailable);
        box.AvailableRoot.SetActive(!isGot && isAvailable);
        box.GotRoot.SetActive(isGot);
        box.Icon.Color = isGot ? RewardGotColor : new Color(1, 1, 1, 1);
    }

    public void OnFirstRewardBoxClicked() => OnRewardBoxClicked(0, mIsCanGetFirstReward);

    public void OnSecondRewardBoxClicked() => OnRewardBoxClicked(1, mIsCanGetSecondReward);

    public void OnThirdRewardBoxClicked() => OnRewardBoxClicked(2, mIsCanGetThirdReward);

    /// <summary>
    /// Failed answers and those for another activity are ignored, since both the id and the type
    /// must match the one shown here.
    /// </summary>
    public void OnAccumulativeRewardResponse(active_reward_rsp rsp)
    {
        if (
            rsp.Result != active_reward_rsp.Types.ERROR_CODE.Ok
            || mActivityConfigDefendToTheDeathBattle is not { } config
            || (long)rsp.ActiveId != config.BaseConfig.ActivityId
            || (long)rsp.ActiveType != config.BaseConfig.ActivityType
        )
            return;
        // The refresh comes before the redraw because the boxes read their claimed state from the
        // activity.
        RefreshActivity();
        UpdateRewardBoxUI();
        UIGetRewardBox.sInstance.Show(
            new RewardDetailed(rsp.RewardRecord).ToItemBaseArray(),
            GetRewardBoxButtonType.Ok,
            GetRewardBoxType.GotReward
        );
    }

    /// <summary>
    /// An unreached box only previews its contents. A reached one asks the server for the reward by
    /// its index from 0, and its look does not change until OnAccumulativeRewardResponse.
    /// </summary>
    private void OnRewardBoxClicked(int index, bool isReached)
    {
        if (mActivityConfigDefendToTheDeathBattle is not { } config)
            return;
        if (!isReached)
        {
            UICheckRewardsPanel.Refrash(
                config.ScoreRewardList[index].Reward.ToGameItemArray(),
                "LOC_SURVIVE_CRATE_DES",
                Loc.Text(BoxTitles[index])
            );
            return;
        }
        Player.AnnounceData.SendActivityRewardRequest(
            config.BaseConfig.ActivityId,
            config.BaseConfig.ActivityType,
            index,
            0
        );
    }
}
